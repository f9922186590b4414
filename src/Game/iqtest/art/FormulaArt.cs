/*
 * Produces the SVG pictures of a dice sum: the six faces, two signs, a board and a dashed blank.
 * Generate tries the numbered die names first and sends them to Die, which places pips from the
 * Pips table; other names go through a switch that ends in null.
 */
using System.Text;
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// The formula puzzle drawn by name: dice faces "IQDie1" … "IQDie6", the signs "IQPlusSign" and
/// "IQEqualsSign", the board "IQFormulaBoard" and the dashed blank "IQFormulaBlank".
/// </summary>
public static class FormulaArt
{
    private const string DiePrefix = "IQDie";

    // Pip places on a 3×3 grid (0..8, row by row) for each face.
    private static readonly int[][] Pips =
    [
        [4], [0, 8], [0, 4, 8], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8],
    ];

    public static string? Generate(string name)
    {
        // The range check protects the table lookup in Die. "IQDie7" and a bare "IQDie" fail here,
        // drop to the switch and return null.
        if (name.StartsWith(DiePrefix, StringComparison.Ordinal) && int.TryParse(name[DiePrefix.Length..], System.Globalization.CultureInfo.InvariantCulture, out var face) && face is >= 1 and <= 6)
        {
            return Die(face);
        }
        return name switch
        {
            "IQPlusSign" => Document(100, 100, Invariant($"<path d=\"M38 10 L62 10 L62 38 L90 38 L90 62 L62 62 L62 90 L38 90 L38 62 L10 62 L10 38 L38 38 Z\" fill=\"{Palette.Orange}\" {Stroke(6)}/>")),
            "IQEqualsSign" => Document(100, 100, Invariant($"<rect x=\"10\" y=\"22\" width=\"80\" height=\"22\" rx=\"8\" fill=\"{Palette.Blue}\" {Stroke(6)}/><rect x=\"10\" y=\"56\" width=\"80\" height=\"22\" rx=\"8\" fill=\"{Palette.Blue}\" {Stroke(6)}/>")),
            "IQFormulaBoard" => Document(1100, 360, Invariant(
                $"<rect x=\"10\" y=\"10\" width=\"1080\" height=\"340\" rx=\"40\" fill=\"#3E6B54\" {Stroke(10)}/>",
                $"<rect x=\"34\" y=\"34\" width=\"1032\" height=\"292\" rx=\"26\" fill=\"#4F8A6B\"/>",
                $"<rect x=\"60\" y=\"50\" width=\"300\" height=\"14\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.2\"/>")),
            "IQFormulaBlank" => Document(170, 170, Invariant($"<rect x=\"10\" y=\"10\" width=\"150\" height=\"150\" rx=\"28\" fill=\"#FFFFFF\" fill-opacity=\"0.25\" stroke=\"#FFFFFF\" stroke-width=\"8\" stroke-dasharray=\"22 14\"/>")),
            _ => null,
        };
    }

    /// <summary>
    /// Expects a face from 1 to 6, as Generate ensures; other values would index outside Pips.
    /// </summary>
    private static string Die(int face)
    {
        var pips = new StringBuilder();
        foreach (var at in Pips[face - 1])
        {
            // The remainder gives the column and the division the row, 45 units apart. Place 5 has
            // column 2 and row 1, so its pip lies at 130, 85.
            pips.Append(Invariant($"<circle cx=\"{40 + (at % 3 * 45)}\" cy=\"{40 + (at / 3 * 45)}\" r=\"14\" fill=\"{(face == 1 ? Palette.Red : Palette.Outline)}\"/>"));
        }
        // The grey square is 8 units lower than the white one and shows as the die's lower edge.
        // Pips are appended last so that the white face does not cover them.
        return Document(170, 170, Invariant(
            $"<rect x=\"10\" y=\"14\" width=\"150\" height=\"150\" rx=\"30\" fill=\"#D9DDE3\" {Stroke(6)}/>",
            $"<rect x=\"10\" y=\"6\" width=\"150\" height=\"150\" rx=\"30\" fill=\"#FFFFFF\" {Stroke(6)}/>") + pips);
    }
}
