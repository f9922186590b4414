using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>The game's logo: "Sweet Street" in big rounded letters with fruit and an ice cream around it.</summary>
public static class LogoArt
{
    public static string Logo() => Document(1400, 800, Invariant(
        $"<ellipse cx=\"700\" cy=\"420\" rx=\"640\" ry=\"330\" fill=\"#FFFFFF\" fill-opacity=\"0.7\" {Stroke(6)} stroke-opacity=\"0.25\"/>",
        $"{Word("Sweet", 700, 360, 215, Palette.Pink)}{Word("Street", 700, 590, 200, Palette.Orange)}",
        $"<rect x=\"470\" y=\"640\" width=\"460\" height=\"26\" rx=\"13\" fill=\"{Palette.Yellow}\" fill-opacity=\"0.8\"/>") +
        FruitArt.Strawberry(180, 230, 80) + FruitArt.Orange(1230, 230, 78) + FruitArt.Lemon(170, 560, 62)
        + FruitArt.Cherry(1240, 560, 70) + FruitArt.Kiwi(700, 95, 62));

    /// <summary>A word with a thick dark outline, a white rim and a soft shadow, so it reads on any background.</summary>
    private static string Word(string text, float x, float y, float size, string fill)
    {
        var font = Invariant($"x=\"{x}\" y=\"{y}\" font-family=\"DejaVu Sans\" font-weight=\"bold\" font-size=\"{size}\" text-anchor=\"middle\" stroke-linejoin=\"round\"");
        return Invariant(
            $"<text {font} dx=\"8\" dy=\"12\" fill=\"{Palette.Outline}\" fill-opacity=\"0.3\" stroke=\"{Palette.Outline}\" stroke-opacity=\"0.3\" stroke-width=\"{size * 0.16f}\">{text}</text>",
            $"<text {font} fill=\"{Palette.Outline}\" stroke=\"{Palette.Outline}\" stroke-width=\"{size * 0.16f}\">{text}</text>",
            $"<text {font} fill=\"{fill}\" stroke=\"#FFFFFF\" stroke-width=\"{size * 0.05f}\">{text}</text>",
            $"<text {font} fill=\"{fill}\">{text}</text>");
    }
}
