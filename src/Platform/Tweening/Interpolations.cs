using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tweening;

/// <summary>
/// The blends of the tweenable types. Written as from·(1−t) + to·t so t = 1 gives exactly the end value.
/// </summary>
public static class Interpolations
{
    public static readonly Interpolation<float> Float = new(Blend, static (a, b) => a + b);

    public static readonly Interpolation<Vector2> Vector2 = new(
        static (a, b, t) => (a * (1f - t)) + (b * t),
        static (a, b) => a + b);

    public static readonly Interpolation<Vector3> Vector3 = new(
        static (a, b, t) => (a * (1f - t)) + (b * t),
        static (a, b) => a + b);

    public static readonly Interpolation<Color> Color = new(
        static (a, b, t) => new Color(Blend(a.R, b.R, t), Blend(a.G, b.G, t), Blend(a.B, b.B, t), Blend(a.A, b.A, t)),
        static (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>Counts through whole numbers (coin counters), rounded to the nearest.</summary>
    public static readonly Interpolation<int> Int = new(
        static (a, b, t) => (int)Math.Round(a + (((double)b - a) * t), MidpointRounding.AwayFromZero),
        static (a, b) => a + b);

    private static float Blend(float a, float b, float t) => (a * (1f - t)) + (b * t);
}
