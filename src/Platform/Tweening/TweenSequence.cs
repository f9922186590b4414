namespace SweetStreet.Platform.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline, played as one tween (delay, loops, callbacks, kill, complete).
/// Parts are added before the sequence starts; each part reads its start values when the timeline reaches it,
/// and all parts follow the sequence's clock (game or real time), not their own.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<SequenceItem> items = [];
    private double length;
    private double paddedEnd;
    private float lastPartStart;
    private double cursor;
    private int round;

    internal TweenSequence()
        : base(0f) => Ease = Ease.Linear;

    /// <summary>Measured again until the sequence starts, so parts may still be set up after they were added.</summary>
    public override float Duration => (float)(IsStarted ? length : MeasureLength());

    /// <summary>Adds <paramref name="tween"/> after everything already in the sequence.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> to start with the part added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastPartStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="at"/> seconds into the sequence.</summary>
    public TweenSequence Insert(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        EnsureNotStarted();
        if (tween.IsNested || tween.IsStarted || !tween.IsPlaying || tween == this)
        {
            throw new InvalidOperationException("Only a fresh tween that is not in another sequence can be added to a sequence.");
        }
        if (tween.IsInfinite)
        {
            throw new InvalidOperationException("A tween that loops forever cannot be part of a sequence.");
        }
        tween.IsNested = true;
        items.Add(new SequenceItem(tween, at));
        lastPartStart = at;
        return this;
    }

    /// <summary>Leaves <paramref name="seconds"/> of nothing at the end.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        EnsureNotStarted();
        paddedEnd = MeasureLength() + seconds;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the sequence reaches its current end.</summary>
    public TweenSequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public TweenSequence InsertCallback(float at, Action action) => Insert(at, new CallbackTween(action));

    internal override void Rewind()
    {
        if (!IsStarted)
        {
            return;
        }
        RewindParts();
        Reset();
    }

    /// <summary>Stops the parts that animate <paramref name="target"/>, here and in nested sequences.</summary>
    internal void KillParts(object target)
    {
        foreach (var item in items)
        {
            if (Tweens.Matches(item.Tween, target))
            {
                item.Tween.Kill();
            }
            else if (item.Tween is TweenSequence nested)
            {
                nested.KillParts(target);
            }
        }
    }

    private protected override void CaptureStart()
    {
        length = MeasureLength();
        cursor = 0;
        round = 0;
    }

    private protected override void Show(int round, float progress)
    {
        if (round != this.round)
        {
            FinishRound();
            this.round = round;
        }
        Seek(Math.Clamp(progress, 0f, 1f) * length);
    }

    private void FinishRound()
    {
        Seek(IsForward(round) ? length : 0);
        if (LoopMode == LoopMode.Restart)
        {
            RewindParts();
        }
    }

    /// <summary>Moves the timeline; going backwards the parts are visited last to first so earlier ones win.</summary>
    private void Seek(double time)
    {
        if (time >= cursor)
        {
            for (var i = 0; i < items.Count; i++)
            {
                items[i].Tween.Evaluate(time - items[i].At);
            }
        }
        else
        {
            for (var i = items.Count - 1; i >= 0; i--)
            {
                items[i].Tween.Evaluate(time - items[i].At);
            }
        }
        cursor = time;
    }

    private void RewindParts()
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].Tween.Rewind();
        }
        cursor = 0;
    }

    private double MeasureLength()
    {
        var end = paddedEnd;
        foreach (var item in items)
        {
            end = Math.Max(end, item.End);
        }
        return end;
    }

    private void EnsureNotStarted()
    {
        if (IsStarted)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started.");
        }
    }
}
