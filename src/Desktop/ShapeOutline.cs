using System.Numerics;

namespace SweetStreet.Desktop;

/// <summary>Outlines of round shapes as points of the unit square (0..1, y up), counter-clockwise.</summary>
internal static class ShapeOutline
{
    public const int ArcSegments = 8;
    public const int EllipseSegments = 48;

    /// <summary>Points of a box whose corners are rounded by (rx, ry), fractions of its width and height.</summary>
    public static int RoundedBox(Vector2 radius, Span<Vector2> points)
    {
        radius = Vector2.Clamp(radius, Vector2.Zero, new Vector2(0.5f));
        if (radius.X <= 0f || radius.Y <= 0f)
        {
            points[0] = new Vector2(0f, 0f);
            points[1] = new Vector2(1f, 0f);
            points[2] = new Vector2(1f, 1f);
            points[3] = new Vector2(0f, 1f);
            return 4;
        }
        var count = 0;
        ReadOnlySpan<Vector2> centres =
        [
            new(1f - radius.X, radius.Y), new(1f - radius.X, 1f - radius.Y), new(radius.X, 1f - radius.Y), new(radius.X, radius.Y),
        ];
        for (var corner = 0; corner < 4; corner++)
        {
            // Bottom-right corner sweeps from -90° to 0°, each next corner a quarter further.
            var from = (corner - 1) * MathF.PI / 2f;
            for (var i = 0; i <= ArcSegments; i++)
            {
                var angle = from + (i * MathF.PI / 2f / ArcSegments);
                points[count++] = centres[corner] + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            }
        }
        return count;
    }

    public const int MaxRoundedBoxPoints = 4 * (ArcSegments + 1);

    /// <summary>Points of an ellipse of radii (rx, ry) around the square's centre.</summary>
    public static void Ellipse(Vector2 radius, Span<Vector2> points)
    {
        for (var i = 0; i < EllipseSegments; i++)
        {
            var angle = i * 2f * MathF.PI / EllipseSegments;
            points[i] = new Vector2(0.5f, 0.5f) + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
    }
}
