using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>The game's logo: fruit around a light frame for the words "Sweet Street".</summary>
public static class LogoArt
{
    /// <summary>The frame and fruit; the two words are drawn over it as text by the logo scene.</summary>
    public static string Logo() => Document(1400, 800, Invariant(
        $"<ellipse cx=\"700\" cy=\"420\" rx=\"640\" ry=\"330\" fill=\"#FFFFFF\" fill-opacity=\"0.85\" {Stroke(6)} stroke-opacity=\"0.25\"/>",
        $"<rect x=\"470\" y=\"660\" width=\"460\" height=\"26\" rx=\"13\" fill=\"{Palette.Yellow}\"/>") +
        PictureFruit.Strawberry(180, 230, 80) + PictureFruit.Orange(1230, 230, 78) + PictureFruit.Lemon(170, 560, 62)
        + PictureFruit.Cherry(1240, 560, 70) + PictureFruit.Kiwi(700, 95, 62));
}
