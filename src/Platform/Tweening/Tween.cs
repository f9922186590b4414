using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tweening;

/// <summary>
/// A running animation and the handle to control it. Its own timeline is the delay followed by
/// <see cref="Loops"/> rounds of <see cref="Duration"/>; it runs in game time unless set to real time.
/// Start values are read when the delay is over, so a tween chained after another starts where that one ended.
/// </summary>
public abstract partial class Tween
{
    // Frame times are floats; a round that ends this close to the frame counts as ended on it.
    private const double Epsilon = 1e-5;

    private double position;
    private double lastActive = double.NaN;

    private protected Tween(float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        Duration = duration;
    }

    /// <summary>Seconds of one round (for a sequence, the length of its timeline).</summary>
    public virtual float Duration { get; }

    /// <summary>Seconds waited before the first round.</summary>
    public float Delay { get; internal set; }

    /// <summary>Default: out-quad, a quick start that slows into the end.</summary>
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>Number of rounds; -1 plays forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopMode LoopMode { get; internal set; }

    /// <summary>True to run on real time, so it moves while the time scale is 0 (pause panels).</summary>
    public bool UsesRealTime { get; internal set; }

    /// <summary>The object animated; when it is destroyed the tween stops without calling back.</summary>
    public object? Target { get; internal set; }

    public bool IsStarted { get; private set; }

    /// <summary>True once the last round has ended (or <see cref="Complete"/> was called).</summary>
    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsPlaying => !IsComplete && !IsKilled;

    /// <summary>Seconds played on its own timeline, delay included.</summary>
    public float Elapsed => (float)position;

    /// <summary>True while the tween is a part of a sequence, which then drives it.</summary>
    public bool IsNested { get; internal set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsInfinite => Loops < 0;

    /// <summary>Length of the timeline after the delay (one round for an endless tween).</summary>
    internal double ActiveLength => (double)Duration * (IsInfinite ? 1 : Loops);

    internal bool IsTargetGone => Tweens.IsGone(Target);

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to the end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
            return;
        }
        if (IsPlaying)
        {
            IsKilled = true;
        }
    }

    /// <summary>Jumps to the end value and calls back as if the last round had ended (an endless tween ends its first round's end).</summary>
    public void Complete()
    {
        if (!IsPlaying)
        {
            return;
        }
        if (IsTargetGone)
        {
            IsKilled = true;
            return;
        }
        if (IsInfinite)
        {
            Loops = 1;
        }
        Evaluate(Delay + ActiveLength);
    }

    /// <summary>Advances a free-standing tween by one frame.</summary>
    internal void Step(float deltaTime)
    {
        if (IsTargetGone)
        {
            IsKilled = true;
            return;
        }
        Evaluate(position + deltaTime);
    }

    /// <summary>Shows the tween at <paramref name="time"/> on its own timeline (a sequence may go back in time).</summary>
    internal void Evaluate(double time)
    {
        if (IsKilled || IsTargetGone)
        {
            return;
        }
        position = time;
        if (time < Delay)
        {
            Rewind();
            return;
        }
        if (!IsStarted && !Begin())
        {
            return;
        }
        var active = time - Delay;
        var ended = !IsInfinite && active >= ActiveLength - Epsilon;
        if (ended)
        {
            active = ActiveLength;
        }
        // An unchanged time is not drawn again, so a finished part of a sequence never overwrites a later one.
        if (active != lastActive)
        {
            lastActive = active;
            ShowActive(active);
            Tweens.Call(Updated, this);
            if (IsKilled)
            {
                return;
            }
        }
        if (ended && !IsComplete)
        {
            IsComplete = true;
            Tweens.Call(Completed, this);
        }
    }

    /// <summary>Puts the tween back at its start value so it can play again (restarting sequences, playing backwards).</summary>
    internal virtual void Rewind()
    {
        if (!IsStarted)
        {
            return;
        }
        ShowActive(0);
        Reset();
    }

    private protected void Reset()
    {
        IsStarted = false;
        IsComplete = false;
        lastActive = double.NaN;
    }

    /// <summary>Reads the start values; false when a start callback killed the tween.</summary>
    private bool Begin()
    {
        IsStarted = true;
        lastActive = double.NaN;
        CaptureStart();
        Tweens.Call(Started, this);
        return !IsKilled;
    }

    private void ShowActive(double active)
    {
        var (round, fraction) = SplitIntoRounds(active);
        var progress = IsForward(round) ? fraction : 1f - fraction;
        Show(round, Easing.Evaluate(Ease, progress));
    }

    private (int Round, float Fraction) SplitIntoRounds(double active)
    {
        if (Duration <= 0)
        {
            return (0, 1f);
        }
        var rounds = active / Duration;
        var round = (int)Math.Floor(rounds);
        if (!IsInfinite && round >= Loops)
        {
            return (Loops - 1, 1f);
        }
        return (round, (float)(rounds - round));
    }

    private protected bool IsForward(int round) => LoopMode == LoopMode.Restart || round % 2 == 0;

    /// <summary>Reads what the tween starts from, once its delay is over.</summary>
    private protected virtual void CaptureStart()
    {
    }

    /// <summary>Applies eased <paramref name="progress"/> (0 = start, 1 = end) of round <paramref name="round"/>.</summary>
    private protected abstract void Show(int round, float progress);
}
