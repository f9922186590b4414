/*
 * Draws the playroom scene as fixed SVG pictures, one private method per name, with Generate
 * choosing between them. Each method joins its fragments inside a Document of a set canvas size,
 * and no state is kept between calls. SVG paints in document order, so the order of the strings
 * decides what covers what. Some groups open in one string and close in a later one, so those
 * strings cannot be moved or removed alone.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 4's playroom drawn by name: "IQPlayroomBackdrop", the shelf of six cubbies "IQToyShelf",
/// the toy box "IQToyBox", the card the right shelf is shown on "IQRightShelfCard" and the toys
/// "IQToyDuck", "IQToyTeddy", "IQToyDrum", "IQToyRocket", "IQToyBall" and "IQToyRobot" (the car is
/// level 1's).
/// </summary>
public static class ShelfArt
{
    /// <summary>
    /// Names must match exactly, including case. Anything else gives null, which tells the caller
    /// that the picture is not drawn here.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQPlayroomBackdrop" => Backdrop(),
        "IQToyShelf" => Shelf(),
        "IQToyBox" => ToyBox(),
        "IQRightShelfCard" => Card(),
        "IQToyDuck" => Duck(),
        "IQToyTeddy" => Teddy(),
        "IQToyDrum" => Drum(),
        "IQToyRocket" => Rocket(),
        "IQToyBall" => Ball(),
        "IQToyRobot" => Robot(),
        _ => null,
    };

    /// <summary>
    /// The floor starts at y 800 and the pale strip runs from 790 to 810, so it straddles the seam
    /// between wall and floor. It has to come last to lie over both.
    /// </summary>
    private static string Backdrop() => Document(1920, 1080, Invariant(
        $"<rect width=\"1920\" height=\"1080\" fill=\"#E3F1FF\"/>",
        $"<g fill=\"#D3E8FF\"><circle cx=\"200\" cy=\"200\" r=\"60\"/><circle cx=\"1700\" cy=\"260\" r=\"80\"/><circle cx=\"980\" cy=\"120\" r=\"40\"/><circle cx=\"1400\" cy=\"640\" r=\"50\"/></g>",
        $"<rect y=\"800\" width=\"1920\" height=\"280\" fill=\"#C9E3B0\"/>",
        $"<rect y=\"790\" width=\"1920\" height=\"20\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>"));

    /// <summary>
    /// Each cubby is 220 square. Columns start at x 40, 280 and 520, a step of 240 that leaves 20
    /// between them; rows start at y 40 and 300, leaving 40. The last column ends at 740 and the
    /// last row at 520, so the margin is 40 on all sides. The group that opens in the second string
    /// gives all six their fill and outline, and closes after the second row.
    /// </summary>
    private static string Shelf() => Document(780, 560, Invariant(
        $"<rect x=\"10\" y=\"10\" width=\"760\" height=\"540\" rx=\"26\" fill=\"{Palette.Brown}\" {Stroke(8)}/>",
        $"<g fill=\"{Palette.Lighten(Palette.Brown, 0.55f)}\" {Stroke(6)}>",
        $"<rect x=\"40\" y=\"40\" width=\"220\" height=\"220\" rx=\"12\"/><rect x=\"280\" y=\"40\" width=\"220\" height=\"220\" rx=\"12\"/><rect x=\"520\" y=\"40\" width=\"220\" height=\"220\" rx=\"12\"/>",
        $"<rect x=\"40\" y=\"300\" width=\"220\" height=\"220\" rx=\"12\"/><rect x=\"280\" y=\"300\" width=\"220\" height=\"220\" rx=\"12\"/><rect x=\"520\" y=\"300\" width=\"220\" height=\"220\" rx=\"12\"/></g>",
        $"<rect x=\"30\" y=\"18\" width=\"300\" height=\"12\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The lid spans y 20 to 70 and the body starts at 40, so the lid is painted second to hide the
    /// body's top edge. It also reaches 10 further out than the body on each side.
    /// </summary>
    private static string ToyBox() => Document(1300, 220, Invariant(
        $"<rect x=\"10\" y=\"40\" width=\"1280\" height=\"170\" rx=\"30\" fill=\"{Palette.Lighten(Palette.Blue, 0.35f)}\" {Stroke(8)}/>",
        $"<rect x=\"0\" y=\"20\" width=\"1300\" height=\"50\" rx=\"20\" fill=\"{Palette.Blue}\" {Stroke(8)}/>",
        $"<rect x=\"30\" y=\"30\" width=\"400\" height=\"12\" rx=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The tick runs from x 420 to 480, centred on the 900 wide card. Its points lie between y 36
    /// and 72, inside the green band from 30 to 94, and it is painted after the band so that it
    /// shows.
    /// </summary>
    private static string Card() => Document(900, 680, Invariant(
        $"<rect x=\"8\" y=\"8\" width=\"884\" height=\"664\" rx=\"40\" fill=\"#FFFFFF\" {Stroke(8)}/>",
        $"<rect x=\"30\" y=\"30\" width=\"840\" height=\"64\" rx=\"24\" fill=\"{Palette.Green}\"/>",
        $"<path d=\"M420 50 L440 72 L480 36\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>"));

    /// <summary>
    /// The head follows the body and covers the join at the neck. The beak's base is at x 36, the
    /// head's left edge (72 - 36), so moving the head means moving the beak, eye and cheek too.
    /// </summary>
    private static string Duck() => Document(160, 150, Invariant(
        $"<path d=\"M20 90 Q 20 140 80 140 Q 150 140 146 86 Q 120 100 100 84 Z\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<circle cx=\"72\" cy=\"56\" r=\"36\" fill=\"{Palette.Yellow}\" {Stroke(6)}/>",
        $"<path d=\"M36 58 L8 66 L36 76 Z\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<ellipse cx=\"64\" cy=\"48\" rx=\"6\" ry=\"8\" fill=\"{Palette.Outline}\"/><circle cx=\"62\" cy=\"45\" r=\"2\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"84\" cy=\"66\" r=\"7\" fill=\"{Palette.Pink}\" fill-opacity=\"0.5\"/>",
        $"<path d=\"M70 108 Q 96 96 120 110\" fill=\"none\" stroke=\"{Palette.Darken(Palette.Yellow, 0.2f)}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"58\" cy=\"34\" rx=\"10\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));

    /// <summary>
    /// One group colours the ears, body, head and feet. The ears come first so that the head covers
    /// their inner edges. Paired parts mirror about x 75, so their x values add up to 150, as with
    /// the ears at 38 and 112; keep that sum when moving one.
    /// </summary>
    private static string Teddy() => Document(150, 170, Invariant(
        $"<g fill=\"#C98A4B\" {Stroke(6)}><circle cx=\"38\" cy=\"26\" r=\"18\"/><circle cx=\"112\" cy=\"26\" r=\"18\"/>",
        $"<ellipse cx=\"75\" cy=\"124\" rx=\"46\" ry=\"40\"/><circle cx=\"75\" cy=\"60\" r=\"42\"/>",
        $"<circle cx=\"34\" cy=\"150\" r=\"16\"/><circle cx=\"116\" cy=\"150\" r=\"16\"/></g>",
        $"<ellipse cx=\"75\" cy=\"74\" rx=\"18\" ry=\"14\" fill=\"{Palette.Cream}\" {Stroke(4)}/>",
        $"<ellipse cx=\"75\" cy=\"68\" rx=\"6\" ry=\"4\" fill=\"{Palette.Outline}\"/>",
        $"<ellipse cx=\"60\" cy=\"54\" rx=\"5\" ry=\"7\" fill=\"{Palette.Outline}\"/><ellipse cx=\"90\" cy=\"54\" rx=\"5\" ry=\"7\" fill=\"{Palette.Outline}\"/>",
        $"<ellipse cx=\"75\" cy=\"128\" rx=\"22\" ry=\"18\" fill=\"{Palette.Cream}\"/>",
        $"<path d=\"M60 104 L75 112 L90 104 L90 118 L75 112 L60 118 Z\" fill=\"{Palette.Red}\" {Stroke(3)}/>"));

    /// <summary>
    /// The skin's ellipse is 80 ± 60 wide, matching the sides at x 20 and 140, and hides the flat
    /// top edge at y 40. The sticks are drawn twice along the same path: the narrower brown pass
    /// lies on the wider one and leaves a rim showing as the outline.
    /// </summary>
    private static string Drum() => Document(160, 140, Invariant(
        $"<path d=\"M20 40 L20 110 Q 80 140 140 110 L140 40 Z\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
        $"<path d=\"M20 56 L50 100 L80 56 L110 100 L140 56\" fill=\"none\" stroke=\"{Palette.Yellow}\" stroke-width=\"6\"/>",
        $"<ellipse cx=\"80\" cy=\"40\" rx=\"60\" ry=\"18\" fill=\"{Palette.Cream}\" {Stroke(6)}/>",
        $"<path d=\"M40 6 L78 34 M120 6 L84 34\" {Stroke(8)}/><path d=\"M40 6 L78 34 M120 6 L84 34\" stroke=\"{Palette.Brown}\" stroke-width=\"4\"/>"));

    /// <summary>
    /// The fins go first so that the hull covers their inner edges. The red nose starts at the same
    /// tip as the hull (60, 6) and is painted over it down to y 48, clear of the window, whose top
    /// is at 60.
    /// </summary>
    private static string Rocket() => Document(120, 180, Invariant(
        $"<path d=\"M30 120 L8 160 L40 146 Z M90 120 L112 160 L80 146 Z\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<path d=\"M60 6 C 100 40, 96 110, 86 150 L34 150 C 24 110, 20 40, 60 6 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<circle cx=\"60\" cy=\"76\" r=\"16\" fill=\"{Palette.Sky}\" {Stroke(5)}/>",
        $"<path d=\"M60 6 C 80 22, 88 38, 90 48 L30 48 C 32 38, 40 22, 60 6 Z\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<path d=\"M44 152 L60 176 L76 152 Z\" fill=\"{Palette.Orange}\" {Stroke(4)}/>"));

    /// <summary>
    /// Three quarter sectors are coloured and the top left one stays white from the first circle.
    /// The sectors reach the full radius of 66 and so cover the inner half of the outline, which is
    /// why the circle is stroked again without a fill.
    /// </summary>
    private static string Ball() => Document(150, 150, Invariant(
        $"<circle cx=\"75\" cy=\"75\" r=\"66\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M75 9 A 66 66 0 0 1 141 75 L75 75 Z\" fill=\"{Palette.Red}\"/>",
        $"<path d=\"M75 141 A 66 66 0 0 1 9 75 L75 75 Z\" fill=\"{Palette.Blue}\"/>",
        $"<path d=\"M141 75 A 66 66 0 0 1 75 141 L75 75 Z\" fill=\"{Palette.Yellow}\"/>",
        $"<circle cx=\"75\" cy=\"75\" r=\"66\" fill=\"none\" {Stroke(6)}/><circle cx=\"75\" cy=\"75\" r=\"10\" fill=\"#FFFFFF\" {Stroke(4)}/>",
        $"<ellipse cx=\"48\" cy=\"42\" rx=\"14\" ry=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"));

    /// <summary>
    /// The parts stack by their edges: the antenna ends at y 26 where the head begins, the head
    /// ends at 88, the torso runs from 94 to 150 and the feet start at 150. Changing one height
    /// means shifting what lies below it. Left and right mirror about x 70.
    /// </summary>
    private static string Robot() => Document(140, 170, Invariant(
        $"<path d=\"M70 6 L70 26\" {Stroke(6)}/><circle cx=\"70\" cy=\"8\" r=\"7\" fill=\"{Palette.Red}\" {Stroke(4)}/>",
        $"<rect x=\"26\" y=\"26\" width=\"88\" height=\"62\" rx=\"16\" fill=\"#B9C4D0\" {Stroke(6)}/>",
        $"<circle cx=\"52\" cy=\"56\" r=\"10\" fill=\"{Palette.Sky}\" {Stroke(4)}/><circle cx=\"88\" cy=\"56\" r=\"10\" fill=\"{Palette.Sky}\" {Stroke(4)}/>",
        $"<rect x=\"34\" y=\"94\" width=\"72\" height=\"56\" rx=\"12\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
        $"<rect x=\"8\" y=\"100\" width=\"20\" height=\"40\" rx=\"10\" fill=\"#B9C4D0\" {Stroke(5)}/><rect x=\"112\" y=\"100\" width=\"20\" height=\"40\" rx=\"10\" fill=\"#B9C4D0\" {Stroke(5)}/>",
        $"<rect x=\"44\" y=\"150\" width=\"18\" height=\"16\" fill=\"#8A96A3\" {Stroke(4)}/><rect x=\"78\" y=\"150\" width=\"18\" height=\"16\" fill=\"#8A96A3\" {Stroke(4)}/>",
        $"<circle cx=\"70\" cy=\"120\" r=\"8\" fill=\"{Palette.Yellow}\" {Stroke(3)}/>"));
}
