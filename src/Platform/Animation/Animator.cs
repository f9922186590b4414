using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Animation;

/// <summary>
/// A state machine of clips: named states, transitions on triggers, bools and exit times, and clip
/// events that call an operation by name on this object. The first state added is the default.
/// Each frame the current clip advances (pose, then events), then at most one transition is taken.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> transitions = [];
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, SceneObject?[]> bindings = [];
    private AnimatorState? current;
    private AnimatorState? defaultState;
    private bool eventsAtStartDue;

    /// <summary>Advance on real time, so a paused game (time scale 0) still animates.</summary>
    public bool UseUnscaledTime { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>The state played now, or the one that will play first.</summary>
    public string? CurrentState => (current ?? defaultState)?.Name;

    /// <summary>Seconds spent in the current state, not wrapped by loops.</summary>
    public float StateTime { get; private set; }

    /// <summary>Plays of the current clip so far: 0.5 is half-way through the first, 2 the end of the second.</summary>
    public float NormalizedTime => current is null || current.Clip.Length <= 0 ? 1f : StateTime / current.Clip.Length;

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        var state = new AnimatorState(name, clip);
        states.Add(name, state);
        defaultState ??= state;
        return state;
    }

    /// <summary>The state entered when the animator starts (the first added unless set).</summary>
    public void SetDefaultState(string name) => defaultState = StateNamed(name);

    public AnimatorTransition AddTransition(string? from, string to, TransitionCondition? condition, float? exitTime = null)
    {
        if (from is not null)
        {
            StateNamed(from);
        }
        StateNamed(to);
        var transition = new AnimatorTransition(from, to, condition, exitTime);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => bools[name] = value;

    /// <summary>A bool's value, or whether a trigger of that name is waiting to be used.</summary>
    public bool GetBool(string name) => bools.TryGetValue(name, out var value) ? value : triggers.Contains(name);

    /// <summary>Jumps to the start of a state; an unknown name is logged and ignored.</summary>
    public void Play(string state)
    {
        if (states.TryGetValue(state, out var found))
        {
            Enter(found);
            return;
        }
        Log.Write($"Animator on '{Name}' has no state \"{state}\"");
    }

    protected internal override void OnStart() => EnterDefaultState();

    protected internal override void OnUpdate()
    {
        if (current is null)
        {
            // Given its states after it started: enter the default now, play from the next frame.
            EnterDefaultState();
            return;
        }
        var state = current;
        var seconds = (UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Speed * state.Speed;
        var from = StateTime;
        StateTime += seconds;
        ApplyPose(state.Clip);
        FireEvents(state, from);
        if (current == state)
        {
            TakeTransition(state);
        }
    }

    private AnimatorState StateNamed(string name) =>
        states.TryGetValue(name, out var state) ? state : throw new KeyNotFoundException($"Animator has no state \"{name}\"");

    private void EnterDefaultState()
    {
        if (current is null && defaultState is not null)
        {
            Enter(defaultState);
        }
    }

    private void Enter(AnimatorState state)
    {
        current = state;
        StateTime = 0;
        eventsAtStartDue = true;
        ApplyPose(state.Clip);
    }

    private void ApplyPose(AnimationClip clip)
    {
        var time = clip.Loop ? StateTime % clip.Length : MathF.Min(StateTime, clip.Length);
        var targets = TargetsOf(clip);
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { IsDestroyed: false } target)
            {
                clip.Tracks[i].Apply(target, time);
            }
        }
    }

    private SceneObject?[] TargetsOf(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var targets) && targets.Length == clip.Tracks.Count)
        {
            return targets;
        }
        targets = new SceneObject?[clip.Tracks.Count];
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i] = ChildPath.ResolveOrLog(Transform, clip.Tracks[i].Path, "Animator")?.Owner;
        }
        bindings[clip] = targets;
        return targets;
    }

    /// <summary>Calls the events in (from, now] of the state's time, once per loop; stops if an event changes the state.</summary>
    private void FireEvents(AnimatorState state, float from)
    {
        var includeFrom = eventsAtStartDue;
        eventsAtStartDue = false;
        var clip = state.Clip;
        if (clip.Events.Count == 0)
        {
            return;
        }
        // A once-clip is a single cycle that never repeats.
        var period = clip.Loop ? clip.Length : float.PositiveInfinity;
        var cycleStart = clip.Loop ? MathF.Floor(from / period) * period : 0f;
        for (; cycleStart <= StateTime; cycleStart += period)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var e = clip.Events[i];
                var at = cycleStart + e.Time;
                if ((at > from || (includeFrom && at == from)) && at <= StateTime)
                {
                    SendMessage(e.Operation, e.Argument);
                    if (current != state)
                    {
                        return;
                    }
                }
            }
        }
    }

    private void TakeTransition(AnimatorState state)
    {
        var transition = FirstOpen(state, fromAnyState: true) ?? FirstOpen(state, fromAnyState: false);
        if (transition is null)
        {
            return;
        }
        if (transition.Condition is { IsTrigger: true } trigger)
        {
            triggers.Remove(trigger.Parameter);
        }
        Enter(states[transition.To]);
    }

    private AnimatorTransition? FirstOpen(AnimatorState state, bool fromAnyState)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            var applies = fromAnyState ? t.From is null : t.From == state.Name;
            if (applies && IsOpen(t, state))
            {
                return t;
            }
        }
        return null;
    }

    private bool IsOpen(AnimatorTransition transition, AnimatorState state)
    {
        // Without a trigger, an any-state transition into the playing state would restart it every frame.
        if (transition.From is null && transition.To == state.Name && transition.Condition is not { IsTrigger: true })
        {
            return false;
        }
        if (transition.ExitTime is { } exit && NormalizedTime < exit)
        {
            return false;
        }
        return transition.Condition is not { } condition || Holds(condition);
    }

    private bool Holds(TransitionCondition condition) => condition.IsTrigger
        ? triggers.Contains(condition.Parameter)
        : bools.GetValueOrDefault(condition.Parameter) == condition.Expected;
}
