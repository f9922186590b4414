using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens a number from its current value to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Launch(new ValueTween<float>(getter, setter, end, duration, Interpolations.Float));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Launch(new ValueTween<Vector2>(getter, setter, end, duration, Interpolations.Vector2));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Launch(new ValueTween<Vector3>(getter, setter, end, duration, Interpolations.Vector3));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Launch(new ValueTween<Color>(getter, setter, end, duration, Interpolations.Color));

    /// <summary>Counts a whole number up or down to <paramref name="end"/>, landing exactly on it (coin counters).</summary>
    public static ValueTween<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Launch(new ValueTween<int>(getter, setter, end, duration, Interpolations.Int));

    /// <summary>Tweens a value of any type that <paramref name="interpolation"/> can blend.</summary>
    public static ValueTween<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, Interpolation<T> interpolation)
    {
        ArgumentNullException.ThrowIfNull(interpolation);
        return Launch(new ValueTween<T>(getter, setter, end, duration, interpolation));
    }

    /// <summary>An empty sequence; fill it with Append, Join and Insert.</summary>
    public static TweenSequence Sequence() => Launch(new TweenSequence());

    /// <summary>Hands a new tween to the running engine's tween system.</summary>
    internal static T Launch<T>(T tween) where T : Tween
    {
        Engine.Current.GetSystem<TweenSystem>().Add(tween);
        return tween;
    }
}
