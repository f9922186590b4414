/*
 * Draws two sprites as SVG text, on demand and by name. AdsModule registers Generate with the
 * sprite library, and Generate picks the drawing that matches the requested name. Shapes are
 * painted in the order they are listed, so moving a line changes what covers what.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>The continue offer's drawings: a little television with a play button, and a pointing hand.</summary>
public static class AdsArt
{
    public const string VideoTv = "AdsVideoTv";
    public const string PointerHand = "AdsPointerHand";

    /// <summary>
    /// Returns null for a name that is not one of the two constants, so a request for other art
    /// gets no drawing from here.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        VideoTv => Tv(),
        PointerHand => Hand(),
        _ => null,
    };

    /// <summary>
    /// The antennas come first so that the body hides their lower ends. The darker body rectangle
    /// ends at y 260 and the purple one over it at 250, which leaves a 10-unit strip showing as a
    /// shaded lower edge. The play triangle is centred on y 150, the middle of the screen, which
    /// spans 74 to 226.
    /// </summary>
    private static string Tv() => Document(320, 280, Invariant(
        $"<line x1=\"120\" y1=\"50\" x2=\"90\" y2=\"12\" {Stroke(8)}/><line x1=\"200\" y1=\"50\" x2=\"230\" y2=\"12\" {Stroke(8)}/>",
        $"<circle cx=\"90\" cy=\"12\" r=\"9\" fill=\"{Palette.Red}\" {Stroke(5)}/><circle cx=\"230\" cy=\"12\" r=\"9\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>",
        $"<rect x=\"14\" y=\"56\" width=\"292\" height=\"204\" rx=\"40\" fill=\"{Palette.Darken(Palette.Purple, 0.3f)}\" {Stroke(7)}/>",
        $"<rect x=\"14\" y=\"50\" width=\"292\" height=\"200\" rx=\"40\" fill=\"{Palette.Purple}\" {Stroke(7)}/>",
        $"<rect x=\"40\" y=\"74\" width=\"240\" height=\"152\" rx=\"24\" fill=\"{Palette.Sky}\" {Stroke(6)}/>",
        $"<ellipse cx=\"92\" cy=\"98\" rx=\"30\" ry=\"12\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>",
        $"<polygon points=\"{Points((138, 112), (190, 150), (138, 188))}\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<rect x=\"110\" y=\"256\" width=\"100\" height=\"16\" rx=\"8\" fill=\"{Palette.Brown}\" {Stroke(5)}/>"));

    /// <summary>A white glove pointing left, at the button beside it.</summary>
    private static string Hand() => Document(200, 160, Invariant(
        $"<path d=\"M16 62 Q 6 76 16 88 L 96 88 L 96 62 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M86 50 Q 100 36 122 42 L 160 50 Q 184 56 184 84 L 184 112 Q 184 140 156 142 L 112 142 Q 92 142 86 124 Z\" fill=\"#FFFFFF\" {Stroke(6)}/>",
        $"<path d=\"M96 106 Q 84 118 96 130 M100 88 Q 86 98 98 110\" fill=\"none\" {Stroke(5)}/>",
        $"<path d=\"M150 62 L 150 40\" {Stroke(5)}/>",
        $"<rect x=\"168\" y=\"60\" width=\"22\" height=\"70\" rx=\"8\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
        $"<ellipse cx=\"40\" cy=\"70\" rx=\"14\" ry=\"5\" fill=\"{Palette.Sky}\" fill-opacity=\"0.6\"/>"));
}
