using SweetStreet.Game.Art;
using static SweetStreet.Game.Art.SvgDoc;

namespace SweetStreet.Game.Shell.Art;

/// <summary>A home card: a coloured tile with a darker bottom edge, a light window for its picture and a band for its name.</summary>
public static class CardArt
{
    /// <summary>Pictures are drawn in a 300×220 box and fitted into the card's window.</summary>
    public const float PictureWidth = 300f;
    public const float PictureHeight = 220f;

    public static string Card(float width, float height, string fill, string picture)
    {
        var windowW = width - 44;
        var windowH = height * 0.7f;
        var scale = MathF.Min(windowW / PictureWidth, windowH / PictureHeight);
        var dx = 22 + ((windowW - (PictureWidth * scale)) / 2);
        var dy = 22 + ((windowH - (PictureHeight * scale)) / 2);
        var radius = width * 0.16f;
        return Document(width, height, Invariant(
            $"<rect x=\"6\" y=\"16\" width=\"{width - 12}\" height=\"{height - 22}\" rx=\"{radius}\" fill=\"{Palette.Darken(fill, 0.3f)}\" {Stroke(6)}/>",
            $"<rect x=\"6\" y=\"6\" width=\"{width - 12}\" height=\"{height - 22}\" rx=\"{radius}\" fill=\"{fill}\" {Stroke(6)}/>",
            $"<rect x=\"22\" y=\"22\" width=\"{windowW}\" height=\"{windowH}\" rx=\"{radius * 0.7f}\" fill=\"{Palette.Lighten(fill, 0.8f)}\" {Stroke(5)}/>",
            $"<rect x=\"40\" y=\"30\" width=\"{windowW * 0.5f}\" height=\"14\" rx=\"7\" fill=\"#FFFFFF\" fill-opacity=\"0.6\"/>",
            $"<g transform=\"translate({dx} {dy}) scale({scale})\">{picture}</g>"));
    }
}
