using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Animation;

/// <summary>The tracks clips are made of: transform, sprite colour, alpha and art, the active flag, or any setter.</summary>
public static class AnimationTracks
{
    public static KeyframeTrack<Vector3> LocalPosition(string path, KeyInterpolation interpolation, params Keyframe<Vector3>[] keys) =>
        Custom(path, keys, Interpolations.Vector3.Lerp, static (o, v) => o.Transform.LocalPosition = v, interpolation);

    public static KeyframeTrack<Vector3> LocalScale(string path, KeyInterpolation interpolation, params Keyframe<Vector3>[] keys) =>
        Custom(path, keys, Interpolations.Vector3.Lerp, static (o, v) => o.Transform.LocalScale = v, interpolation);

    /// <summary>Turn about z in degrees.</summary>
    public static KeyframeTrack<float> LocalRotation(string path, KeyInterpolation interpolation, params Keyframe<float>[] keys) =>
        Custom(path, keys, Interpolations.Float.Lerp, static (o, v) => o.Transform.LocalRotation = v, interpolation);

    public static KeyframeTrack<Color> SpriteColor(string path, KeyInterpolation interpolation, params Keyframe<Color>[] keys) =>
        Custom(path, keys, Interpolations.Color.Lerp, static (o, v) => o.GetComponent<SpriteRenderer>()?.Color = v, interpolation);

    public static KeyframeTrack<float> SpriteAlpha(string path, KeyInterpolation interpolation, params Keyframe<float>[] keys) =>
        Custom(path, keys, Interpolations.Float.Lerp, SetAlpha, interpolation);

    /// <summary>Swaps the sprite's art by name; always stepped.</summary>
    public static KeyframeTrack<string> SpriteSwap(string path, params Keyframe<string>[] keys) =>
        Custom(path, keys, null, static (o, v) => o.GetComponent<SpriteRenderer>()?.SpriteName = v, KeyInterpolation.Stepped);

    /// <summary>Shows and hides the object; always stepped.</summary>
    public static KeyframeTrack<bool> Active(string path, params Keyframe<bool>[] keys) =>
        Custom(path, keys, null, static (o, v) => o.SetActive(v), KeyInterpolation.Stepped);

    public static KeyframeTrack<T> Custom<T>(
        string path,
        IEnumerable<Keyframe<T>> keys,
        Func<T, T, float, T>? blend,
        Action<SceneObject, T> setter,
        KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        new(path, new KeyframeCurve<T>(keys, blend, interpolation), setter);

    private static void SetAlpha(SceneObject target, float alpha)
    {
        var renderer = target.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.Color = renderer.Color.WithAlpha(alpha);
        }
    }
}
