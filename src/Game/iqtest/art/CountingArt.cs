/*
 * Turns two names into SVG pictures, a crossed wooden crate and a round blue badge, and returns
 * null for other names.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>The counting question's wooden crate ("IQCrate") and the round badge its number sits on ("IQNumberBadge").</summary>
public static class CountingArt
{
    /// <summary>
    /// The crate's cross is the same path stroked twice, 14 wide and then 6 wide in orange, so 4
    /// units of outline remain on both sides; change the two paths together. IQLadderArt also
    /// answers "IQNumberBadge", with a 260×260 picture, so the class asked decides which badge
    /// comes back.
    /// </summary>
    public static string? Generate(string name) => name switch
    {
        "IQCrate" => Document(180, 180, Invariant(
            $"<rect x=\"6\" y=\"6\" width=\"168\" height=\"168\" rx=\"12\" fill=\"{Palette.Orange}\" {Stroke(7)}/>",
            $"<rect x=\"24\" y=\"24\" width=\"132\" height=\"132\" rx=\"6\" fill=\"{Palette.Darken(Palette.Orange, 0.12f)}\" {Stroke(5)}/>",
            $"<path d=\"M28 28 L152 152 M152 28 L28 152\" {Stroke(14)}/>",
            $"<path d=\"M28 28 L152 152 M152 28 L28 152\" stroke=\"{Palette.Orange}\" stroke-width=\"6\" stroke-linecap=\"round\"/>",
            $"<rect x=\"16\" y=\"12\" width=\"90\" height=\"8\" rx=\"4\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>")),
        "IQNumberBadge" => Document(100, 100, Invariant(
            $"<circle cx=\"50\" cy=\"50\" r=\"44\" fill=\"{Palette.Blue}\" {Stroke(6)}/>",
            $"<ellipse cx=\"36\" cy=\"30\" rx=\"14\" ry=\"8\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>")),
        _ => null,
    };
}
