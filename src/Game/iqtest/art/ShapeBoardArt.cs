/*
 * Turns a name into SVG text, or null when the name is not one of its own. Generate picks out the
 * board first, then cuts a shape name down to an index. That index selects both the colour and the
 * path from Outline, so a part and its hole share one contour on the same 160 by 160 canvas.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.IQTest.Art;

/// <summary>
/// The part-fitting board drawn by name: the board "IQShapeBoard", and each of the eight shapes
/// (<see cref="Shapes"/>) as a coloured part "IQShape{Name}" and as its hole "IQShape{Name}Hole".
/// </summary>
public static class ShapeBoardArt
{
    public const string Prefix = "IQShape";

    public static readonly string[] Shapes = ["Circle", "Square", "Triangle", "Star", "Heart", "Diamond", "Hexagon", "Moon"];

    /// <summary>
    /// Matched to Shapes by position, as are the cases in Outline: Star is 3 in each, so it is
    /// orange. Reorder or extend the three together.
    /// </summary>
    private static readonly string[] Colours = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Orange, Palette.Pink, Palette.Purple, Palette.Green, Palette.Sky];

    public static string? Generate(string name)
    {
        // Tested before the prefix, which this name also carries; "Board" is not in Shapes, so
        // further down it would end as null.
        if (name == "IQShapeBoard")
        {
            return Document(900, 480, Invariant(
                $"<rect x=\"10\" y=\"16\" width=\"880\" height=\"454\" rx=\"40\" fill=\"{Palette.Darken(Palette.Brown, 0.2f)}\" {Stroke(8)}/>",
                $"<rect x=\"10\" y=\"8\" width=\"880\" height=\"450\" rx=\"40\" fill=\"{Palette.Lighten(Palette.Brown, 0.25f)}\" {Stroke(8)}/>",
                $"<rect x=\"40\" y=\"26\" width=\"300\" height=\"14\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.3\"/>"));
        }
        if (!name.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return null;
        }
        var rest = name[Prefix.Length..];
        var hole = rest.EndsWith("Hole", StringComparison.Ordinal);
        // "IQShapeStarHole" leaves "StarHole"; dropping the four letters of "Hole" gives "Star",
        // index 3.
        var index = Array.IndexOf(Shapes, hole ? rest[..^4] : rest);
        if (index < 0)
        {
            return null;
        }
        var fill = hole ? Palette.Darken(Palette.Brown, 0.45f) : Colours[index];
        var shine = hole ? "" : "<ellipse cx=\"62\" cy=\"58\" rx=\"16\" ry=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.4\"/>";
        return Document(160, 160, Invariant($"<path d=\"{Outline(index)}\" fill=\"{fill}\" {Stroke(hole ? 4 : 6)}/>") + shine);
    }

    /// <summary>
    /// The circle's arc stops at 79.9 because SVG draws nothing for an arc that ends where it
    /// starts. Star and hexagon turn a point list into line commands by putting L after each space.
    /// </summary>
    private static string Outline(int index) => index switch
    {
        0 => "M80 14 A 66 66 0 1 1 79.9 14 Z",
        1 => "M20 20 L140 20 L140 140 L20 140 Z",
        2 => "M80 12 L150 142 L10 142 Z",
        3 => "M" + Points(Radial(80, 84, 5, 72, 32)).Replace(" ", " L", StringComparison.Ordinal) + " Z",
        4 => "M80 146 C 20 104, 6 70, 20 44 C 34 18, 68 20, 80 48 C 92 20, 126 18, 140 44 C 154 70, 140 104, 80 146 Z",
        5 => "M80 8 L148 80 L80 152 L12 80 Z",
        6 => "M" + Points(Radial(80, 80, 3, 70, 70, 0)).Replace(" ", " L", StringComparison.Ordinal) + " Z",
        _ => "M110 20 A 64 64 0 1 0 110 140 A 70 70 0 0 1 110 20 Z",
    };
}
