/*
 * Advances an enumerator across frames, with nested enumerators kept on a stack. RoutineRunner
 * calls Tick once at the start and then once a frame; each Tick resumes the innermost enumerator
 * until something has to be waited for, and returning false makes the runner drop the sequence.
 */
using System.Collections;

namespace SweetStreet.Platform.Core;

/// <summary>A running timed sequence. Yielding another IEnumerator or Routine waits for it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;

    internal Routine(IEnumerator steps, Component? owner)
    {
        stack.Push(steps);
        Owner = owner;
    }

    public Component? Owner { get; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Only sets the flag, which the next Tick sees; a step that stops its own routine still runs
    /// on to its next wait.
    /// </summary>
    public void Stop() => IsDone = true;

    /// <summary>Advances the sequence by one frame; returns false when it has finished.</summary>
    internal bool Tick()
    {
        if (IsDone)
        {
            return false;
        }
        // An inactive owner ends the sequence for good; reactivating it does not resume it.
        if (Owner is not null && (Owner.IsDestroyed || !Owner.Owner.ActiveInHierarchy))
        {
            IsDone = true;
            return false;
        }
        if (StillWaiting())
        {
            return true;
        }
        waitingOn = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Write($"Sequence on '{Owner?.Owner.Name ?? "engine"}' failed", e);
                IsDone = true;
                return false;
            }
            if (!moved)
            {
                stack.Pop();
                // The enclosing enumerator goes on in this same Tick, so finishing a nested one
                // costs no frame.
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case null:
                    // Yielding null waits exactly one frame, as nothing is left in waitingOn.
                    return true;
                default:
                    waitingOn = top.Current;
                    // A wait that is already over, or a value StillWaiting does not know, such as
                    // a number, lets the sequence continue without losing a frame.
                    if (StillWaiting())
                    {
                        return true;
                    }
                    waitingOn = null;
                    continue;
            }
        }
        IsDone = true;
        return false;
    }

    private bool StillWaiting() => waitingOn switch
    {
        WaitInstruction w => w.KeepWaiting,
        Routine r => !r.IsDone,
        _ => false,
    };
}
