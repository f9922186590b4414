/*
 * Draws the sorting level's pictures as SVG text, chosen by name. Generate first tries the basket
 * family, where the end of the name is looked up as a palette colour, and then a list of exact
 * names. Each drawing is a fixed set of fragments painted in order, later ones on top; only the
 * basket takes a parameter.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 3's sorting run drawn by name: "IQSortBackdrop", the basket "IQSortBasket{Colour}" (a
/// palette colour) with its label plate "IQSortLabel", the heart "IQHeart", and the items the shops
/// and shelves lack: "IQClothShirt", "IQClothHat", "IQClothSock", "IQToolHammer", "IQToolWrench".
/// </summary>
public static class SortingArt
{
    private const string BasketPrefix = "IQSortBasket";

    public static string? Generate(string name)
    {
        // Both tests must pass. A basket name with an unknown colour falls through to the switch,
        // matches nothing there and gives null.
        if (name.StartsWith(BasketPrefix, StringComparison.Ordinal) && Palette.Named.TryGetValue(name[BasketPrefix.Length..], out var colour))
        {
            return Basket(colour);
        }
        return name switch
        {
            "IQSortBackdrop" => Backdrop(),
            "IQSortLabel" => Document(130, 130, Invariant($"<circle cx=\"65\" cy=\"65\" r=\"58\" fill=\"#FFFFFF\" {Stroke(6)}/>")),
            "IQHeart" => Heart(),
            "IQClothShirt" => Shirt(),
            "IQClothHat" => Hat(),
            "IQClothSock" => Sock(),
            "IQToolHammer" => Hammer(),
            "IQToolWrench" => Wrench(),
            _ => null,
        };
    }

    /// <summary>
    /// T continues the hill smoothly by mirroring the last control point: (480, 800) reflected
    /// through (960, 850) gives (1440, 900).
    /// </summary>
    private static string Backdrop() => Document(1920, 1080, Invariant(
        $"<rect width=\"1920\" height=\"1080\" fill=\"#DDF3FF\"/>",
        $"<g fill=\"#FFFFFF\" fill-opacity=\"0.7\"><ellipse cx=\"300\" cy=\"260\" rx=\"160\" ry=\"50\"/><ellipse cx=\"1500\" cy=\"200\" rx=\"200\" ry=\"60\"/><ellipse cx=\"900\" cy=\"400\" rx=\"120\" ry=\"36\"/></g>",
        $"<path d=\"M0 860 Q 480 800 960 850 T 1920 830 L1920 1080 L0 1080 Z\" fill=\"#BFE3A8\"/>"));

    /// <summary>
    /// The rim, y 28 to 54, is painted over the body's top edge at 40. The sides slope inwards, so
    /// the lower weave line is shorter: at y 128 the left side is at about x 28.7 and the line
    /// starts at 30. Both darker shades derive from the given colour, so any palette entry gets a
    /// matching basket.
    /// </summary>
    private static string Basket(string colour) => Document(240, 180, Invariant(
        $"<path d=\"M14 40 L226 40 L204 172 L36 172 Z\" fill=\"{colour}\" {Stroke(7)}/>",
        $"<g stroke=\"{Palette.Darken(colour, 0.2f)}\" stroke-width=\"6\"><line x1=\"24\" y1=\"84\" x2=\"216\" y2=\"84\"/><line x1=\"30\" y1=\"128\" x2=\"210\" y2=\"128\"/></g>",
        $"<rect x=\"6\" y=\"28\" width=\"228\" height=\"26\" rx=\"13\" fill=\"{Palette.Darken(colour, 0.1f)}\" {Stroke(7)}/>",
        $"<rect x=\"20\" y=\"32\" width=\"90\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    private static string Heart() => Document(120, 110, Invariant(
        $"<path d=\"M60 100 C 10 64, 4 40, 14 24 C 26 4, 52 6, 60 28 C 68 6, 94 4, 106 24 C 116 40, 110 64, 60 100 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<ellipse cx=\"34\" cy=\"34\" rx=\"10\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    /// <summary>
    /// The collar is a second curve with the same ends as the neckline but a lower control point
    /// (36 against 30), which puts its middle 3 units further down.
    /// </summary>
    private static string Shirt() => Document(170, 150, Invariant(
        $"<path d=\"M60 10 Q 85 30 110 10 L160 36 L140 74 L124 64 L124 142 L46 142 L46 64 L30 74 L10 36 Z\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
        $"<path d=\"M60 10 Q 85 36 110 10\" fill=\"none\" {Stroke(5)}/>",
        $"<g fill=\"#FFFFFF\"><circle cx=\"85\" cy=\"70\" r=\"5\"/><circle cx=\"85\" cy=\"96\" r=\"5\"/><circle cx=\"85\" cy=\"122\" r=\"5\"/></g>",
        $"<rect x=\"54\" y=\"40\" width=\"12\" height=\"60\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The brim starts at y 92, where the crown closes, and is painted later to cover that edge.
    /// </summary>
    private static string Hat() => Document(170, 120, Invariant(
        $"<path d=\"M30 92 C 30 30, 140 30, 140 92 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<path d=\"M10 92 L160 92 Q 160 110 140 110 L30 110 Q 10 110 10 92 Z\" fill=\"{Palette.Darken(Palette.Red, 0.15f)}\" {Stroke(6)}/>",
        $"<circle cx=\"85\" cy=\"28\" r=\"14\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<path d=\"M40 80 L130 80\" stroke=\"#FFFFFF\" stroke-width=\"8\"/>"));

    /// <summary>
    /// The cuff is 4 wider than the leg on each side and hides its top edge.
    /// </summary>
    private static string Sock() => Document(120, 160, Invariant(
        $"<path d=\"M30 10 L86 10 L86 96 Q 110 104 110 126 Q 110 152 80 152 L40 152 Q 14 150 20 120 L30 96 Z\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<rect x=\"26\" y=\"6\" width=\"64\" height=\"26\" rx=\"8\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<path d=\"M30 60 L86 60 M30 80 L86 80\" stroke=\"{Palette.Yellow}\" stroke-width=\"8\"/>"));

    /// <summary>
    /// Drawn upright, then turned 35 degrees anticlockwise about the canvas centre. The head
    /// overlaps the handle by 8 (y 50 to 58), so it must follow it.
    /// </summary>
    private static string Hammer() => Document(160, 160, Invariant(
        $"<g transform=\"rotate(-35 80 80)\">",
        $"<rect x=\"72\" y=\"50\" width=\"18\" height=\"104\" rx=\"8\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<path d=\"M34 22 L126 22 L126 58 L34 58 Q 20 40 34 22 Z\" fill=\"#9AA7B4\" {Stroke(6)}/>",
        $"<rect x=\"42\" y=\"28\" width=\"60\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/></g>"));

    /// <summary>
    /// The jaw opening and the hole are not cut out: they are painted in the backdrop's sky colour,
    /// so they look open only against that colour. Change them together with Backdrop.
    /// </summary>
    private static string Wrench() => Document(160, 160, Invariant(
        $"<g transform=\"rotate(40 80 80)\">",
        $"<rect x=\"68\" y=\"40\" width=\"24\" height=\"104\" rx=\"10\" fill=\"#9AA7B4\" {Stroke(6)}/>",
        $"<path d=\"M50 14 A 34 34 0 1 0 110 14 L100 40 L60 40 Z\" fill=\"#9AA7B4\" {Stroke(6)}/>",
        $"<path d=\"M66 6 L94 6 L90 30 L70 30 Z\" fill=\"#DDF3FF\" {Stroke(5)}/>",
        $"<circle cx=\"80\" cy=\"128\" r=\"7\" fill=\"#DDF3FF\" {Stroke(4)}/></g>"));
}
