using System.Numerics;

namespace SweetStreet.Desktop;

/// <summary>
/// The outline of a clock-like reveal of the unit square: the centre, then the points on the
/// square's edge from the start angle around by the fill amount. Angles are degrees measured
/// clockwise from the top; <c>clockwise</c> picks the way the reveal grows.
/// </summary>
internal static class RadialFill
{
    /// <summary>Centre, start, up to five corners, end.</summary>
    public const int MaxPoints = 8;

    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>Writes the fan's points (centre first) and returns how many; 0 when nothing shows.</summary>
    public static int Outline(float amount, float originDegrees, bool clockwise, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return 0;
        }
        var sweep = amount * 360f * (clockwise ? 1f : -1f);
        var count = 0;
        points[count++] = Center;
        points[count++] = EdgePoint(originDegrees);
        // Corners sit at 45°, 135°, 225° and 315°; those strictly inside the sweep, in sweep order.
        var step = clockwise ? 90f : -90f;
        var corner = clockwise
            ? 45f + (90f * MathF.Floor(((originDegrees - 45f) / 90f) + 1f))
            : 45f + (90f * MathF.Ceiling(((originDegrees - 45f) / 90f) - 1f));
        var end = originDegrees + sweep;
        for (; clockwise ? corner < end : corner > end; corner += step)
        {
            points[count++] = EdgePoint(corner);
        }
        points[count++] = EdgePoint(originDegrees + sweep);
        return count;
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> leaves the unit square.</summary>
    public static Vector2 EdgePoint(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return Center + (direction * reach);
    }
}
