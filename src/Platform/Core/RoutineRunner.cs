using System.Collections;

namespace SweetStreet.Platform.Core;

/// <summary>Runs every timed sequence once per frame, after the frame steps.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> running = [];
    private readonly List<Routine> added = [];

    public int Count => running.Count + added.Count;

    /// <summary>Starts a sequence; its first step runs at once, like a call.</summary>
    public Routine Start(IEnumerator steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        if (routine.Tick())
        {
            added.Add(routine);
        }
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
        foreach (var r in added)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void Tick()
    {
        var write = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.Tick())
            {
                running[write++] = r;
            }
        }
        running.RemoveRange(write, running.Count - write);
        // Sequences started during this pass already ran their first step.
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
        }
    }

    internal void Clear()
    {
        running.Clear();
        added.Clear();
    }
}
