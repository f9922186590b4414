namespace SweetStreet.Platform.Tweening;

/// <summary>Tweens one value reached through a getter and a setter, from its value at start to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Interpolation<T> interpolation;
    private readonly T endValue;
    private T startValue = default!;
    private T to = default!;
    private bool hasFixedStart;
    private bool isRelative;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Interpolation<T> interpolation)
        : base(duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
        this.interpolation = interpolation;
        endValue = end;
    }

    /// <summary>Starts from <paramref name="start"/> instead of the current value, and shows it at once.</summary>
    public ValueTween<T> From(T start)
    {
        startValue = start;
        hasFixedStart = true;
        setter(start);
        return this;
    }

    /// <summary>Treats the end value as an offset added to the start value.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    private protected override void CaptureStart()
    {
        if (!hasFixedStart)
        {
            startValue = getter();
        }
        to = isRelative ? interpolation.Add(startValue, endValue) : endValue;
    }

    private protected override void Show(int round, float progress) =>
        setter(interpolation.Lerp(startValue, to, progress));
}
