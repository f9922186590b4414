/*
 * Returns SVG fragments, not whole documents: CardArt.Card puts such a fragment in a group that it
 * scales and centres in the card's window. Nothing clips the group, so a shape drawn outside the
 * 300×220 box spills over. Shapes are painted in the order written, which is why Baskets puts the
 * produce before each basket and lets the basket hide its lower part. Where a line needs a rim,
 * the same path is drawn twice, as with the question mark in Puzzle: 16 wide in the outline
 * colour, then 8 wide in yellow, leaving 4 on each side. Edit both copies together.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>The pictures on the home cards, each in a 300×220 box.</summary>
public static class CardPictures
{
    /// <summary>A smiling pink brain on a little ladder, for the IQ puzzles.</summary>
    public static string Puzzle() => Invariant(
        $"<path d=\"M40 215 L70 40 M110 215 L80 40 M52 175 L98 175 M60 125 L92 125 M67 82 L87 82\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"12\" stroke-linecap=\"round\"/>",
        $"<path d=\"M40 215 L70 40 M110 215 L80 40\" fill=\"none\" {Stroke(4)} stroke-opacity=\"0.4\"/>",
        $"<path d=\"M150 170 C110 170 105 120 130 110 C110 80 140 50 165 62 C175 35 225 35 232 62 C262 52 285 85 268 110 C292 125 282 172 245 170 Z\" fill=\"{Palette.Pink}\" {Stroke(6)}/>",
        $"<path d=\"M160 95 Q180 80 195 100 M210 75 Q230 90 250 80 M205 125 Q225 140 250 125\" fill=\"none\" stroke=\"{Palette.Darken(Palette.Pink, 0.25f)}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"{Face(196, 122, 1f)}",
        $"<path d=\"M250 30 Q250 10 268 10 Q286 10 286 28 Q286 40 272 46 L272 58\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"16\" stroke-linecap=\"round\"/>",
        $"<path d=\"M250 30 Q250 10 268 10 Q286 10 286 28 Q286 40 272 46 L272 58\" fill=\"none\" stroke=\"{Palette.Yellow}\" stroke-width=\"8\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"272\" cy=\"76\" r=\"8\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>");

    /// <summary>A backboard, hoop and net with a ball on its way in.</summary>
    public static string Hoop() => Invariant(
        $"<rect x=\"60\" y=\"12\" width=\"180\" height=\"120\" rx=\"14\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<rect x=\"115\" y=\"50\" width=\"70\" height=\"52\" fill=\"none\" stroke=\"{Palette.Red}\" stroke-width=\"7\"/>",
        $"<path d=\"M105 118 L125 190 L175 190 L195 118 M118 118 L150 190 L182 118 M112 145 L188 145 M120 170 L180 170\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"6\"/>",
        $"<path d=\"M105 118 L125 190 L175 190 L195 118\" fill=\"none\" {Stroke(3)}/>",
        $"<ellipse cx=\"150\" cy=\"118\" rx=\"52\" ry=\"12\" fill=\"none\" stroke=\"{Palette.Orange}\" stroke-width=\"10\"/>",
        $"{Ball(232, 168, 42)}");

    /// <summary>A bow drawn with an arrow aimed at an apple.</summary>
    public static string Bow() => Invariant(
        $"<path d=\"M70 20 Q150 110 70 200\" fill=\"none\" stroke=\"{Palette.Brown}\" stroke-width=\"16\" stroke-linecap=\"round\"/>",
        $"<path d=\"M70 20 Q150 110 70 200\" fill=\"none\" {Stroke(4)} stroke-opacity=\"0.5\"/>",
        $"<path d=\"M70 20 L40 110 L70 200\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"3\"/>",
        $"<path d=\"M40 110 L200 110\" stroke=\"{Palette.Outline}\" stroke-width=\"7\" stroke-linecap=\"round\"/>",
        $"<polygon points=\"200,96 226,110 200,124\" fill=\"#C8CDD6\" {Stroke(4)}/>",
        $"<path d=\"M40 110 L22 96 M40 110 L22 124 M52 110 L34 96 M52 110 L34 124\" stroke=\"{Palette.Red}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"{PictureFruit.Apple(262, 112, 32)}");

    /// <summary>A round little runner ducking out of the way of falling rocks.</summary>
    public static string Dodge() => Invariant(
        $"<ellipse cx=\"150\" cy=\"206\" rx=\"70\" ry=\"10\" fill=\"{Palette.Outline}\" fill-opacity=\"0.2\"/>",
        $"<path d=\"M130 190 L118 208 M170 190 L184 206\" stroke=\"{Palette.Outline}\" stroke-width=\"10\" stroke-linecap=\"round\"/>",
        $"<circle cx=\"150\" cy=\"150\" r=\"50\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<ellipse cx=\"130\" cy=\"124\" rx=\"16\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
        $"{Face(150, 150, 1f)}",
        $"{Rock(60, 45, 26)}",
        $"{Rock(235, 70, 32)}",
        $"<path d=\"M60 80 L60 100 M235 112 L235 130\" stroke=\"{Palette.Outline}\" stroke-width=\"5\" stroke-linecap=\"round\" stroke-dasharray=\"6 8\"/>");

    /// <summary>Two memory cards: one face down, one turned to show a cherry.</summary>
    public static string Memory() => Invariant(
        $"<rect x=\"40\" y=\"30\" width=\"100\" height=\"160\" rx=\"18\" transform=\"rotate(-8 90 110)\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
        $"<polygon points=\"{Points(Radial(90, 110, 5, 30, 13))}\" transform=\"rotate(-8 90 110)\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>",
        $"<rect x=\"160\" y=\"30\" width=\"100\" height=\"160\" rx=\"18\" transform=\"rotate(8 210 110)\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"{PictureFruit.Cherry(210, 118, 30)}");

    /// <summary>A fruit basket and a vegetable basket, each with its produce.</summary>
    public static string Baskets() =>
        PictureFruit.Apple(62, 95, 26) + PictureFruit.Orange(105, 100, 24) + Basket(80, Palette.Red)
        + PictureFruit.Carrot(205, 100, 30) + PictureFruit.Carrot(240, 105, 26) + Basket(222, Palette.Leaf);

    /// <summary>An open door with a warm light inside, for leaving the game.</summary>
    public static string Door() => Invariant(
        $"<rect x=\"50\" y=\"20\" width=\"160\" height=\"225\" rx=\"20\" fill=\"{Palette.Yellow}\" {Stroke(7)}/>",
        $"<path d=\"M50 40 L150 60 L150 245 L50 245 Z\" fill=\"{Palette.Brown}\" {Stroke(7)}/>",
        $"<circle cx=\"132\" cy=\"150\" r=\"9\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>",
        $"<rect x=\"66\" y=\"78\" width=\"60\" height=\"50\" rx=\"8\" fill=\"{Palette.Darken(Palette.Brown)}\"/>");

    /// <summary>
    /// Every offset, radius and line width is multiplied by s, so the face keeps its look at any
    /// size around its middle x, y. With s = 1 at (196, 122) the eyes sit at x 180 and 212, and the
    /// cheeks at 166 and 226. Both eye highlights are shifted 2s to the right of their eye, not
    /// mirrored, so the light seems to come from one side. The cheeks reach 38s sideways, which has
    /// to fit the body behind: the runner in Dodge has a radius of 50.
    /// </summary>
    private static string Face(float x, float y, float s) => Invariant(
        $"<ellipse cx=\"{x - (16 * s)}\" cy=\"{y - (6 * s)}\" rx=\"{6 * s}\" ry=\"{9 * s}\" fill=\"{Palette.Outline}\"/>",
        $"<ellipse cx=\"{x + (16 * s)}\" cy=\"{y - (6 * s)}\" rx=\"{6 * s}\" ry=\"{9 * s}\" fill=\"{Palette.Outline}\"/>",
        $"<circle cx=\"{x - (14 * s)}\" cy=\"{y - (10 * s)}\" r=\"{2.5f * s}\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"{x + (18 * s)}\" cy=\"{y - (10 * s)}\" r=\"{2.5f * s}\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"{x - (30 * s)}\" cy=\"{y + (8 * s)}\" r=\"{8 * s}\" fill=\"{Palette.Pink}\" fill-opacity=\"0.5\"/>",
        $"<circle cx=\"{x + (30 * s)}\" cy=\"{y + (8 * s)}\" r=\"{8 * s}\" fill=\"{Palette.Pink}\" fill-opacity=\"0.5\"/>",
        $"<path d=\"M{x - (12 * s)} {y + (10 * s)} Q{x} {y + (22 * s)} {x + (12 * s)} {y + (10 * s)}\" fill=\"none\" {Stroke(4 * s)}/>");

    /// <summary>
    /// The seams are a cross and two bowed curves. The curves end at 0.7r across and 0.7r up or
    /// down, about 0.99r from the centre, so they meet the rim. Halfway they pass 0.45r from the
    /// centre, because a quadratic curve goes only half of the way towards its control point at
    /// 0.2r. For the ball in Hoop, at (232, 168) with radius 42, the left seam runs from (202.6,
    /// 138.6) through (213.1, 168) to (202.6, 197.4). Line widths are fixed and do not follow r.
    /// </summary>
    private static string Ball(float x, float y, float r) => Invariant(
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r}\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<path d=\"M{x - r} {y} L{x + r} {y} M{x} {y - r} L{x} {y + r} M{x - (r * 0.7f)} {y - (r * 0.7f)} Q{x - (r * 0.2f)} {y} {x - (r * 0.7f)} {y + (r * 0.7f)} M{x + (r * 0.7f)} {y - (r * 0.7f)} Q{x + (r * 0.2f)} {y} {x + (r * 0.7f)} {y + (r * 0.7f)}\" fill=\"none\" {Stroke(4)}/>");

    /// <summary>
    /// The six corners are listed clockwise from the left one; another order would make the edges
    /// cross. They are uneven fractions of r, so the stone looks rough but is the same shape each
    /// time. Rock(60, 45, 26) goes from (34, 45) to (47, 24.2), (75.6, 26.8), (86, 47.6), (70.4,
    /// 65.8) and (44.4, 63.2). The dashed streaks in Dodge are placed by hand below the rocks, so
    /// move them along with a rock.
    /// </summary>
    private static string Rock(float x, float y, float r) => Invariant(
        $"<polygon points=\"{Points((x - r, y), (x - (r * 0.5f), y - (r * 0.8f)), (x + (r * 0.6f), y - (r * 0.7f)), (x + r, y + (r * 0.1f)), (x + (r * 0.4f), y + (r * 0.8f)), (x - (r * 0.6f), y + (r * 0.7f)))}\" fill=\"#9A8F86\" {Stroke(5)}/>",
        $"<ellipse cx=\"{x - (r * 0.3f)}\" cy=\"{y - (r * 0.3f)}\" rx=\"{r * 0.3f}\" ry=\"{r * 0.15f}\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    /// <summary>
    /// Only x can move; the heights are fixed, with the rim from 104 to 122 and the body down to
    /// 200. The body narrows from 65 to 50 on each side, and the two cross lines follow that slope:
    /// 60 at y = 140 and 55 at y = 170. Change the taper and they no longer end on the sides. The
    /// rim comes last to cover the body's top edge. It is 140 wide, so the baskets at 80 and 222
    /// span 10 to 150 and 152 to 292, just clear of each other.
    /// </summary>
    private static string Basket(float x, string band) => Invariant(
        $"<path d=\"M{x - 65} 110 L{x + 65} 110 L{x + 50} 200 L{x - 50} 200 Z\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<path d=\"M{x - 60} 140 L{x + 60} 140 M{x - 55} 170 L{x + 55} 170 M{x - 25} 110 L{x - 20} 200 M{x + 25} 110 L{x + 20} 200\" stroke=\"{Palette.Darken(Palette.Brown)}\" stroke-width=\"5\"/>",
        $"<rect x=\"{x - 70}\" y=\"104\" width=\"140\" height=\"18\" rx=\"9\" fill=\"{band}\" {Stroke(5)}/>");
}
