using SweetStreet.Game.Art;
using SweetStreet.Game.Restaurant;
using SweetStreet.Game.Restaurant.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>
/// Small fruit placed at a centre and a radius, for pictures that need a few of them. A fruit the
/// restaurant draws is that very drawing; only the cherry and the orange are drawn here.
/// </summary>
public static class PictureFruit
{
    private const string Shine = "fill=\"#FFFFFF\" fill-opacity=\"0.35\"";

    public static string Apple(float x, float y, float r) => Whole("Apple", x, y, r);

    public static string Round(float x, float y, float r, string fill) => Invariant(
        $"<circle cx=\"{x}\" cy=\"{y}\" r=\"{r}\" fill=\"{fill}\" {Stroke(r * 0.12f)}/>",
        $"<path d=\"M{x + (r * 0.15f)} {y + (r * 0.8f)} A{r * 0.82f} {r * 0.82f} 0 0 0 {x + (r * 0.8f)} {y + (r * 0.15f)}\" fill=\"none\" stroke=\"{Palette.Darken(fill)}\" stroke-width=\"{r * 0.18f}\" stroke-linecap=\"round\"/>",
        $"<ellipse cx=\"{x - (r * 0.4f)}\" cy=\"{y - (r * 0.4f)}\" rx=\"{r * 0.28f}\" ry=\"{r * 0.18f}\" transform=\"rotate(-40 {x - (r * 0.4f)} {y - (r * 0.4f)})\" {Shine}/>");

    public static string Orange(float x, float y, float r) => Round(x, y, r, Palette.Orange) + Invariant(
        $"<ellipse cx=\"{x + (r * 0.15f)}\" cy=\"{y - r}\" rx=\"{r * 0.3f}\" ry=\"{r * 0.14f}\" fill=\"{Palette.Leaf}\" {Stroke(r * 0.08f)}/>");

    public static string Lemon(float x, float y, float r) => Whole("Lemon", x, y, r);

    public static string Strawberry(float x, float y, float r) => Whole("Strawberry", x, y, r);

    /// <summary>A kiwi cut open, so its green shows.</summary>
    public static string Kiwi(float x, float y, float r) =>
        FruitWholeArt.At(FruitCutArt.Half(Id("Kiwi")), x, y, r);

    public static string Cherry(float x, float y, float r) => Invariant(
        $"<path d=\"M{x - (r * 0.6f)} {y} Q{x - (r * 0.2f)} {y - (r * 1.6f)} {x + (r * 0.5f)} {y - (r * 1.9f)} M{x + (r * 0.7f)} {y + (r * 0.2f)} Q{x + (r * 0.5f)} {y - (r * 1f)} {x + (r * 0.5f)} {y - (r * 1.9f)}\" fill=\"none\" stroke=\"{Palette.Leaf}\" stroke-width=\"{r * 0.16f}\" stroke-linecap=\"round\"/>",
        $"{Round(x - (r * 0.6f), y + (r * 0.3f), r * 0.6f, Palette.Red)}",
        $"{Round(x + (r * 0.7f), y + (r * 0.5f), r * 0.6f, Palette.Red)}");

    public static string Carrot(float x, float y, float r) => Whole("Carot", x, y, r);

    /// <summary>A fruit centred in a 100×100 picture, for the loading screen's hopping row.</summary>
    public static string? Dot(string kind)
    {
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

    private static string Whole(string fruit, float x, float y, float r) =>
        FruitWholeArt.At(FruitWholeArt.Body(Id(fruit)), x, y, r);

    private static int Id(string fruit) => FruitKinds.ByName(fruit)!.OrderID;
}
