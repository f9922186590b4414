using System.Numerics;

namespace SweetStreet.Platform.Tweening;

/// <summary>
/// Jitters a value through <c>vibrato</c> random offsets and back to the start. Each offset turns away
/// from the previous one by 180° ± <c>randomness</c>°, so the shake keeps crossing its centre. With a seed
/// the same shake plays every time. The strength's z is for rotations about z (driven by the offset's x).
/// </summary>
public sealed class ShakeTween : OffsetTween
{
    private readonly Vector3[] points;

    internal ShakeTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, ShakeSettings settings)
        : base(getter, setter, duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(settings.Vibrato);
        points = BuildPoints(strength, settings);
    }

    private static Vector3[] BuildPoints(Vector3 strength, ShakeSettings settings)
    {
        var random = settings.Seed is { } seed ? new Random(seed) : new Random();
        var count = settings.Vibrato;
        // One extra point at the end: back at the centre.
        var points = new Vector3[count + 1];
        var angle = random.NextSingle() * 360f;
        for (var i = 0; i < count; i++)
        {
            var size = settings.FadeOut ? 1f - ((float)i / count) : 1f;
            var radians = angle * MathF.PI / 180f;
            var x = MathF.Cos(radians);
            var y = MathF.Sin(radians);
            points[i] = new Vector3(x * strength.X, y * strength.Y, x * strength.Z) * size;
            angle += 180f + (((random.NextSingle() * 2f) - 1f) * settings.Randomness);
        }
        return points;
    }

    private protected override Vector3 OffsetAt(float progress)
    {
        // From the centre to the first point, then point to point, the last one being the centre again.
        var position = progress * points.Length;
        var index = Math.Min((int)position, points.Length - 1);
        var from = index == 0 ? Vector3.Zero : points[index - 1];
        return Vector3.Lerp(from, points[index], position - index);
    }
}
