using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Animation;

/// <summary>A track that samples a curve and hands the value to a setter.</summary>
public sealed class KeyframeTrack<T>(string path, KeyframeCurve<T> curve, Action<SceneObject, T> setter) : AnimationTrack(path)
{
    public KeyframeCurve<T> Curve { get; } = curve;

    public override void Apply(SceneObject target, float time) => setter(target, Curve.Sample(time));
}
