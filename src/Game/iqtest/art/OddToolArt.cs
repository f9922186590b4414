/*
 * Returns an SVG document for a known name and null for others. Simple pictures are written inside
 * the switch, while the bench and the two tools have helpers. Both tools come from Hammer, whose
 * flag changes just the back of the head, so that stays their sole difference.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// Level 5's workshop: the workbench ("IQWorkbench"), the hammer four tools share ("IQToolHammer",
/// a claw behind its head) and the odd one ("IQToolMallet", flat on both sides), and the
/// explanation's tick ("IQTick"), cross ("IQCross") and board ("IQExplainBoard").
/// </summary>
public static class OddToolArt
{
    /// <summary>
    /// Kept as a hex string because it is used both directly as a fill and as input to
    /// Palette.Darken for the striking face.
    /// </summary>
    private const string Metal = "#9AA5B4";

    /// <summary>
    /// The explanation board's lower panel is centred: x 300 plus half of 400 is 500, half the
    /// board's width.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQWorkbench" => Workbench(),
        "IQToolHammer" => Hammer(claw: true),
        "IQToolMallet" => Hammer(claw: false),
        "IQTick" => Document(120, 120, Invariant(
            $"<circle cx=\"60\" cy=\"60\" r=\"52\" fill=\"{Palette.Green}\" {Stroke(6)}/>",
            $"<path d=\"M32 62 L52 82 L90 40\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>")),
        "IQCross" => Document(120, 120, Invariant(
            $"<circle cx=\"60\" cy=\"60\" r=\"52\" fill=\"{Palette.Red}\" {Stroke(6)}/>",
            $"<path d=\"M38 38 L82 82 M82 38 L38 82\" stroke=\"#FFFFFF\" stroke-width=\"14\" stroke-linecap=\"round\"/>")),
        "IQExplainBoard" => Document(1000, 640, Invariant(
            $"<rect x=\"6\" y=\"6\" width=\"988\" height=\"628\" rx=\"50\" fill=\"{Palette.Cream}\" {Stroke(10)}/>",
            $"<rect x=\"40\" y=\"40\" width=\"920\" height=\"250\" rx=\"34\" fill=\"{Palette.Lighten(Palette.Green, 0.6f)}\"/>",
            $"<rect x=\"300\" y=\"320\" width=\"400\" height=\"290\" rx=\"34\" fill=\"{Palette.Lighten(Palette.Red, 0.65f)}\"/>")),
        _ => null,
    };

    /// <summary>
    /// The legs stand 90 from either side (1500 - 1350 - 60 = 90), and the 1200-wide crossbar
    /// exactly fills the space between them, from 150 to 1350. Moving a leg means resizing the bar.
    /// </summary>
    private static string Workbench() => Document(1500, 420, Invariant(
        $"<rect x=\"10\" y=\"10\" width=\"1480\" height=\"90\" rx=\"24\" fill=\"{Palette.Brown}\" {Stroke(10)}/>",
        $"<rect x=\"30\" y=\"22\" width=\"1440\" height=\"18\" rx=\"9\" fill=\"#FFFFFF\" fill-opacity=\"0.3\"/>",
        $"<rect x=\"90\" y=\"100\" width=\"60\" height=\"310\" fill=\"{Palette.Darken(Palette.Brown, 0.2f)}\" {Stroke(10)}/>",
        $"<rect x=\"1350\" y=\"100\" width=\"60\" height=\"310\" fill=\"{Palette.Darken(Palette.Brown, 0.2f)}\" {Stroke(10)}/>",
        $"<rect x=\"150\" y=\"230\" width=\"1200\" height=\"36\" fill=\"{Palette.Darken(Palette.Brown, 0.1f)}\" {Stroke(8)}/>"));

    /// <summary>
    /// Anything changed outside the claw test alters both tools alike.
    /// </summary>
    private static string Hammer(bool claw)
    {
        // Both shapes reach under the head, which starts at x 38: the claw ends at 40 and the flat
        // block at 44, so no gap shows at the join.
        var back = claw
            ? Invariant($"<path d=\"M40 20 Q 12 22 4 66 Q 20 50 40 60 Z\" fill=\"{Metal}\" {Stroke(5)}/>")
            : Invariant($"<rect x=\"8\" y=\"22\" width=\"36\" height=\"46\" rx=\"6\" fill=\"{Metal}\" {Stroke(5)}/>");
        // The back goes first so that the head paints over its inner edge. The head also follows
        // the handle and hides its top, from y 56 to 68.
        return Document(150, 230, back + Invariant(
            $"<rect x=\"62\" y=\"56\" width=\"26\" height=\"166\" rx=\"12\" fill=\"{Palette.Orange}\" {Stroke(5)}/>",
            $"<rect x=\"62\" y=\"170\" width=\"26\" height=\"52\" rx=\"12\" fill=\"{Palette.Red}\" {Stroke(5)}/>",
            $"<rect x=\"38\" y=\"18\" width=\"104\" height=\"50\" rx=\"8\" fill=\"{Metal}\" {Stroke(5)}/>",
            $"<rect x=\"116\" y=\"12\" width=\"28\" height=\"62\" rx=\"6\" fill=\"{Palette.Darken(Metal)}\" {Stroke(5)}/>",
            $"<rect x=\"46\" y=\"26\" width=\"60\" height=\"10\" rx=\"5\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>"));
    }
}
