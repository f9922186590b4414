using System.Collections;
using SweetStreet.Platform.Physics;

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

    // Contact reports go to every component of both objects; only overridden ones are called.

    /// <summary>A shape of this object and a trigger shape (one of them is a trigger) began to overlap.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each physics step while the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended, or <paramref name="other"/> was disabled or destroyed during it.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid shape of this object began to touch a solid shape of another.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Each physics step while the touch lasts.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    /// <summary>The touch ended, or the other shape was disabled or destroyed during it.</summary>
    protected internal virtual void OnCollisionExit(Collision collision) { }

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
