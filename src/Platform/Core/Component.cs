using System.Collections;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Platform.Core;

/// <summary>
/// A role on a scene object. Override the steps you need; the engine only calls overridden ones.
/// The lifecycle, in order:
/// <list type="number">
/// <item><b>Created</b> (<see cref="OnCreate"/>): once, when the component is added to an active
/// object. Inside a batch (a whole scene, or a template copy) it waits until the whole batch is
/// built, so every object and field of the batch exists before any creation step runs.</item>
/// <item><b>Enabled</b> (<see cref="OnEnable"/>): right after created, and again each time the
/// component or its object is switched back on.</item>
/// <item><b>First frame</b> (<see cref="OnStart"/>): once, at the start of the next frame step,
/// before any fixed or frame step of that frame, and only while enabled.</item>
/// <item><b>Fixed</b> (<see cref="OnFixedUpdate"/>): each 0.02 s of game time, before physics
/// steps, zero or more times a frame (time scale 0 stops it).</item>
/// <item><b>Frame</b> (<see cref="OnUpdate"/>): once a frame; timed sequences run right after.</item>
/// <item><b>Late</b> (<see cref="OnLateUpdate"/>): once a frame, after every frame step.</item>
/// <item><b>Disabled</b> (<see cref="OnDisable"/>): when the component or its object is switched
/// off, and before it is destroyed.</item>
/// <item><b>Destroyed</b> (<see cref="OnDestroy"/>): deferred to the end of the frame in which
/// destroy was asked (or after its delay); the object stays usable until then. A scene load
/// follows, also at the end of the frame.</item>
/// </list>
/// Steps are skipped while the component is disabled or its object inactive; a step that throws
/// is logged and the frame goes on.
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
