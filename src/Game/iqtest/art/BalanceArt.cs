/*
 * Turns a sprite name into SVG text, or null for a name it does not draw. Generate picks a helper,
 * which lists its shapes as interpolated strings; Invariant formats them and Document wraps them
 * in a picture of the given width and height. SVG paints in order, so a later shape covers an
 * earlier one and the order of the strings matters. No state is kept between calls. Coordinates
 * are fixed to each picture's own size, so changing a Document size means moving its shapes too.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 9's balances drawn by name: "IQBalanceBackdrop", the stand "IQBalanceStand", the beam
/// "IQBalanceBeam", a pan "IQBalancePan", the orange "IQOrange", the crate "IQOrangeCrate", the
/// confirm button "IQConfirmButton", the answer card "IQPeekOranges" (eight oranges) and the owl
/// who watches, eyes open or shut ("IQOwlOpen", "IQOwlBlink").
/// </summary>
public static class BalanceArt
{
    /// <summary>
    /// Names must match exactly, including case. The beam is drawn in place: its yellow pivot sits
    /// at (230, 20), the exact middle of the 460 by 40 picture, so both arms are equally long.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQBalanceBackdrop" => Backdrop(),
        "IQBalanceStand" => Stand(),
        "IQBalanceBeam" => Document(460, 40, Invariant(
            $"<rect x=\"6\" y=\"8\" width=\"448\" height=\"24\" rx=\"12\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
            $"<circle cx=\"230\" cy=\"20\" r=\"14\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
            $"<rect x=\"20\" y=\"12\" width=\"140\" height=\"6\" rx=\"3\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>")),
        "IQBalancePan" => Pan(),
        "IQOrange" => Orange(),
        "IQOrangeCrate" => Crate(),
        "IQConfirmButton" => Confirm(),
        "IQPeekOranges" => Peek(),
        "IQOwlOpen" => Owl(open: true),
        "IQOwlBlink" => Owl(open: false),
        _ => null,
    };

    /// <summary>
    /// The floor fills the bottom 260 units from y 820, and the translucent brown band from 812 to
    /// 828 is laid over its edge to soften the join with the wall.
    /// </summary>
    private static string Backdrop() => Document(1920, 1080, Invariant(
        $"<rect width=\"1920\" height=\"1080\" fill=\"#FFF6E0\"/>",
        $"<circle cx=\"1600\" cy=\"240\" r=\"300\" fill=\"#FFEBC2\"/>",
        $"<rect y=\"820\" width=\"1920\" height=\"260\" fill=\"#F0D9B5\"/>",
        $"<rect y=\"812\" width=\"1920\" height=\"16\" fill=\"{Palette.Brown}\" fill-opacity=\"0.4\"/>"));

    /// <summary>
    /// The column comes first so that the base, whose top is at y 240, hides the column's foot at
    /// 250, and the yellow tip covers its upper end.
    /// </summary>
    private static string Stand() => Document(240, 300, Invariant(
        $"<path d=\"M106 20 L134 20 L140 250 L100 250 Z\" fill=\"{Palette.Darken(Palette.Orange, 0.2f)}\" {Stroke(6)}/>",
        $"<path d=\"M20 290 Q 20 240 120 240 Q 220 240 220 290 Z\" fill=\"{Palette.Orange}\" {Stroke(6)}/>",
        $"<path d=\"M120 6 L150 40 L90 40 Z\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>"));

    /// <summary>
    /// Both cords run from the top centre to y 150, just below the dish's rim at 148, so the dish
    /// drawn after them hides their ends. The small ring covers the point where they meet.
    /// </summary>
    private static string Pan() => Document(240, 190, Invariant(
        $"<path d=\"M120 6 L28 150 M120 6 L212 150\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"4\"/>",
        $"<circle cx=\"120\" cy=\"8\" r=\"7\" fill=\"{Palette.Yellow}\" {Stroke(4)}/>",
        $"<path d=\"M10 148 L230 148 Q 220 186 120 186 Q 20 186 10 148 Z\" fill=\"#C9CED6\" {Stroke(6)}/>",
        $"<rect x=\"30\" y=\"154\" width=\"80\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    /// <summary>
    /// Body first, then the shaded crescent, the peel dots, the stalk and leaf, and last the
    /// highlight, which has to stay on top of the body colour.
    /// </summary>
    private static string Orange() => Document(100, 100, Invariant(
        $"<circle cx=\"50\" cy=\"54\" r=\"40\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<path d=\"M62 58 A 40 40 0 0 1 26 88 A 40 40 0 0 0 88 66 Z\" fill=\"{Palette.Darken(Palette.Orange)}\"/>",
        $"<g fill=\"{Palette.Darken(Palette.Orange, 0.25f)}\"><circle cx=\"40\" cy=\"60\" r=\"2\"/><circle cx=\"58\" cy=\"46\" r=\"2\"/><circle cx=\"62\" cy=\"70\" r=\"2\"/></g>",
        $"<path d=\"M50 16 Q 52 8 58 4\" fill=\"none\" {Stroke(4)}/>",
        $"<ellipse cx=\"64\" cy=\"12\" rx=\"10\" ry=\"5\" fill=\"{Palette.Leaf}\" {Stroke(3)}/>",
        $"<ellipse cx=\"34\" cy=\"38\" rx=\"10\" ry=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"));

    /// <summary>
    /// The two lines split the 144 units of height into three equal planks of 48: 8 + 48 = 56 and
    /// 56 + 48 = 104.
    /// </summary>
    private static string Crate() => Document(420, 160, Invariant(
        $"<rect x=\"8\" y=\"8\" width=\"404\" height=\"144\" rx=\"14\" fill=\"{Palette.Lighten(Palette.Brown, 0.3f)}\" {Stroke(7)}/>",
        $"<g stroke=\"{Palette.Brown}\" stroke-width=\"6\"><line x1=\"8\" y1=\"56\" x2=\"412\" y2=\"56\"/><line x1=\"8\" y1=\"104\" x2=\"412\" y2=\"104\"/></g>"));

    /// <summary>
    /// Two circles of the same radius, the darker one 12 units lower, leave a dark rim at the
    /// bottom that makes the button look raised. The tick is stroked twice along the same path: 24
    /// wide in the outline colour, then 12 wide in white, which leaves a 6 unit border on each
    /// side. Changing one path means changing the other.
    /// </summary>
    private static string Confirm() => Document(180, 180, Invariant(
        $"<circle cx=\"90\" cy=\"96\" r=\"78\" fill=\"{Palette.Darken(Palette.Green, 0.25f)}\" {Stroke(6)}/>",
        $"<circle cx=\"90\" cy=\"84\" r=\"78\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<path d=\"M52 86 L80 114 L130 58\" fill=\"none\" stroke=\"{Palette.Outline}\" stroke-width=\"24\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
        $"<path d=\"M52 86 L80 114 L130 58\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>",
        $"<ellipse cx=\"60\" cy=\"36\" rx=\"26\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    private static string Peek()
    {
        var oranges = new System.Text.StringBuilder();
        for (var i = 0; i < 8; i++)
        {
            // Four columns, 80 units apart: the remainder picks the column and the whole division
            // below picks the row. For i = 5, x is 40 + 80 = 120 and y is 40 + 80 = 120, so the
            // orange is centred on (150, 152).
            var x = 40 + (i % 4 * 80);
            var y = 40 + (i / 4 * 80);
            oranges.Append(Invariant($"<circle cx=\"{x + 30}\" cy=\"{y + 32}\" r=\"30\" fill=\"{Palette.Orange}\" {Stroke(5)}/><ellipse cx=\"{x + 20}\" cy=\"{y + 20}\" rx=\"8\" ry=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>"));
        }
        // The white card has to come before the oranges or it would paint over them. Eight oranges
        // fill two rows of this 400 by 220 picture; more would need a taller card.
        return Document(400, 220, Invariant($"<rect x=\"6\" y=\"6\" width=\"388\" height=\"208\" rx=\"30\" fill=\"#FFFFFF\" {Stroke(6)}/>") + oranges);
    }

    /// <summary>
    /// Both states share the body and beak and differ only in the eyes, so swapping one sprite for
    /// the other does not shift the owl.
    /// </summary>
    private static string Owl(bool open) => Document(160, 180, OwlBody() + Invariant(OwlEyes(open), $"<path d=\"M72 82 L88 82 L80 96 Z\" fill=\"{Palette.Orange}\" {Stroke(4)}/>"));

    /// <summary>
    /// The cast gives the whole conditional the type FormattableString; without it both branches
    /// would be plain strings and would not convert to the return type. The text thus stays
    /// unformatted until Owl passes it to Invariant. Open and shut eyes are centred on the same x
    /// positions, 58 and 102.
    /// </summary>
    private static FormattableString OwlEyes(bool open) => open
        ? (FormattableString)$"<circle cx=\"58\" cy=\"64\" r=\"20\" fill=\"#FFFFFF\" {Stroke(5)}/><circle cx=\"102\" cy=\"64\" r=\"20\" fill=\"#FFFFFF\" {Stroke(5)}/><circle cx=\"60\" cy=\"66\" r=\"9\" fill=\"{Palette.Outline}\"/><circle cx=\"100\" cy=\"66\" r=\"9\" fill=\"{Palette.Outline}\"/><circle cx=\"57\" cy=\"62\" r=\"3\" fill=\"#FFFFFF\"/><circle cx=\"97\" cy=\"62\" r=\"3\" fill=\"#FFFFFF\"/>"
        : $"<path d=\"M40 66 Q 58 76 76 66 M84 66 Q 102 76 120 66\" fill=\"none\" {Stroke(6)}/>";

    /// <summary>
    /// The outline mirrors around x = 80, the middle of the 160 wide picture: 30 pairs with 130 and
    /// 44 with 116. Keep that balance when moving a point, since the eyes and beak are placed
    /// around the same line.
    /// </summary>
    private static string OwlBody() => Invariant(
        $"<path d=\"M30 40 L44 10 L62 30 L98 30 L116 10 L130 40 Q 150 120 80 170 Q 10 120 30 40 Z\" fill=\"{Palette.Brown}\" {Stroke(6)}/>",
        $"<ellipse cx=\"80\" cy=\"120\" rx=\"38\" ry=\"40\" fill=\"{Palette.Cream}\"/>",
        $"<path d=\"M56 170 L56 178 M104 170 L104 178\" {Stroke(6)}/>");
}
