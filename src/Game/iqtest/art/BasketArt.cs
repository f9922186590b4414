/*
 * Builds the SVG text for a shop scene, with one picture for each name that Generate knows.
 * Generate picks a private builder, and the builder passes its canvas size and a run of SVG
 * fragments through Invariant and Document. Fragments paint in the order they are written, so
 * shadows and bodies come first and outlines, labels and highlights come last. No state is kept
 * between calls, so pictures can be asked for in any order, and colours come from Palette or from
 * fixed hex values.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 2's shop drawn by name: "IQMarketBackdrop", the board of goods "IQGoodsBoard", the
/// basket "IQBasket", the list bubble "IQListBubble" and the goods "IQGoodMilk", "IQGoodBread",
/// "IQGoodEggs" and "IQGoodCandy" (the apple and banana are the shop's fruit).
/// </summary>
public static class BasketArt
{
    /// <summary>
    /// Names are matched exactly, including case, and an unknown name gives null rather than an
    /// exception, so the caller has to handle null. "IQGoodApple", for example, has no arm here and
    /// returns null.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQMarketBackdrop" => Backdrop(),
        "IQGoodsBoard" => Board(),
        "IQBasket" => Basket(),
        "IQListBubble" => Bubble(),
        "IQGoodMilk" => Milk(),
        "IQGoodBread" => Bread(),
        "IQGoodEggs" => Eggs(),
        "IQGoodCandy" => Candy(),
        _ => null,
    };

    /// <summary>
    /// The red awning is painted last so that it covers the tops of the wall stripes. Its lower
    /// edge is eight curves of 240 units, which fill 1920 exactly. A quadratic curve only goes
    /// halfway to its control point, so control points at y=120 between ends at y=70 give scallops
    /// that hang to y=95.
    /// </summary>
    private static string Backdrop() => Document(1920, 1080, Invariant(
        $"<rect width=\"1920\" height=\"1080\" fill=\"#FFF1DC\"/>",
        $"<g fill=\"#FFE2BE\">{Stripes()}</g>",
        $"<rect y=\"760\" width=\"1920\" height=\"320\" fill=\"#F3D3A8\"/>",
        $"<g stroke=\"#E6C08E\" stroke-width=\"6\"><line x1=\"0\" y1=\"860\" x2=\"1920\" y2=\"860\"/><line x1=\"0\" y1=\"970\" x2=\"1920\" y2=\"970\"/></g>",
        $"<path d=\"M0 0 L1920 0 L1920 70 Q 1800 120 1680 70 Q 1560 120 1440 70 Q 1320 120 1200 70 Q 1080 120 960 70 Q 840 120 720 70 Q 600 120 480 70 Q 360 120 240 70 Q 120 120 0 70 Z\" fill=\"{Palette.Lighten(Palette.Red, 0.35f)}\"/>"));

    /// <summary>
    /// The bars carry no fill of their own and take it from the group that Backdrop wraps around
    /// them. Their height of 760 ends where the floor begins, so the two numbers must change
    /// together.
    /// </summary>
    private static string Stripes()
    {
        var parts = new System.Text.StringBuilder();
        // Runs twelve times, for x = 0, 160, … 1760. Each 80-wide bar is followed by an 80-wide
        // gap, so the last bar ends at 1840 and the wall colour fills the rest.
        for (var x = 0; x < 1920; x += 160)
        {
            parts.Append(Invariant($"<rect x=\"{x}\" y=\"0\" width=\"80\" height=\"760\"/>"));
        }
        return parts.ToString();
    }

    /// <summary>
    /// The two posts are drawn before the panel, which hides their middle: they run from y=6 to 554
    /// and the panel from 30 to 510, so only the ends show. The shelf tops lie at y=240 and y=470,
    /// which matters to anything placed on them.
    /// </summary>
    private static string Board() => Document(760, 560, Invariant(
        $"<rect x=\"60\" y=\"6\" width=\"20\" height=\"548\" fill=\"{Palette.Darken(Palette.Brown, 0.2f)}\" {Stroke(6)}/>",
        $"<rect x=\"680\" y=\"6\" width=\"20\" height=\"548\" fill=\"{Palette.Darken(Palette.Brown, 0.2f)}\" {Stroke(6)}/>",
        $"<rect x=\"10\" y=\"30\" width=\"740\" height=\"480\" rx=\"34\" fill=\"{Palette.Lighten(Palette.Brown, 0.45f)}\" {Stroke(8)}/>",
        $"<rect x=\"30\" y=\"240\" width=\"700\" height=\"26\" rx=\"10\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<rect x=\"30\" y=\"470\" width=\"700\" height=\"26\" rx=\"10\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<rect x=\"40\" y=\"44\" width=\"300\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The handle is one curve stroked twice, 22 wide and then 12 wide in brown, which leaves 5
    /// units of outline on both sides. Its control point at y=-40 lies off the canvas, yet the
    /// curve peaks at y=25. Body and rim come later to hide the handle's ends. The weave group
    /// opens in one fragment and closes in the next, so those two must stay together.
    /// </summary>
    private static string Basket() => Document(300, 230, Invariant(
        $"<path d=\"M60 90 Q 150 -40 240 90\" fill=\"none\" {Stroke(22)}/>",
        $"<path d=\"M60 90 Q 150 -40 240 90\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"12\"/>",
        $"<path d=\"M14 86 L286 86 L254 222 L46 222 Z\" fill=\"{Palette.Orange}\" {Stroke(7)}/>",
        $"<g stroke=\"{Palette.Darken(Palette.Orange, 0.2f)}\" stroke-width=\"6\"><line x1=\"28\" y1=\"130\" x2=\"272\" y2=\"130\"/><line x1=\"38\" y1=\"176\" x2=\"262\" y2=\"176\"/>",
        $"<line x1=\"100\" y1=\"86\" x2=\"94\" y2=\"222\"/><line x1=\"150\" y1=\"86\" x2=\"150\" y2=\"222\"/><line x1=\"200\" y1=\"86\" x2=\"206\" y2=\"222\"/></g>",
        $"<rect x=\"8\" y=\"76\" width=\"284\" height=\"24\" rx=\"12\" fill=\"{Palette.Darken(Palette.Orange, 0.1f)}\" {Stroke(7)}/>",
        $"<rect x=\"24\" y=\"80\" width=\"120\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The tail belongs to the same path as the bubble, so the outline runs round both without a
    /// seam. The body ends at y=326 and the tail reaches 372, so the middle of the white area is
    /// y=173, not the canvas middle of 190.
    /// </summary>
    private static string Bubble() => Document(560, 380, Invariant(
        $"<path d=\"M40 20 L520 20 Q 546 20 546 46 L546 300 Q 546 326 520 326 L150 326 L80 372 L96 326 L40 326 Q 14 326 14 300 L14 46 Q 14 20 40 20 Z\" fill=\"#FFFFFF\" {Stroke(8)}/>",
        $"<rect x=\"40\" y=\"40\" width=\"200\" height=\"14\" rx=\"7\" fill=\"{Palette.Sky}\" fill-opacity=\"0.5\"/>"));

    /// <summary>
    /// The blue band reaches the carton's edges and paints over the inner half of its outline, so
    /// the lower outline is drawn again afterwards with no fill. Without that second pass the sides
    /// would look thinner beside the band.
    /// </summary>
    private static string Milk() => Document(120, 170, Invariant(
        $"<path d=\"M20 50 L60 14 L100 50 L100 160 L20 160 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M60 14 L100 50 L60 50 Z\" fill=\"#E6EEF6\" {Stroke(4)}/>",
        $"<rect x=\"44\" y=\"2\" width=\"32\" height=\"16\" rx=\"4\" fill=\"{Palette.Blue}\" {Stroke(4)}/>",
        $"<rect x=\"20\" y=\"78\" width=\"80\" height=\"50\" fill=\"{Palette.Blue}\"/>",
        $"<path d=\"M38 112 Q 46 92 54 112 Q 62 92 70 112 Q 78 92 84 112\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"5\"/>",
        $"<path d=\"M20 50 L100 50 L100 160 L20 160 Z\" fill=\"none\" {Stroke(6)}/>",
        $"<rect x=\"28\" y=\"58\" width=\"10\" height=\"90\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"));

    /// <summary>
    /// The pale shape sits about 12 units inside the crust, for example 108 against 120 at the
    /// bottom, and that gap is what shows as the brown edge.
    /// </summary>
    private static string Bread() => Document(180, 130, Invariant(
        $"<path d=\"M18 70 C 6 30, 40 12, 90 14 C 140 12, 174 30, 162 70 L156 120 L24 120 Z\" fill=\"#E8A85A\" {Stroke(6)}/>",
        $"<path d=\"M30 70 C 24 40, 50 30, 90 30 C 130 30, 156 40, 150 70 L146 108 L34 108 Z\" fill=\"#FFE2A8\"/>",
        $"<g stroke=\"#D08A3C\" stroke-width=\"6\" stroke-linecap=\"round\"><line x1=\"60\" y1=\"44\" x2=\"74\" y2=\"60\"/><line x1=\"88\" y1=\"40\" x2=\"102\" y2=\"58\"/><line x1=\"116\" y1=\"44\" x2=\"130\" y2=\"60\"/></g>",
        $"<ellipse cx=\"54\" cy=\"34\" rx=\"20\" ry=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The middle egg is painted after its neighbours and overlaps them by 21 units a side (65 to
    /// 125 against edges at 86 and 104). The carton follows and covers the eggs from y=64 down, so
    /// their lower halves never show.
    /// </summary>
    private static string Eggs() => Document(190, 120, Invariant(
        $"<ellipse cx=\"56\" cy=\"50\" rx=\"30\" ry=\"38\" fill=\"#FFFDF6\" {Stroke(5)}/>",
        $"<ellipse cx=\"134\" cy=\"50\" rx=\"30\" ry=\"38\" fill=\"#FFFDF6\" {Stroke(5)}/>",
        $"<ellipse cx=\"95\" cy=\"44\" rx=\"30\" ry=\"38\" fill=\"#F7E4C8\" {Stroke(5)}/>",
        $"<path d=\"M8 64 L182 64 L170 112 L20 112 Z\" fill=\"#C9B28E\" {Stroke(6)}/>",
        $"<g fill=\"#B39A74\"><circle cx=\"50\" cy=\"88\" r=\"10\"/><circle cx=\"95\" cy=\"88\" r=\"10\"/><circle cx=\"140\" cy=\"88\" r=\"10\"/></g>",
        $"<ellipse cx=\"84\" cy=\"26\" rx=\"7\" ry=\"11\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"));

    /// <summary>
    /// The wrapper ends mirror each other about x=95 and point inwards to x=56 and x=134. The sweet
    /// spans 53 to 137 and is drawn later, so it hides both tips and leaves no gap.
    /// </summary>
    private static string Candy() => Document(190, 110, Invariant(
        $"<path d=\"M56 55 L10 18 L18 55 L10 92 Z\" fill=\"{Palette.Pink}\" {Stroke(6)}/>",
        $"<path d=\"M134 55 L180 18 L172 55 L180 92 Z\" fill=\"{Palette.Pink}\" {Stroke(6)}/>",
        $"<circle cx=\"95\" cy=\"55\" r=\"42\" fill=\"{Palette.Purple}\" {Stroke(6)}/>",
        $"<path d=\"M66 40 Q 95 70 124 40 M62 66 Q 95 96 128 66\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"8\" stroke-opacity=\"0.8\"/>",
        $"<ellipse cx=\"78\" cy=\"30\" rx=\"12\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"));
}
