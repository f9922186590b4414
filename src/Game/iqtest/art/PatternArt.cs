/*
 * Builds an SVG document from a name, some of which end in a palette colour. Generate tries the
 * three coloured prefixes through Coloured, then a switch of fixed names, and returns null if
 * nothing fits. No prefix begins another, so the order of those tests doesn't affect the result.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// The pattern puzzle drawn by name: "IQPatternFlower{Colour}", "IQPatternHeart", "IQPatternStar",
/// a blank frame "IQPatternFrame{Colour}", an option tray "IQPatternTray{Colour}", the row's board
/// "IQPatternBoard" and the two-circle backdrop "IQTwoCircleBG" (colours from the palette).
/// </summary>
public static class PatternArt
{
    public static string? Generate(string name)
    {
        // The pattern matches any non-null colour and binds it, so a failed lookup simply moves on
        // to the next test.
        if (Coloured(name, "IQPatternFlower") is { } petals)
        {
            return Document(120, 120, Invariant(
                $"<g fill=\"{petals}\" {Stroke(5)}><circle cx=\"60\" cy=\"26\" r=\"22\"/><circle cx=\"94\" cy=\"52\" r=\"22\"/><circle cx=\"80\" cy=\"92\" r=\"22\"/><circle cx=\"40\" cy=\"92\" r=\"22\"/><circle cx=\"26\" cy=\"52\" r=\"22\"/></g>",
                $"<circle cx=\"60\" cy=\"62\" r=\"18\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>"));
        }
        if (Coloured(name, "IQPatternFrame") is { } border)
        {
            return Document(140, 140, Invariant($"<rect x=\"8\" y=\"8\" width=\"124\" height=\"124\" rx=\"24\" fill=\"#FFFFFF\" fill-opacity=\"0.6\" stroke=\"{border}\" stroke-width=\"9\" stroke-dasharray=\"20 12\"/>"));
        }
        // One colour gives two tones: the border uses it as it is, the fill a lightened form.
        if (Coloured(name, "IQPatternTray") is { } tray)
        {
            return Document(360, 140, Invariant($"<rect x=\"6\" y=\"6\" width=\"348\" height=\"128\" rx=\"30\" fill=\"{Palette.Lighten(tray, 0.6f)}\" stroke=\"{tray}\" stroke-width=\"8\"/>"));
        }
        // A coloured prefix with an unknown colour also ends up here and yields null. The
        // backdrop's circles reach x 980 and 940, so they overlap by 40 around the middle, 960.
        return name switch
        {
            "IQPatternHeart" => Document(120, 120, Invariant($"<path d=\"M60 104 C 14 74, 6 50, 16 32 C 28 12, 52 14, 60 36 C 68 14, 92 12, 104 32 C 114 50, 106 74, 60 104 Z\" fill=\"{Palette.Red}\" {Stroke(5)}/><ellipse cx=\"36\" cy=\"38\" rx=\"9\" ry=\"6\" fill=\"#FFFFFF\" fill-opacity=\"0.45\"/>")),
            "IQPatternStar" => Document(120, 120, Invariant($"<polygon points=\"{Points(Radial(60, 64, 5, 54, 24))}\" fill=\"{Palette.Yellow}\" {Stroke(5)}/>")),
            "IQPatternBoard" => Document(1420, 200, Invariant($"<rect x=\"8\" y=\"8\" width=\"1404\" height=\"184\" rx=\"50\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" {Stroke(8)}/>")),
            "IQTwoCircleBG" => Document(1920, 1080, Invariant(
                $"<circle cx=\"520\" cy=\"540\" r=\"460\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>",
                $"<circle cx=\"1400\" cy=\"540\" r=\"460\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>")),
            _ => null,
        };
    }

    /// <summary>
    /// Null means either that the prefix is absent or that the rest isn't a key in Palette.Named.
    /// For "IQPatternTrayBlue" with the tray prefix, "Blue" is looked up. Matching is
    /// case-sensitive.
    /// </summary>
    private static string? Coloured(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && Palette.Named.TryGetValue(name[prefix.Length..], out var colour) ? colour : null;
}
