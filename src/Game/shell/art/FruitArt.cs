/*
 * Draws fruit as SVG fragments from a centre and a radius. Offsets, sizes and line widths are
 * fractions of r, so a fruit keeps its look at any scale, though stalks, leaves and tips may reach
 * beyond r. Each method paints from back to front and keeps no state. Round is the shared ball
 * under Orange and Cherry, and Dot wraps a few kinds into documents of their own.
 */
using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>Small fruit drawn at a centre and a radius, for pictures that need a few of them.</summary>
public static class FruitArt
{
    /// <summary>
    /// Attributes only, to be put inside an element that brings its own shape; the fruit's colour
    /// shows through the white.
    /// </summary>
    private const string Shine = "fill=\"#FFFFFF\" fill-opacity=\"0.35\"";

    /// <summary>
    /// The sides swell to about 0.98r, since the curve stops short of its control points at 1.3r.
    /// The stalk rises to 1.25r, so leave room above. The leaf's rotation repeats the leaf's
    /// centre; without it, the leaf would swing around the picture's origin.
    /// </summary>
    public static string Apple(float x, float y, float r) => Invariant(
        $"<path d=\"M{x} {y - (r * 0.7f)} C{x - (r * 1.3f)} {y - (r * 1.2f)} {x - (r * 1.3f)} {y + (r * 0.9f)} {x} {y + r} C{x + (r * 1.3f)} {y + (r * 0.9f)} {x + (r * 1.3f)} {y - (r * 1.2f)} {x} {y - (r * 0.7f)} Z\" fill=\"{Palette.Red}\" {Stroke(r * 0.12f)}/>",
        $"<path d=\"M{x} {y - (r * 0.7f)} Q{x + (r * 0.1f)} {y - (r * 1.1f)} {x + (r * 0.25f)} {y - (r * 1.25f)}\" fill=\"none\" {Stroke(r * 0.12f)}/>",
        $"<ellipse cx=\"{x + (r * 0.45f)}\" cy=\"{y - (r * 1.05f)}\" rx=\"{r * 0.35f}\" ry=\"{r * 0.16f}\" transform=\"rotate(-25 {x + (r * 0.45f)} {y - (r * 1.05f)})\" fill=\"{Palette.Leaf}\" {Stroke(r * 0.08f)}/>",
        $"<ellipse cx=\"{x - (r * 0.45f)}\" cy=\"{y - (r * 0.25f)}\" rx=\"{r * 0.22f}\" ry=\"{r * 0.32f}\" {Shine}/>");

    /// <summary>
    /// The shade arc runs inside the lower right rim, opposite the highlight. Its sweep flag of 0
    /// makes it bulge outwards along the rim; 1 would bend it towards the middle.
    /// </summary>
    public static string Round(float x, float y, float r, string fill) => Invariant(
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r}\" fill=\"{fill}\" {Stroke(r * 0.12f)}/>",
        $"<path d=\"M{x + (r * 0.15f)} {y + (r * 0.8f)} A{r * 0.82f} {r * 0.82f} 0 0 0 {x + (r * 0.8f)} {y + (r * 0.15f)}\" fill=\"none\" stroke=\"{Palette.Darken(fill)}\" stroke-width=\"{r * 0.18f}\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"{x - (r * 0.4f)}\" cy=\"{y - (r * 0.4f)}\" rx=\"{r * 0.28f}\" ry=\"{r * 0.18f}\" transform=\"rotate(-40 {x - (r * 0.4f)} {y - (r * 0.4f)})\" {Shine}/>");

    /// <summary>
    /// The leaf comes after the ball to lie on top of it, and reaches 1.14r above the centre.
    /// </summary>
    public static string Orange(float x, float y, float r) => Round(x, y, r, Palette.Orange) + Invariant(
        $"<ellipse cx=\"{x + (r * 0.15f)}\" cy=\"{y - r}\" rx=\"{r * 0.3f}\" ry=\"{r * 0.14f}\" fill=\"{Palette.Leaf}\" {Stroke(r * 0.08f)}/>");

    public static string Lemon(float x, float y, float r) => Invariant(
        $"<ellipse cx=\"{x}\" cy=\"{y}\" rx=\"{r * 1.15f}\" ry=\"{r * 0.85f}\" fill=\"{Palette.Yellow}\" {Stroke(r * 0.12f)}/>",
        $"<ellipse cx=\"{x - (r * 0.45f)}\" cy=\"{y - (r * 0.35f)}\" rx=\"{r * 0.3f}\" ry=\"{r * 0.16f}\" {Shine}/>");

    /// <summary>
    /// The body runs from its shoulders at 0.55r above the centre to a tip 1.1r below. The leaves
    /// and seeds follow so that the red does not cover them.
    /// </summary>
    public static string Strawberry(float x, float y, float r) => Invariant(
        $"<path d=\"M{x - r} {y - (r * 0.55f)} Q{x} {y - (r * 0.95f)} {x + r} {y - (r * 0.55f)} Q{x + (r * 0.9f)} {y + (r * 0.6f)} {x} {y + (r * 1.1f)} Q{x - (r * 0.9f)} {y + (r * 0.6f)} {x - r} {y - (r * 0.55f)} Z\" fill=\"{Palette.Red}\" {Stroke(r * 0.12f)}/>",
        $"<polygon points=\"{Points(Radial(x, y - (r * 0.62f), 5, r * 0.45f, r * 0.22f))}\" fill=\"{Palette.Leaf}\" {Stroke(r * 0.08f)}/>",
        $"{Seeds(x, y, r)}");

    /// <summary>
    /// Discs go from large to small, as each covers the one before. The four pips are quarter turns
    /// of one another, about 0.46r out, between the core at 0.25r and the flesh's edge at 0.78r.
    /// </summary>
    public static string Kiwi(float x, float y, float r) => Invariant(
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r}\" fill=\"{Palette.Brown}\" {Stroke(r * 0.12f)}/>",
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r * 0.78f}\" fill=\"#8FD14F\"/>",
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r * 0.25f}\" fill=\"{Palette.Cream}\"/>",
        $"<circle cx=\"{x - (r * 0.45f)}\" cy=\"{y - (r * 0.1f)}\" r=\"{r * 0.07f}\" fill=\"{Palette.Outline}\"/>",
        $"<circle cx=\"{x + (r * 0.45f)}\" cy=\"{y + (r * 0.1f)}\" r=\"{r * 0.07f}\" fill=\"{Palette.Outline}\"/>",
        $"<circle cx=\"{x + (r * 0.1f)}\" cy=\"{y - (r * 0.45f)}\" r=\"{r * 0.07f}\" fill=\"{Palette.Outline}\"/>",
        $"<circle cx=\"{x - (r * 0.1f)}\" cy=\"{y + (r * 0.45f)}\" r=\"{r * 0.07f}\" fill=\"{Palette.Outline}\"/>");

    /// <summary>
    /// Here r is a scale, not a bound: the pair spans 1.2r left to 1.3r right, and the joined stems
    /// rise 1.9r, or 57 for r = 30. The stems come first so that the fruit hides their lower ends.
    /// </summary>
    public static string Cherry(float x, float y, float r) => Invariant(
        $"<path d=\"M{x - (r * 0.6f)} {y} Q{x - (r * 0.2f)} {y - (r * 1.6f)} {x + (r * 0.5f)} {y - (r * 1.9f)} M{x + (r * 0.7f)} {y + (r * 0.2f)} Q{x + (r * 0.5f)} {y - (r * 1f)} {x + (r * 0.5f)} {y - (r * 1.9f)}\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"{r * 0.16f}\" stroke-linecap=\"round\"/>",
        $"{Round(x - (r * 0.6f), y + (r * 0.3f), r * 0.6f, Palette.Red)}",
        $"{Round(x + (r * 0.7f), y + (r * 0.5f), r * 0.6f, Palette.Red)}");

    /// <summary>
    /// The two short grooves are placed to fit inside the wedge, which narrows from 0.9r wide to a
    /// point; a slimmer carrot needs shorter ones.
    /// </summary>
    public static string Carrot(float x, float y, float r) => Invariant(
        $"<path d=\"M{x - (r * 0.45f)} {y - (r * 0.7f)} L{x + (r * 0.45f)} {y - (r * 0.7f)} L{x} {y + (r * 1.2f)} Z\" fill=\"{Palette.Orange}\" {Stroke(r * 0.12f)}/>",
        $"<path d=\"M{x} {y - (r * 0.7f)} L{x - (r * 0.35f)} {y - (r * 1.3f)} M{x} {y - (r * 0.7f)} L{x} {y - (r * 1.4f)} M{x} {y - (r * 0.7f)} L{x + (r * 0.35f)} {y - (r * 1.3f)}\" stroke=\"{Palette.Leaf}\" stroke-width=\"{r * 0.2f}\" stroke-linecap=\"round\"/>",
        $"<path d=\"M{x - (r * 0.25f)} {y - (r * 0.2f)} L{x + (r * 0.05f)} {y - (r * 0.2f)} M{x - (r * 0.1f)} {y + (r * 0.3f)} L{x + (r * 0.15f)} {y + (r * 0.3f)}\" {Stroke(r * 0.08f)}/>");

    /// <summary>A fruit centred in a 100×100 picture, for the loading screen's hopping row.</summary>
    public static string? Dot(string kind)
    {
        // Names match exactly, case included, and any other gives null instead of an error.
        // Centres and radii are picked per fruit to fit the box: the strawberry's tip is at 54 +
        // 1.1 × 36 = 93.6.
        var body = kind switch
        {
            "Strawberry" => Strawberry(50, 54, 36),
            "Orange" => Orange(50, 55, 38),
            "Lemon" => Lemon(50, 50, 36),
            "Kiwi" => Kiwi(50, 50, 42),
            _ => null,
        };
        return body is null ? null : Document(100, 100, body);
    }

    private static string Seeds(float x, float y, float r)
    {
        var seeds = "";
        (float Dx, float Dy)[] spots = [(-0.45f, -0.1f), (0.45f, -0.1f), (0f, 0.05f), (-0.25f, 0.4f), (0.25f, 0.4f), (0f, 0.75f)];
        foreach (var (dx, dy) in spots)
        {
            // Spots are fractions of r: with centre (50, 54) and r = 36, the spot (0.25, 0.4)
            // lands at (59, 68.4).
            seeds += Invariant($"<ellipse cx=\"{x + (dx * r)}\" cy=\"{y + (dy * r)}\" rx=\"{r * 0.06f}\" ry=\"{r * 0.1f}\" fill=\"{Palette.Yellow}\"/>");
        }
        return seeds;
    }
}
