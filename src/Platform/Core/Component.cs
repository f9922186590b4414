using System.Collections;

namespace SweetStreet.Platform.Core;

/// <summary>
/// A role on a scene object. Override the steps you need; the engine only calls overridden ones.
/// Created runs when the object (or whole scene / template copy) has been built; Start before the
/// first frame step; Update every frame; FixedUpdate every 0.02 game seconds; LateUpdate after all
/// frame steps.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    public string Tag => Owner.Tag;

    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool StartQueued { get; set; }

    internal bool EnableNotified { get; set; }

    internal bool CreateQueued { get; set; }

    /// <summary>A disabled component gets no frame steps but still exists (and still receives messages).</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            Engine.Current.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();

    /// <summary>Runs a timed sequence owned by this component; it ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Engine.Current.Routines.Start(steps, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Current.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> game seconds.</summary>
    public Routine Invoke(Action action, float delay) => StartRoutine(Wait.ThenDo(delay, action));

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/>, then every <paramref name="interval"/> seconds.</summary>
    public Routine InvokeRepeating(Action action, float delay, float interval) =>
        StartRoutine(Wait.Repeat(delay, interval, action));

    public void SendMessage(string method, object? argument = null) => Owner.SendMessage(method, argument);

    public override string ToString() => $"{Owner?.Name}:{GetType().Name}";
}
