namespace SweetStreet.Platform.Tweening;

/// <summary>The chainable settings of a tween; each returns the tween itself with its own type.</summary>
public static class TweenOptions
{
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        tween.Delay = seconds;
        return tween;
    }

    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> rounds (-1: forever), restarting or going back and forth.</summary>
    public static T WithLoops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        if (count is 0 or < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "Loops are a positive count or -1 for forever.");
        }
        if (count < 0 && tween.IsNested)
        {
            throw new InvalidOperationException("A tween that loops forever cannot be part of a sequence.");
        }
        tween.Loops = count;
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>Runs on real time, so it keeps moving while the time scale is 0 (pause panels).</summary>
    public static T InRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.UsesRealTime = realTime;
        return tween;
    }

    /// <summary>Ties the tween to <paramref name="target"/> (a scene object, component or transform): it stops when that is destroyed.</summary>
    public static T WithTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Called once when the delay is over, before the first change.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    /// <summary>Called after every change of the value.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    /// <summary>Called once when the last round ends, or on <see cref="Tween.Complete"/>; never for a killed tween.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }
}
