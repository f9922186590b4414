using System.Globalization;
using System.Text;

namespace SweetStreet.Game.Art;

/// <summary>Small helpers for writing the game's SVG drawings in code.</summary>
public static class SvgDoc
{
    public static string Document(float width, float height, string body) =>
        Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\" width=\"{width}\" height=\"{height}\">{body}</svg>");

    /// <summary>The house outline stroke attributes for a given width.</summary>
    public static string Stroke(float width) =>
        Invariant($"stroke=\"{Palette.Outline}\" stroke-width=\"{width}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");

    public static string Points(params (float X, float Y)[] points)
    {
        var sb = new StringBuilder();
        foreach (var (x, y) in points)
        {
            sb.Append(Invariant($"{x:0.##},{y:0.##} "));
        }
        return sb.ToString().TrimEnd();
    }

    /// <summary>Points of a regular star or gear outline around a centre.</summary>
    public static (float X, float Y)[] Radial(float cx, float cy, int spikes, float outer, float inner, float rotationDegrees = -90)
    {
        var points = new (float, float)[spikes * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = (rotationDegrees + (i * 180f / spikes)) * MathF.PI / 180f;
            points[i] = (cx + (radius * MathF.Cos(angle)), cy + (radius * MathF.Sin(angle)));
        }
        return points;
    }

    /// <summary>Formats with the invariant culture so decimals always use a dot.</summary>
    public static string Invariant(FormattableString part) => part.ToString(CultureInfo.InvariantCulture);

    /// <summary>Formats each part with the invariant culture and joins them.</summary>
    public static string Invariant(params FormattableString[] parts)
    {
        var sb = new StringBuilder();
        foreach (var part in parts)
        {
            sb.Append(part.ToString(CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }
}
