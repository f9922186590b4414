/*
 * Draws the market scene, the fruit stall and the two cart layers, each as its own SVG document
 * chosen by name in Generate. ShelfTops ties the stall to the code that lays out fruit: Stall
 * draws its boards from the same heights. The cart layers share one frame size and the same lower
 * basket corners, so they line up when placed at the same spot, with the fruit between them.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>
/// The fruit market: "MarketBackground" (full view), "MarketStall" (the wooden stall with three
/// shelves under an awning, 1160×820) and the shopping cart drawn in two layers,
/// "ShoppingCartBack" and "ShoppingCartFront" (440×420), so fruit can sit inside it.
/// </summary>
public static class MarketArt
{
    private const string Wood = "#C98A4B";
    private const string WoodDark = "#A8683A";
    private const string Metal = "#B9C7D3";

    /// <summary>Shelf heights in stall pixels from the top, for laying out the fruit.</summary>
    public static readonly float[] ShelfTops = [300, 520, 740];

    /// <summary>
    /// Names are compared exactly, and an unknown one gives null.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "MarketBackground" => Background(),
        "MarketStall" => Stall(),
        "ShoppingCartBack" => CartBack(),
        "ShoppingCartFront" => CartFront(),
        _ => null,
    };

    /// <summary>
    /// Painted from far to near. Each T in the hill path mirrors the curve before it, so the
    /// skyline rises, dips and rises again. The hills are filled down to 1000, and the ground strip
    /// then covers them from 760.
    /// </summary>
    private static string Background() => Document(1780, 1000, Invariant(
        $"<rect width=\"1780\" height=\"1000\" fill=\"{Palette.Lighten(Palette.Sky, 0.45f)}\"/>",
        $"<circle cx=\"1560\" cy=\"150\" r=\"80\" fill=\"{Palette.Lighten(Palette.Yellow, 0.3f)}\"/>",
        $"<ellipse cx=\"300\" cy=\"120\" rx=\"120\" ry=\"40\" fill=\"#FFFFFF\" fill-opacity=\"0.9\"/>",
        $"<ellipse cx=\"380\" cy=\"100\" rx=\"80\" ry=\"40\" fill=\"#FFFFFF\" fill-opacity=\"0.9\"/>",
        $"<ellipse cx=\"1180\" cy=\"90\" rx=\"100\" ry=\"30\" fill=\"#FFFFFF\" fill-opacity=\"0.8\"/>",
        $"<path d=\"M0 620 Q300 540 600 610 T1200 600 T1780 590 L1780 1000 L0 1000 Z\" fill=\"{Palette.Lighten(Palette.Green, 0.45f)}\"/>",
        $"<rect x=\"0\" y=\"760\" width=\"1780\" height=\"240\" fill=\"#F2DDB8\"/>",
        $"<path d=\"M0 760 L1780 760\" stroke=\"#E3C795\" stroke-width=\"8\"/>",
        $"<path d=\"M120 860 L260 860 M520 900 L700 900 M1100 860 L1260 860 M1480 910 L1640 910\" stroke=\"#E3C795\" stroke-width=\"10\" stroke-linecap=\"round\"/>"));

    private static string Stall()
    {
        var awning = new List<FormattableString>();
        for (var k = 0; k < 8; k++)
        {
            // Eight strips of 140 run from 20 to 1140, with even ones red and odd ones white. Each
            // lower edge is two scallops of 70, which hang to y = 150.
            var x = 20 + (k * 140f);
            var fill = k % 2 == 0 ? Palette.Red : Palette.White;
            awning.Add($"<path d=\"M{x} 40 L{x + 140} 40 L{x + 140} 130 Q{x + 105} 170 {x + 70} 130 Q{x + 35} 170 {x} 130 Z\" fill=\"{fill}\" {Stroke(8)}/>");
        }
        var shelves = new List<FormattableString>();
        // An entry is the y of a board's upper edge, where fruit would stand: 300 gives a board
        // from 300 to 334 with its shine at 306. The lowest board ends at 774, just above the back
        // panel's end at 780, so a lower shelf would need a taller stall.
        foreach (var top in ShelfTops)
        {
            shelves.Add($"<rect x=\"40\" y=\"{top}\" width=\"1080\" height=\"34\" rx=\"10\" fill=\"{Wood}\" {Stroke(8)}/>");
            shelves.Add($"<rect x=\"60\" y=\"{top + 6}\" width=\"500\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");
        }
        // The shelves follow the posts and cross in front of them. The awning hangs over both, and
        // the top beam, from 14 to 54, comes last to hide the straight upper edge of the strips at
        // 40.
        return Document(1160, 820, Invariant(
            $"<rect x=\"40\" y=\"120\" width=\"1080\" height=\"660\" rx=\"20\" fill=\"{Palette.Lighten(Wood, 0.55f)}\" {Stroke(8)}/>",
            $"<rect x=\"30\" y=\"110\" width=\"40\" height=\"700\" rx=\"12\" fill=\"{WoodDark}\" {Stroke(8)}/>",
            $"<rect x=\"1090\" y=\"110\" width=\"40\" height=\"700\" rx=\"12\" fill=\"{WoodDark}\" {Stroke(8)}/>") +
            Invariant([.. shelves]) + Invariant([.. awning]) +
            Invariant($"<rect x=\"10\" y=\"14\" width=\"1140\" height=\"40\" rx=\"20\" fill=\"{Palette.Darken(Palette.Red, 0.1f)}\" {Stroke(8)}/>"));
    }

    /// <summary>
    /// The inside of the basket, which starts at y = 70 while the front starts at 150, so fruit
    /// placed between the layers shows above the front. The handle is stroked at 14 and then in red
    /// at 6, leaving a rim of 4 on each side.
    /// </summary>
    private static string CartBack() => Document(440, 420, Invariant(
        $"<path d=\"M40 70 L400 70 L360 290 L80 290 Z\" fill=\"{Palette.Lighten(Palette.Blue, 0.6f)}\" {Stroke(8)}/>",
        $"<path d=\"M40 70 L10 20\" {Stroke(14)}/>",
        $"<path d=\"M40 70 L10 20\" stroke=\"{Palette.Red}\" stroke-width=\"6\" stroke-linecap=\"round\"/>"));

    private static string CartFront()
    {
        var grid = new List<FormattableString>();
        for (var k = 1; k < 6; k++)
        {
            // Bars stand 60 apart at the top but 46.7 at the bottom, so they lean inwards with the
            // basket's sides. The first runs from x = 100 down to 126.7 and the last from 340 to
            // 313.5.
            var top = 40 + (k * 60f);
            var bottom = 80 + (k * 46.7f);
            grid.Add($"<line x1=\"{top}\" y1=\"150\" x2=\"{bottom}\" y2=\"290\" stroke=\"{Palette.Darken(Palette.Blue, 0.2f)}\" stroke-width=\"6\"/>");
        }
        // Halfway down the front, at 220, the sides are at 55 and 385, so this bar stops 7 short
        // of each.
        grid.Add($"<line x1=\"62\" y1=\"220\" x2=\"378\" y2=\"220\" stroke=\"{Palette.Darken(Palette.Blue, 0.2f)}\" stroke-width=\"6\"/>");
        // The grid lies between the basket's fill and a second outline that covers its ends, and
        // the red rim then hides the tops of the bars. The wheels come after the frame so that
        // they sit in front of it.
        return Document(440, 420, Invariant(
            $"<path d=\"M30 150 L410 150 L360 290 L80 290 Z\" fill=\"{Palette.Blue}\" fill-opacity=\"0.85\" {Stroke(8)}/>") +
            Invariant([.. grid]) + Invariant(
            $"<path d=\"M30 150 L410 150 L360 290 L80 290 Z\" fill=\"none\" {Stroke(8)}/>",
            $"<rect x=\"20\" y=\"136\" width=\"400\" height=\"26\" rx=\"13\" fill=\"{Palette.Red}\" {Stroke(8)}/>",
            $"<path d=\"M90 290 L110 350 L340 350\" fill=\"none\" stroke=\"{Metal}\" stroke-width=\"14\" stroke-linecap=\"round\"/>",
            $"<path d=\"M90 290 L110 350 L340 350\" fill=\"none\" {Stroke(4)}/>",
            $"<circle cx=\"130\" cy=\"380\" r=\"28\" fill=\"#555\" {Stroke(8)}/><circle cx=\"130\" cy=\"380\" r=\"10\" fill=\"{Metal}\"/>",
            $"<circle cx=\"320\" cy=\"380\" r=\"28\" fill=\"#555\" {Stroke(8)}/><circle cx=\"320\" cy=\"380\" r=\"10\" fill=\"{Metal}\"/>",
            $"<rect x=\"60\" y=\"160\" width=\"140\" height=\"12\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));
    }
}
