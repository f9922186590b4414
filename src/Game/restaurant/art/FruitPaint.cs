/*
 * Builds the SVG pieces that the fruit drawings share and returns them as text to be joined.
 * Shaded takes bare path data, which Ellipse can supply, and the point about which the fill
 * shrinks to 90% before moving 5 up and left. Leaf, Glint and Seed return finished elements, and
 * later elements cover earlier ones, so the caller's order matters.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Restaurant.Art;

/// <summary>The house look for one fruit shape: shade lower right, highlight upper left, outline.</summary>
internal static class FruitPaint
{
    /// <summary>A path drawn in its shade, its fill pulled to the upper left, then the outline.</summary>
    public static string Shaded(string d, string fill, float cx, float cy, float stroke = 7) => Invariant(
        $"<path d=\"{d}\" fill=\"{Palette.Darken(fill)}\"/>",
        $"<path d=\"{d}\" fill=\"{fill}\" transform=\"translate({cx - 5} {cy - 5}) scale(0.9) translate({-cx} {-cy})\"/>",
        $"<path d=\"{d}\" fill=\"none\" {Stroke(stroke)}/>");

    /// <summary>
    /// Gives path data only, so one shape can serve as fill, clip and outline. It takes two half
    /// arcs because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Ellipse(float cx, float cy, float rx, float ry) => Invariant(
        $"M{cx - rx} {cy} A{rx} {ry} 0 1 0 {cx + rx} {cy} A{rx} {ry} 0 1 0 {cx - rx} {cy} Z");

    public static string Glint(float cx, float cy, float rx, float ry, float angle = -30) => Invariant(
        $"<ellipse cx=\"{cx}\" cy=\"{cy}\" rx=\"{rx}\" ry=\"{ry}\" transform=\"rotate({angle} {cx} {cy})\" fill=\"#FFFFFF\" fill-opacity=\"0.35\"/>");

    /// <summary>
    /// The foot is at (x, y) and the tip lies to the right before turning, so -90 points straight
    /// up. A length of 40 puts the curve controls 18 off the axis, making the leaf 9 wide on each
    /// side.
    /// </summary>
    public static string Leaf(float x, float y, float length, float angle, string fill = Palette.Leaf) => Invariant(
        $"<path d=\"M{x} {y} Q{x + (length * 0.5f)} {y - (length * 0.45f)} {x + length} {y} Q{x + (length * 0.5f)} {y + (length * 0.45f)} {x} {y} Z\" transform=\"rotate({angle} {x} {y})\" fill=\"{fill}\" {Stroke(5)}/>",
        $"<line x1=\"{x + (length * 0.15f)}\" y1=\"{y}\" x2=\"{x + (length * 0.8f)}\" y2=\"{y}\" transform=\"rotate({angle} {x} {y})\" stroke=\"{Palette.Darken(fill, 0.3f)}\" stroke-width=\"3\" stroke-linecap=\"round\"/>");

    /// <summary>A small teardrop seed pointing at <paramref name="angle"/> degrees.</summary>
    public static string Seed(float x, float y, float size, float angle, string fill) => Invariant(
        $"<path d=\"M{x} {y - size} Q{x + (size * 0.7f)} {y + (size * 0.2f)} {x} {y + (size * 0.6f)} Q{x - (size * 0.7f)} {y + (size * 0.2f)} {x} {y - size} Z\" transform=\"rotate({angle} {x} {y})\" fill=\"{fill}\"/>");

    /// <summary>Seeds spread on a ring, each pointing outwards.</summary>
    public static string SeedRing(float cx, float cy, float radius, int count, float size, string fill)
    {
        var parts = new List<FormattableString>();
        for (var i = 0; i < count; i++)
        {
            // Angle 0 is straight up and angles run clockwise: with a count of 4, i = 1 gives 90
            // degrees, to the right of the centre. A count of 0 skips the loop, so there is no
            // division by zero.
            var angle = i * 360f / count;
            var rad = angle * MathF.PI / 180f;
            parts.Add($"{Seed(cx + (radius * MathF.Sin(rad)), cy - (radius * MathF.Cos(rad)), size, angle, fill)}");
        }
        return Invariant([.. parts]);
    }
}
