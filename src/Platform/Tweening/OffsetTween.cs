using System.Numerics;

namespace SweetStreet.Platform.Tweening;

/// <summary>Wobbles a value around where it was at start and leaves it exactly there at the end.</summary>
public abstract class OffsetTween : Tween
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private Vector3 origin;

    private protected OffsetTween(Func<Vector3> getter, Action<Vector3> setter, float duration)
        : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        // The wobble has its own decay; an ease on top would only bend its timing.
        Ease = Ease.Linear;
    }

    private protected override void CaptureStart() => origin = getter();

    private protected override void Show(int round, float progress) =>
        setter(progress >= 1f ? origin : origin + OffsetAt(progress));

    /// <summary>The offset from the start value at <paramref name="progress"/> (0..1).</summary>
    private protected abstract Vector3 OffsetAt(float progress);
}
