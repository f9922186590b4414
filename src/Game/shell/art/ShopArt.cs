/*
 * Builds the shop front as a string of SVG shapes with fixed coordinates, meant to be placed
 * inside a picture made elsewhere. Later shapes paint over earlier ones, so the order of the
 * pieces is the layering: wall, awning, window, the treats in it, then the door. Juice and
 * IceCream take a centre x and the y they stand on, and measure upwards from there.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>The restaurant shop front: a striped awning, a juice and an ice cream in the window, a door.</summary>
public static class ShopArt
{
    public static string ShopFront() => Invariant(
        $"<rect x=\"20\" y=\"50\" width=\"260\" height=\"170\" fill=\"{Palette.Cream}\" {Stroke(5)}/>",
        $"{Awning()}",
        $"<rect x=\"36\" y=\"98\" width=\"150\" height=\"96\" rx=\"10\" fill=\"{Palette.Sky}\" {Stroke(5)}/>",
        $"<path d=\"M48 108 L80 108 L54 140 Z\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>",
        $"{Juice(80, 186)}",
        $"{IceCream(144, 186)}",
        $"<rect x=\"200\" y=\"98\" width=\"66\" height=\"122\" rx=\"10\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
        $"<circle cx=\"252\" cy=\"162\" r=\"6\" fill=\"{Palette.Yellow}\" {Stroke(3)}/>",
        $"<rect x=\"208\" y=\"108\" width=\"50\" height=\"36\" rx=\"6\" fill=\"{Palette.Sky}\" {Stroke(3)}/>");

    private static string Awning()
    {
        // The stripes are gathered apart from the sign and appended after it, so they cover the
        // sign's lowest edge: it ends at y 42 and they start at 40.
        var stripes = "";
        for (var i = 0; i < 8; i++)
        {
            // Eight stripes of 35 run from x 10 to 290, overhanging the wall (20 to 280) by 10 on
            // each side. Changing the count or width alone puts the awning off centre.
            var x = 10 + (i * 35f);
            var fill = i % 2 == 0 ? Palette.Red : "#FFFFFF";
            // The curve's control point is at y 92, but a quadratic curve goes only halfway to it,
            // so each scallop dips to 83 and stays above the window's top at 98.
            stripes += Invariant(
                $"<path d=\"M{x} 40 L{x + 35} 40 L{x + 35} 74 Q{x + 17.5f} 92 {x} 74 Z\" fill=\"{fill}\" {Stroke(4)}/>");
        }
        return Invariant(
            $"<rect x=\"60\" y=\"2\" width=\"180\" height=\"40\" rx=\"12\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
            $"<circle cx=\"100\" cy=\"22\" r=\"10\" fill=\"{Palette.Orange}\" {Stroke(3)}/>",
            $"<circle cx=\"150\" cy=\"22\" r=\"10\" fill=\"{Palette.Pink}\" {Stroke(3)}/>",
            $"<circle cx=\"200\" cy=\"22\" r=\"10\" fill=\"{Palette.Green}\" {Stroke(3)}/>") + stripes;
    }

    /// <summary>
    /// The glass narrows from 44 wide at the rim to 32 at the base. With bottom 186 the rim is at
    /// 120 and the juice fills 134 to 183, kept just inside the glass.
    /// </summary>
    private static string Juice(float x, float bottom) => Invariant(
        $"<path d=\"M{x - 22} {bottom - 66} L{x + 22} {bottom - 66} L{x + 16} {bottom} L{x - 16} {bottom} Z\" fill=\"#FFFFFF\" fill-opacity=\"0.7\" {Stroke(4)}/>",
        $"<path d=\"M{x - 20} {bottom - 52} L{x + 20} {bottom - 52} L{x + 16} {bottom - 3} L{x - 16} {bottom - 3} Z\" fill=\"{Palette.Orange}\"/>",
        $"<path d=\"M{x + 6} {bottom - 66} L{x + 16} {bottom - 88}\" stroke=\"{Palette.Pink}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"{x - 20}\" cy=\"{bottom - 66}\" r=\"11\" fill=\"{Palette.Yellow}\" {Stroke(3)}/>");

    /// <summary>
    /// The cone's tip rests on the bottom line. The lower scoop is drawn after the cone and hangs
    /// 12 below its rim, hiding the join.
    /// </summary>
    private static string IceCream(float x, float bottom) => Invariant(
        $"<path d=\"M{x - 20} {bottom - 46} L{x + 20} {bottom - 46} L{x} {bottom} Z\" fill=\"#E9B36A\" {Stroke(4)}/>",
        $"<path d=\"M{x - 12} {bottom - 40} L{x + 8} {bottom - 20} M{x + 12} {bottom - 40} L{x - 8} {bottom - 20}\" stroke=\"{Palette.Brown}\" stroke-width=\"3\"/>",
        $"<circle cx=\"{x}\" cy=\"{bottom - 56}\" r=\"22\" fill=\"{Palette.Pink}\" {Stroke(4)}/>",
        $"<circle cx=\"{x}\" cy=\"{bottom - 82}\" r=\"16\" fill=\"{Palette.Cream}\" {Stroke(4)}/>",
        $"<circle cx=\"{x + 3}\" cy=\"{bottom - 100}\" r=\"6\" fill=\"{Palette.Red}\" {Stroke(3)}/>");
}
