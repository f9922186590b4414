/*
 * Draws the white button icons as complete SVG documents, looked up by name. Generate asks Body
 * for the markup and wraps it in a document; Body builds it from Lines for open strokes and Shape
 * for filled figures, adding dark details with the outline colour. Speaker and Note hold the parts
 * shared by the on and off versions of the sound and music icons.
 */
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Art;

/// <summary>White icons with the house outline (120×120), drawn on top of round buttons.</summary>
public static class UiIcons
{
    /// <summary>
    /// Coordinates in Body are written for this square, so changing it alone would crop or shift
    /// the icons instead of scaling them.
    /// </summary>
    private const float Size = 120;

    /// <summary>
    /// An unknown icon gives null rather than an empty document, and UiKitArt.Generate passes that
    /// null on.
    /// </summary>
    public static string? Generate(string icon) => Body(icon) is { } body ? Document(Size, Size, body) : null;

    /// <summary>
    /// Names match by exact case. Later markup paints over earlier, so order matters within an arm:
    /// the lock's body starts at y 54 and hides the shackle's ends at y 56, and the door of the
    /// house goes on after its walls. In Lines, a 14 wide white stroke over a 26 wide outline
    /// leaves 6 of outline on each side.
    /// </summary>
    private static string? Body(string icon) => icon switch
    {
        "Close" => Lines("M34 34 L86 86 M86 34 L34 86"),
        "Back" => Lines("M70 28 L38 60 L70 92 M40 60 L92 60"),
        "Check" => Lines("M28 62 L50 86 L94 36"),
        "Play" => Shape($"<polygon points=\"{Points((42, 26), (96, 60), (42, 94))}\"/>"),
        "Pause" => Shape("<rect x=\"30\" y=\"26\" width=\"22\" height=\"68\" rx=\"8\"/><rect x=\"68\" y=\"26\" width=\"22\" height=\"68\" rx=\"8\"/>"),
        "Home" => Shape($"<polygon points=\"{Points((60, 18), (104, 58), (92, 58), (92, 100), (28, 100), (28, 58), (16, 58))}\"/>") +
            Invariant($"<rect x=\"50\" y=\"70\" width=\"20\" height=\"30\" rx=\"4\" fill=\"{Palette.Outline}\"/>"),
        "Shop" => Shape("<rect x=\"28\" y=\"56\" width=\"64\" height=\"44\" rx=\"4\"/>",
                $"<polygon points=\"{Points((14, 58), (28, 22), (92, 22), (106, 58))}\"/>") +
            Invariant($"<rect x=\"50\" y=\"70\" width=\"20\" height=\"30\" rx=\"4\" fill=\"{Palette.Outline}\"/>") +
            Invariant($"<path d=\"M50 24 L44 56 M70 24 L76 56\" fill=\"none\" {Stroke(6)}/>"),
        "Replay" => Lines("M88 44 A 32 32 0 1 0 92 70") +
            Shape($"<polygon points=\"{Points((96, 22), (100, 54), (70, 46))}\"/>"),
        "Settings" => Shape($"<polygon points=\"{Points(Radial(60, 60, 8, 46, 34, -90))}\"/>") +
            Invariant($"<circle cx=\"60\" cy=\"60\" r=\"14\" fill=\"{Palette.Outline}\"/>"),
        "Info" => Shape("<circle cx=\"60\" cy=\"30\" r=\"10\"/><rect x=\"50\" y=\"48\" width=\"20\" height=\"48\" rx=\"8\"/>"),
        "More" => Shape("<rect x=\"24\" y=\"24\" width=\"30\" height=\"30\" rx=\"8\"/><rect x=\"66\" y=\"24\" width=\"30\" height=\"30\" rx=\"8\"/>",
            "<rect x=\"24\" y=\"66\" width=\"30\" height=\"30\" rx=\"8\"/><rect x=\"66\" y=\"66\" width=\"30\" height=\"30\" rx=\"8\"/>"),
        "Sound" => Speaker() + Lines("M76 46 Q 86 60 76 74 M92 32 Q 108 60 92 88"),
        "SoundOff" => Speaker() + Lines("M78 44 L102 76 M102 44 L78 76"),
        "Music" => Note(),
        "MusicOff" => Note() + Lines("M24 24 L96 96"),
        "Lock" => Lines("M42 56 L42 40 A 18 18 0 0 1 78 40 L78 56") +
            Shape("<rect x=\"28\" y=\"54\" width=\"64\" height=\"50\" rx=\"10\"/>"),
        "Mail" => Shape("<rect x=\"18\" y=\"32\" width=\"84\" height=\"58\" rx=\"8\"/>") +
            Invariant($"<polyline points=\"{Points((22, 38), (60, 66), (98, 38))}\" fill=\"none\" {Stroke(6)}/>"),
        "Star" => Shape($"<polygon points=\"{Points(Radial(60, 64, 5, 48, 22))}\"/>"),
        "Heart" => Shape("<path d=\"M60 96 C 16 66, 12 42, 24 28 C 36 14, 54 18, 60 36 C 66 18, 84 14, 96 28 C 108 42, 104 66, 60 96 Z\"/>"),
        "Chat" => Shape("<path d=\"M20 30 Q20 20 30 20 L90 20 Q100 20 100 30 L100 70 Q100 80 90 80 L52 80 L32 98 L36 80 L30 80 Q20 80 20 70 Z\"/>"),
        _ => null,
    };

    /// <summary>Thick strokes: an outline pass under a white pass.</summary>
    private static string Lines(string path) => Invariant(
        $"<path d=\"{path}\" fill=\"none\" {Stroke(26)}/>",
        $"<path d=\"{path}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>");

    /// <summary>
    /// Fill and stroke sit on the group, so the shapes passed in carry no colours of their own.
    /// Plain interpolation is enough because only ready-made strings are inserted.
    /// </summary>
    private static string Shape(params string[] shapes) =>
        $"<g fill=\"#FFFFFF\" {Stroke(6)}>{string.Concat(shapes)}</g>";

    /// <summary>
    /// Ends at x 62, which leaves the right side free for the sound waves or the cross.
    /// </summary>
    private static string Speaker() => Shape($"<polygon points=\"{Points((20, 46), (38, 46), (62, 24), (62, 96), (38, 74), (20, 74))}\"/>");

    /// <summary>
    /// The stems and beam come after the two note heads and overlap them, so the figure reads as
    /// joined.
    /// </summary>
    private static string Note() => Shape("<ellipse cx=\"40\" cy=\"88\" rx=\"18\" ry=\"13\"/><ellipse cx=\"86\" cy=\"78\" rx=\"18\" ry=\"13\"/>",
        $"<polygon points=\"{Points((52, 88), (52, 28), (98, 18), (98, 78), (90, 78), (90, 32), (60, 40), (60, 88))}\"/>");
}
