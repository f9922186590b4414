using System.Numerics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Animation;

/// <summary>Curves of the animated value types, so clips can be written as plain key lists.</summary>
public static class KeyframeCurves
{
    public static KeyframeCurve<Vector3> Vector3(KeyInterpolation interpolation, params Keyframe<Vector3>[] keys) =>
        new(keys, Interpolations.Vector3.Lerp, interpolation);

    public static KeyframeCurve<float> Float(KeyInterpolation interpolation, params Keyframe<float>[] keys) =>
        new(keys, Interpolations.Float.Lerp, interpolation);

    public static KeyframeCurve<Color> Color(KeyInterpolation interpolation, params Keyframe<Color>[] keys) =>
        new(keys, Interpolations.Color.Lerp, interpolation);

    /// <summary>Values that cannot be mixed (sprite names, flags) hold each key until the next.</summary>
    public static KeyframeCurve<T> Stepped<T>(params Keyframe<T>[] keys) => new(keys, null, KeyInterpolation.Stepped);
}
