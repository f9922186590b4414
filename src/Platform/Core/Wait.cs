/*
 * Timed sequences pause by yielding an object whose KeepWaiting is polled until it turns false.
 * The timed waits fix their deadline when constructed, and the condition waits call their delegate
 * at each poll. The Wait factories and sequences build on these classes.
 */
using System.Collections;

namespace SweetStreet.Platform.Core;

/// <summary>What a timed sequence yields. <c>yield return null</c> waits one frame.</summary>
public abstract class WaitInstruction
{
    /// <summary>True while the sequence must keep waiting.</summary>
    public abstract bool KeepWaiting { get; }
}

public sealed class WaitSeconds(float seconds) : WaitInstruction
{
    /// <summary>
    /// Fixed on construction, so an instance kept and yielded again after its deadline does not
    /// wait.
    /// </summary>
    private readonly float until = Clock.Time + seconds;

    public override bool KeepWaiting => Clock.Time < until;
}

public sealed class WaitRealSeconds(float seconds) : WaitInstruction
{
    private readonly float until = Clock.RealTime + seconds;

    public override bool KeepWaiting => Clock.RealTime < until;
}

public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    /// <summary>
    /// The condition runs on each read, so it should be cheap and free of side effects.
    /// </summary>
    public override bool KeepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : WaitInstruction
{
    public override bool KeepWaiting => condition();
}

/// <summary>Short names for the waits, and small ready-made sequences.</summary>
public static class Wait
{
    public static WaitSeconds Seconds(float s) => new(s);

    public static WaitRealSeconds RealSeconds(float s) => new(s);

    public static WaitUntil Until(Func<bool> condition) => new(condition);

    public static WaitWhile While(Func<bool> condition) => new(condition);

    public static IEnumerator ThenDo(float delay, Action action)
    {
        // With a delay of zero or less nothing is yielded and the action runs on the sequence's
        // first step.
        if (delay > 0)
        {
            yield return new WaitSeconds(delay);
        }
        action();
    }

    public static IEnumerator Repeat(float delay, float interval, Action action)
    {
        if (delay > 0)
        {
            yield return new WaitSeconds(delay);
        }
        // Never ends by itself; whoever runs the sequence has to stop it, unless the action
        // throws.
        while (true)
        {
            action();
            // The next deadline counts from after the action, so lateness adds up instead of being
            // caught up. Even a zero interval yields here, which hands control back between
            // actions.
            yield return new WaitSeconds(interval);
        }
    }
}
