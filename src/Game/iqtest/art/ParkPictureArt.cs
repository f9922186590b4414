/*
 * Produces a park scene and the separate small pictures that go with it, each as its own SVG
 * document chosen by name. Generate only dispatches; the private helpers do the drawing. Where a
 * spot has two looks, one helper draws both from a colour or a flag, so that size and position
 * stay identical and nothing but the intended detail differs. The scene contains none of the spots
 * itself.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 6's two pictures of a park by a pond ("IQParkPicture", 7.2×5.4 units) and its spots: the
/// four that differ ("IQSpotKiteRed"/"IQSpotKiteGreen", "IQSpotDuck"/"IQSpotDuckGone",
/// "IQSpotSunRays"/"IQSpotSunRound", "IQSpotBoatSail"/"IQSpotBoatBare") and the four alike
/// ("IQSpotTree", "IQSpotBench", "IQSpotCloud", "IQSpotButterfly").
/// </summary>
public static class ParkPictureArt
{
    /// <summary>
    /// An unknown name gives null, which differs from "IQSpotDuckGone": that one is a real document
    /// whose shapes are invisible.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQParkPicture" => Park(),
        "IQSpotKiteRed" => Kite(Palette.Red),
        "IQSpotKiteGreen" => Kite(Palette.Green),
        "IQSpotDuck" => Duck(shown: true),
        "IQSpotDuckGone" => Duck(shown: false),
        "IQSpotSunRays" => Sun(rays: true),
        "IQSpotSunRound" => Sun(rays: false),
        "IQSpotBoatSail" => Boat(sail: true),
        "IQSpotBoatBare" => Boat(sail: false),
        "IQSpotTree" => Tree(),
        "IQSpotBench" => Bench(),
        "IQSpotCloud" => Cloud(),
        "IQSpotButterfly" => Butterfly(),
        _ => null,
    };

    /// <summary>
    /// Sky, grass, pond and ripples are layered in that order. The grass lies 4 units inside the
    /// frame and its lower corners curve over 26 units, matching the frame's radius of 30 less that
    /// inset; a new frame radius needs new corners here. The T in the grass path mirrors the
    /// previous control point, (200, 250) about (380, 290) to (560, 330), so the hill rises on the
    /// left and dips smoothly on the right.
    /// </summary>
    private static string Park() => Document(720, 540, Invariant(
        $"<rect x=\"4\" y=\"4\" width=\"712\" height=\"532\" rx=\"30\" fill=\"{Palette.Lighten(Palette.Sky, 0.35f)}\" {Stroke(8)}/>",
        $"<path d=\"M8 300 Q 200 250 380 290 T 712 280 L712 506 Q 712 532 686 532 L34 532 Q 8 532 8 506 Z\" fill=\"{Palette.Lighten(Palette.Green, 0.35f)}\"/>",
        $"<ellipse cx=\"530\" cy=\"420\" rx=\"170\" ry=\"90\" fill=\"{Palette.Lighten(Palette.Blue, 0.45f)}\" {Stroke(6)}/>",
        $"<path d=\"M440 482 Q 465 474 490 482 M560 488 Q 585 480 610 488\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\"/>",
        $"<path d=\"M60 520 Q 120 470 180 520 Z\" fill=\"{Palette.Lighten(Palette.Leaf, 0.3f)}\"/>",
        $"<circle cx=\"300\" cy=\"460\" r=\"6\" fill=\"{Palette.Pink}\"/><circle cx=\"330\" cy=\"490\" r=\"6\" fill=\"{Palette.Yellow}\"/><circle cx=\"250\" cy=\"500\" r=\"6\" fill=\"#FFFFFF\"/>"));

    /// <summary>
    /// The two struts join the diamond's corners, so they must move with it. The colour reaches
    /// just the diamond, leaving struts, tail and highlight the same for both kites.
    /// </summary>
    private static string Kite(string fill) => Document(110, 150, Invariant(
        $"<path d=\"M55 6 L100 50 L55 110 L10 50 Z\" fill=\"{fill}\" {Stroke(5)}/>",
        $"<path d=\"M55 6 L55 110 M10 50 L100 50\" fill=\"none\" {Stroke(3)}/>",
        $"<path d=\"M55 110 Q 40 125 58 132 T 50 148\" fill=\"none\" {Stroke(3)}/>",
        $"<path d=\"M22 44 L50 16\" stroke=\"#FFFFFF\" stroke-opacity=\"0.45\" stroke-width=\"6\" stroke-linecap=\"round\"/>"));

    /// <summary>
    /// The flag sets the opacity of a group around the whole duck, 1 or 0, so the hidden version
    /// keeps the 120 by 90 canvas. The group opens in the first string and closes in the last; a
    /// shape added after the closing tag would stay visible when the duck is gone.
    /// </summary>
    private static string Duck(bool shown) => Document(120, 90, Invariant(
        $"<g opacity=\"{(shown ? 1f : 0f)}\">",
        $"<path d=\"M14 50 Q 14 82 60 82 Q 106 82 106 54 Q 90 62 76 50 Z\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
        $"<circle cx=\"80\" cy=\"30\" r=\"20\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
        $"<path d=\"M98 30 L116 36 L98 42 Z\" fill=\"{Palette.Orange}\" {Stroke(4)}/>",
        $"<ellipse cx=\"84\" cy=\"26\" rx=\"3.5\" ry=\"5\" fill=\"{Palette.Outline}\"/><circle cx=\"83\" cy=\"24\" r=\"1.4\" fill=\"#FFFFFF\"/>",
        $"<path d=\"M40 56 Q 56 70 72 58\" fill=\"none\" {Stroke(4)}/></g>"));

    /// <summary>
    /// Both versions share the 140 by 140 canvas and the disc, so the disc doesn't shift when the
    /// rays are absent.
    /// </summary>
    private static string Sun(bool rays)
    {
        // Without rays this is empty text, which adds nothing to the markup.
        var beams = rays
            ? Invariant($"<polygon points=\"{Points(Radial(70, 70, 12, 66, 44))}\" fill=\"{Palette.Orange}\" {Stroke(4)}/>")
            : "";
        // The rays come before the disc so that the disc covers their middle.
        return Document(140, 140, beams + Invariant(
            $"<circle cx=\"70\" cy=\"70\" r=\"40\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
            $"<ellipse cx=\"56\" cy=\"56\" rx=\"10\" ry=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));
    }

    /// <summary>
    /// Unlike the duck, only part of the picture is switched: the group holds the two sails, while
    /// the mast stands outside it and remains on the bare boat. The hull's top edge is at y 92,
    /// where the mast ends.
    /// </summary>
    private static string Boat(bool sail) => Document(130, 130, Invariant(
        $"<path d=\"M64 20 L64 92\" {Stroke(6)}/>",
        $"<g opacity=\"{(sail ? 1f : 0f)}\"><path d=\"M68 22 L112 86 L68 86 Z\" fill=\"#FFFFFF\" {Stroke(5)}/><path d=\"M60 34 L24 86 L60 86 Z\" fill=\"{Palette.Pink}\" {Stroke(5)}/></g>",
        $"<path d=\"M8 92 L122 92 L102 122 L28 122 Z\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
        $"<rect x=\"24\" y=\"98\" width=\"82\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>"));

    /// <summary>
    /// The crown reaches down to y 110 and is painted after the trunk, which starts at 96, so the
    /// trunk's top edge is hidden.
    /// </summary>
    private static string Tree() => Document(120, 170, Invariant(
        $"<rect x=\"50\" y=\"96\" width=\"20\" height=\"68\" fill=\"{Palette.Brown}\" {Stroke(5)}/>",
        $"<circle cx=\"60\" cy=\"60\" r=\"50\" fill=\"{Palette.Leaf}\" {Stroke(5)}/>",
        $"<circle cx=\"42\" cy=\"44\" r=\"14\" fill=\"#FFFFFF\" fill-opacity=\"0.3\"/>",
        $"<circle cx=\"78\" cy=\"70\" r=\"7\" fill=\"{Palette.Red}\" {Stroke(3)}/><circle cx=\"46\" cy=\"80\" r=\"7\" fill=\"{Palette.Red}\" {Stroke(3)}/>"));

    /// <summary>
    /// The legs start at the lower slat's bottom edge (42 + 16 = 58) and spread 4 units outwards on
    /// each side.
    /// </summary>
    private static string Bench() => Document(150, 90, Invariant(
        $"<rect x=\"10\" y=\"14\" width=\"130\" height=\"16\" rx=\"5\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<rect x=\"10\" y=\"42\" width=\"130\" height=\"16\" rx=\"5\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
        $"<path d=\"M26 58 L22 84 M124 58 L128 84\" fill=\"none\" {Stroke(7)}/>"));

    private static string Cloud() => Document(160, 90, Invariant(
        $"<path d=\"M30 78 Q 6 78 10 58 Q 12 38 36 42 Q 40 14 72 16 Q 100 12 108 38 Q 138 32 146 56 Q 152 80 124 78 Z\" fill=\"#FFFFFF\" {Stroke(5)}/>"));

    /// <summary>
    /// The wings mirror each other about x 50 (30 and 70, 34 and 66). The upper pair overlaps from
    /// 46 to 54, exactly the width of the body, which is drawn last to cover the seam.
    /// </summary>
    private static string Butterfly() => Document(100, 80, Invariant(
        $"<ellipse cx=\"30\" cy=\"30\" rx=\"24\" ry=\"20\" fill=\"{Palette.Purple}\" {Stroke(4)}/><ellipse cx=\"70\" cy=\"30\" rx=\"24\" ry=\"20\" fill=\"{Palette.Purple}\" {Stroke(4)}/>",
        $"<ellipse cx=\"34\" cy=\"58\" rx=\"16\" ry=\"13\" fill=\"{Palette.Pink}\" {Stroke(4)}/><ellipse cx=\"66\" cy=\"58\" rx=\"16\" ry=\"13\" fill=\"{Palette.Pink}\" {Stroke(4)}/>",
        $"<rect x=\"46\" y=\"16\" width=\"8\" height=\"56\" rx=\"4\" fill=\"{Palette.Outline}\"/>"));
}
