/*
 * Factories that pair an object path and a keyframe curve with a setter. When a clip plays,
 * Animator resolves the path below itself, and the track samples its curve at the clip time and
 * hands the value to the setter. Bad keys fail here, while the clip is being built, because the
 * curve's constructor throws when they are empty or out of time order.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Animation;

/// <summary>The tracks clips are made of: transform, sprite colour, alpha and art, the active flag, or any setter.</summary>
public static class AnimationTracks
{
    /// <summary>
    /// The whole vector is replaced, so each key must carry the z the object should keep.
    /// </summary>
    public static KeyframeTrack<Vector3> LocalPosition(string path, KeyInterpolation interpolation, params Keyframe<Vector3>[] keys) =>
        new(path, KeyframeCurves.Vector3(interpolation, keys), static (o, v) => o.Transform.LocalPosition = v);

    public static KeyframeTrack<Vector3> LocalScale(string path, KeyInterpolation interpolation, params Keyframe<Vector3>[] keys) =>
        new(path, KeyframeCurves.Vector3(interpolation, keys), static (o, v) => o.Transform.LocalScale = v);

    /// <summary>Turn about z in degrees.</summary>
    public static KeyframeTrack<float> LocalRotation(string path, KeyInterpolation interpolation, params Keyframe<float>[] keys) =>
        new(path, KeyframeCurves.Float(interpolation, keys), static (o, v) => o.Transform.LocalRotation = v);

    /// <summary>
    /// Without a SpriteRenderer on the target the assignment is skipped. The key's alpha is written
    /// too, so it overrides a SpriteAlpha track added earlier to the same clip for the same object.
    /// </summary>
    public static KeyframeTrack<Color> SpriteColor(string path, KeyInterpolation interpolation, params Keyframe<Color>[] keys) =>
        new(path, KeyframeCurves.Color(interpolation, keys), static (o, v) => o.GetComponent<SpriteRenderer>()?.Color = v);

    public static KeyframeTrack<float> SpriteAlpha(string path, KeyInterpolation interpolation, params Keyframe<float>[] keys) =>
        new(path, KeyframeCurves.Float(interpolation, keys), SetAlpha);

    /// <summary>Swaps the sprite's art by name.</summary>
    public static KeyframeTrack<string> SpriteSwap(string path, params Keyframe<string>[] keys) =>
        new(path, KeyframeCurves.Stepped(keys), static (o, v) => o.GetComponent<SpriteRenderer>()?.SpriteName = v);

    /// <summary>Shows and hides the object.</summary>
    public static KeyframeTrack<bool> Active(string path, params Keyframe<bool>[] keys) =>
        new(path, KeyframeCurves.Stepped(keys), static (o, v) => o.SetActive(v));

    /// <summary>Any property: <paramref name="blend"/> null makes the track stepped.</summary>
    public static KeyframeTrack<T> Custom<T>(
        string path,
        IEnumerable<Keyframe<T>> keys,
        Func<T, T, float, T>? blend,
        Action<SceneObject, T> setter,
        KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        new(path, new KeyframeCurve<T>(keys, blend, interpolation), setter);

    /// <summary>
    /// Reads the current colour and writes it back with only alpha changed, which keeps the red,
    /// green and blue set by code or by a SpriteColor track applied before it.
    /// </summary>
    private static void SetAlpha(SceneObject target, float alpha)
    {
        var renderer = target.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.Color = renderer.Color.WithAlpha(alpha);
        }
    }
}
