/*
 * Builds the SVG text for a room picture, the small objects laid over it and the ring that marks
 * one of them. Generate maps a name to a builder, and the objects that come in two versions share
 * one builder that takes the colour, or a flag, as its argument. Both versions therefore have the
 * same canvas and the same shapes, and differ only in the intended detail. Fragments paint in the
 * order written, and nothing is stored between calls.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 1's two pictures of a child's room ("IQRoomPicture", 7.2×5.4 units) and the spots drawn
/// over them: the four that differ ("IQSpotAppleRed"/"IQSpotAppleGreen", "IQSpotCarRed"/"IQSpotCarBlue",
/// "IQSpotFlowerPink"/"IQSpotFlowerYellow", "IQSpotBell"/"IQSpotBellGone"), the four alike
/// ("IQSpotBall", "IQSpotBook", "IQSpotCat", "IQSpotLamp"), and the ring of a found spot ("IQRing").
/// </summary>
public static class DifferencesArt
{
    /// <summary>
    /// Returns null for a name it does not know. The ring has no fill, so the object under it stays
    /// visible. Its white stroke is 18 wide and the red one over it 10, which leaves a 4-unit white
    /// edge inside and outside the red. The outer radius is 72 + 9 = 81, which fits the half canvas
    /// of 85.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQRoomPicture" => Room(),
        "IQSpotAppleRed" => Apple(Palette.Red),
        "IQSpotAppleGreen" => Apple(Palette.Green),
        "IQSpotCarRed" => Car(Palette.Red),
        "IQSpotCarBlue" => Car(Palette.Blue),
        "IQSpotFlowerPink" => Flower(Palette.Pink),
        "IQSpotFlowerYellow" => Flower(Palette.Yellow),
        "IQSpotBell" => Bell(withBell: true),
        "IQSpotBellGone" => Bell(withBell: false),
        "IQSpotBall" => Ball(),
        "IQSpotBook" => Book(),
        "IQSpotCat" => Cat(),
        "IQSpotLamp" => Lamp(),
        "IQRing" => Document(170, 170, Invariant(
            $"<circle cx=\"85\" cy=\"85\" r=\"72\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"18\" stroke-opacity=\"0.8\"/>",
            $"<circle cx=\"85\" cy=\"85\" r=\"72\" fill=\"none\" stroke=\"{Palette.Red}\" stroke-width=\"10\"/>")),
        _ => null,
    };

    /// <summary>
    /// At 720×540 for 7.2×5.4 units, 100 SVG units make one scene unit. The floor runs from 8 to
    /// 712 because the frame's 8-wide stroke, centred on 4 and 716, ends there. Sun and hill are
    /// painted before the window bars, so they appear behind the glass; the bars cross at 360, 140,
    /// the middle of the window. The shelf top at y=190 and the table top at y=300 belong to this
    /// picture while the objects are separate ones, so moving furniture here does not move them.
    /// </summary>
    private static string Room() => Document(720, 540, Invariant(
        $"<rect x=\"4\" y=\"4\" width=\"712\" height=\"532\" rx=\"30\" fill=\"#FDEBD7\" {Stroke(8)}/>",
        $"<path d=\"M8 380 L712 380 L712 506 Q 712 532 686 532 L34 532 Q 8 532 8 506 Z\" fill=\"#E9C9A0\"/>",
        $"<g stroke=\"#D6AF80\" stroke-width=\"4\"><line x1=\"8\" y1=\"430\" x2=\"712\" y2=\"430\"/><line x1=\"8\" y1=\"482\" x2=\"712\" y2=\"482\"/></g>",
        $"<rect x=\"250\" y=\"60\" width=\"220\" height=\"160\" rx=\"14\" fill=\"{Palette.Sky}\" {Stroke(6)}/>",
        $"<circle cx=\"420\" cy=\"100\" r=\"24\" fill=\"{Palette.Yellow}\"/>",
        $"<path d=\"M250 190 Q 300 160 350 190 T 470 186 L470 220 L250 220 Z\" fill=\"{Palette.Lighten(Palette.Green, 0.3f)}\"/>",
        $"<path d=\"M360 60 L360 220 M250 140 L470 140\" {Stroke(6)} fill=\"none\"/>",
        $"<rect x=\"30\" y=\"190\" width=\"190\" height=\"18\" rx=\"6\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
        $"<rect x=\"480\" y=\"300\" width=\"210\" height=\"22\" rx=\"8\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
        $"<rect x=\"500\" y=\"322\" width=\"16\" height=\"120\" fill=\"{Palette.Darken(Palette.Brown, 0.2f)}\" {Stroke(5)}/>",
        $"<rect x=\"654\" y=\"322\" width=\"16\" height=\"120\" fill=\"{Palette.Darken(Palette.Brown, 0.2f)}\" {Stroke(5)}/>",
        $"<ellipse cx=\"180\" cy=\"470\" rx=\"140\" ry=\"34\" fill=\"{Palette.Lighten(Palette.Purple, 0.5f)}\" {Stroke(5)}/>"));

    /// <summary>
    /// The argument colours only the fruit; leaf, stalk and highlight are the same in both
    /// versions. It goes straight into a fill attribute, so it has to be a colour that SVG
    /// understands.
    /// </summary>
    private static string Apple(string fill) => Document(90, 90, Invariant(
        $"<path d=\"M45 28 C 20 16, 6 36, 10 56 C 14 78, 32 88, 45 80 C 58 88, 76 78, 80 56 C 84 36, 70 16, 45 28 Z\" fill=\"{fill}\" {Stroke(5)}/>",
        $"<path d=\"M45 28 Q 46 14 54 8\" fill=\"none\" {Stroke(5)}/>",
        $"<ellipse cx=\"58\" cy=\"14\" rx=\"10\" ry=\"5\" fill=\"{Palette.Leaf}\" {Stroke(3)}/>",
        $"<ellipse cx=\"28\" cy=\"44\" rx=\"7\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));

    /// <summary>
    /// Both windows are subpaths of one path, so they share fill and outline. The wheels come after
    /// the body because they cover its lower edge: the body ends at y=64 and the wheels span y=54
    /// to 86.
    /// </summary>
    private static string Car(string fill) => Document(150, 100, Invariant(
        $"<path d=\"M12 64 L12 44 Q 12 36 22 36 L40 36 L56 14 L100 14 L118 36 L130 36 Q 140 36 140 46 L140 64 Z\" fill=\"{fill}\" {Stroke(5)}/>",
        $"<path d=\"M60 20 L72 20 L72 36 L48 36 Z M80 20 L96 20 L108 36 L80 36 Z\" fill=\"{Palette.Sky}\" {Stroke(4)}/>",
        $"<circle cx=\"40\" cy=\"70\" r=\"16\" fill=\"#555B66\" {Stroke(5)}/><circle cx=\"40\" cy=\"70\" r=\"6\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"112\" cy=\"70\" r=\"16\" fill=\"#555B66\" {Stroke(5)}/><circle cx=\"112\" cy=\"70\" r=\"6\" fill=\"#FFFFFF\"/>",
        $"<rect x=\"20\" y=\"42\" width=\"40\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));

    /// <summary>
    /// The stem is stroked 8 wide and then 4 wide in leaf green, leaving a 2-unit outline. The pot
    /// is drawn last and starts at y=96, so it hides the stem's end at y=100. The petals take fill
    /// and outline from their group, which opens in one fragment and closes in the next.
    /// </summary>
    private static string Flower(string petals) => Document(100, 140, Invariant(
        $"<path d=\"M50 60 L50 100\" {Stroke(8)}/>",
        $"<path d=\"M50 60 L50 100\" stroke=\"{Palette.Leaf}\" stroke-width=\"4\"/>",
        $"<g fill=\"{petals}\" {Stroke(4)}>",
        $"<circle cx=\"50\" cy=\"22\" r=\"15\"/><circle cx=\"28\" cy=\"38\" r=\"15\"/><circle cx=\"72\" cy=\"38\" r=\"15\"/><circle cx=\"36\" cy=\"60\" r=\"15\"/><circle cx=\"64\" cy=\"60\" r=\"15\"/></g>",
        $"<circle cx=\"50\" cy=\"44\" r=\"12\" fill=\"{Palette.Orange}\" {Stroke(4)}/>",
        $"<path d=\"M26 96 L74 96 L68 136 L32 136 Z\" fill=\"{Palette.Blue}\" {Stroke(5)}/>"));

    /// <summary>
    /// The nail and cord are drawn in both versions. Without the bell, its group gets opacity 0
    /// rather than being left out, so the markup still holds the bell but nothing of it shows. The
    /// canvas stays 90×110 either way, and one placement suits both pictures.
    /// </summary>
    private static string Bell(bool withBell) => Document(90, 110, Invariant(
        $"<path d=\"M45 4 L45 18\" {Stroke(6)}/>",
        $"<circle cx=\"45\" cy=\"8\" r=\"6\" fill=\"{Palette.Brown}\" {Stroke(4)}/>",
        $"<g opacity=\"{(withBell ? 1f : 0f)}\">",
        $"<path d=\"M45 18 C 24 18, 20 40, 20 60 L12 80 L78 80 L70 60 C 70 40, 66 18, 45 18 Z\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
        $"<circle cx=\"45\" cy=\"88\" r=\"9\" fill=\"{Palette.Orange}\" {Stroke(4)}/>",
        $"<ellipse cx=\"34\" cy=\"40\" rx=\"5\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/></g>"));

    /// <summary>
    /// The ring is drawn a second time because the red band's ends, at x=10 and x=80, run slightly
    /// over its inner edge. The second ring has no fill, since a white one would hide the band.
    /// </summary>
    private static string Ball() => Document(90, 90, Invariant(
        $"<circle cx=\"45\" cy=\"45\" r=\"38\" fill=\"#FFFFFF\" {Stroke(5)}/>",
        $"<path d=\"M10 38 Q 45 58 80 38 L80 52 Q 45 72 10 52 Z\" fill=\"{Palette.Red}\"/>",
        $"<circle cx=\"45\" cy=\"45\" r=\"38\" fill=\"none\" {Stroke(5)}/>"));

    /// <summary>
    /// The white strip for the pages spans y=48 to 58, inside the cover's 10 to 62, so a green edge
    /// remains below it.
    /// </summary>
    private static string Book() => Document(110, 70, Invariant(
        $"<rect x=\"6\" y=\"10\" width=\"98\" height=\"52\" rx=\"6\" fill=\"{Palette.Green}\" {Stroke(5)}/>",
        $"<rect x=\"14\" y=\"48\" width=\"82\" height=\"10\" fill=\"#FFFFFF\" {Stroke(3)}/>",
        $"<rect x=\"30\" y=\"20\" width=\"50\" height=\"12\" rx=\"4\" fill=\"{Palette.Yellow}\"/>"));

    /// <summary>
    /// The order runs from back to front: tail, body, ears, head, face. The tail starts inside the
    /// body, which hides its root. The ears are one zigzag shape whose middle dips to y=22; the
    /// head's top is at y=18, so it covers the dip and leaves two separate points. Moving the head
    /// down would uncover the join.
    /// </summary>
    private static string Cat() => Document(140, 110, Invariant(
        $"<path d=\"M100 90 Q 136 80 126 50\" fill=\"none\" {Stroke(10)}/>",
        $"<path d=\"M100 90 Q 136 80 126 50\" fill=\"none\" stroke=\"{Palette.Orange}\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"74\" cy=\"80\" rx=\"40\" ry=\"24\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<path d=\"M20 30 L26 6 L42 22 L58 6 L62 30 Z\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<circle cx=\"42\" cy=\"44\" r=\"26\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<ellipse cx=\"33\" cy=\"42\" rx=\"4\" ry=\"6\" fill=\"{Palette.Outline}\"/><ellipse cx=\"51\" cy=\"42\" rx=\"4\" ry=\"6\" fill=\"{Palette.Outline}\"/>",
        $"<circle cx=\"32\" cy=\"40\" r=\"1.6\" fill=\"#FFFFFF\"/><circle cx=\"50\" cy=\"40\" r=\"1.6\" fill=\"#FFFFFF\"/>",
        $"<circle cx=\"26\" cy=\"52\" r=\"5\" fill=\"{Palette.Pink}\" fill-opacity=\"0.5\"/><circle cx=\"58\" cy=\"52\" r=\"5\" fill=\"{Palette.Pink}\" fill-opacity=\"0.5\"/>",
        $"<path d=\"M38 54 Q 42 58 46 54\" fill=\"none\" {Stroke(3)}/>"));

    /// <summary>
    /// The base is drawn after the pole and covers its end: the pole stops at y=128 and the base
    /// begins at y=124. All three parts are centred on x=45.
    /// </summary>
    private static string Lamp() => Document(90, 150, Invariant(
        $"<path d=\"M22 10 L68 10 L82 58 L8 58 Z\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
        $"<rect x=\"40\" y=\"58\" width=\"10\" height=\"70\" fill=\"{Palette.Brown}\" {Stroke(4)}/>",
        $"<ellipse cx=\"45\" cy=\"134\" rx=\"30\" ry=\"10\" fill=\"{Palette.Brown}\" {Stroke(5)}/>"));
}
