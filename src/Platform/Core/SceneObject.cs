/*
 * Ties a name, a transform and a list of components together and reports their changes to the
 * current engine. Construction and AddComponent register with the engine, while the static finders
 * and Destroy hand their work to it. Whether an object is active depends on its own flag and on
 * its ancestors', so SetActive compares the combined state before and after and passes only real
 * changes down the tree. Component queries skip destroyed components that are still in the list.
 */
using System.Numerics;

namespace SweetStreet.Platform.Core;

/// <summary>
/// A named thing in a scene: a tag, an active flag, a transform in a tree, and components.
/// Names are identities: components find each other by name.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>
    /// Creating an object already adds it to the current engine. The transform has to exist by
    /// then, and the parent is attached only after registration.
    /// </summary>
    public SceneObject(string name = "SceneObject", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Engine.Current.RegisterObject(this);
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorld: false);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>True once destruction has taken effect (end of the frame it was asked for).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment destruction was asked for.</summary>
    public bool IsDestroyRequested { get; internal set; }

    public bool SurvivesSceneLoad { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Worked out on each read by climbing to the root: an object with its own flag on is still
    /// inactive when its grandparent is off. A destroyed object counts as inactive.
    /// </summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    /// <summary>
    /// The type must derive from Component and have a public parameterless constructor, otherwise
    /// this throws.
    /// </summary>
    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    private Component Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' is destroyed; cannot add {component.GetType().Name}");
        }
        // Owner and the list entry are set before the engine is told, so code reached from the
        // registration can already use both.
        component.Owner = this;
        components.Add(component);
        Engine.Current.RegisterComponent(component);
        return component;
    }

    /// <summary>
    /// Returns the earliest added match. T may be an interface or base class, since the test is a
    /// type pattern.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>
    /// The component is null when this returns false, despite its non-nullable type.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Matches are appended and a list passed in is not cleared, which lets GetComponentsInChildren
    /// gather a whole tree in one list.
    /// </summary>
    public List<T> GetComponents<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                into.Add(match);
            }
        }
        return into;
    }

    /// <summary>
    /// Searches depth first: this object, then each child's whole subtree in order. Without
    /// includeInactive, an inactive object cuts off everything below it.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Adds an object's own matches before those of its children, in the same order and with the
    /// same cut-off at inactive objects as GetComponentInChildren.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        if (!includeInactive && !ActiveInHierarchy)
        {
            return into;
        }
        GetComponents(into);
        foreach (var child in Transform.Children)
        {
            child.Owner.GetComponentsInChildren(includeInactive, into);
        }
        return into;
    }

    /// <summary>
    /// Begins with this object itself and takes the nearest match on the way up; inactive objects
    /// are searched as well.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.Owner.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }
        // Must be read before the flag changes. Under an inactive parent the state is false both
        // before and after, so only the flag is stored and no component is notified.
        var was = ActiveInHierarchy;
        activeSelf = value;
        OnHierarchyChanged(was);
    }

    /// <summary>Calls the operation named <paramref name="method"/> on every component of this object.</summary>
    public void SendMessage(string method, object? argument = null)
    {
        if (!ActiveInHierarchy)
        {
            return;
        }
        // The count is read again on each pass, so an operation may add components without
        // breaking the loop, and those receive the message too.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsDestroyed)
            {
                MessageDispatch.Invoke(c, method, argument);
            }
        }
    }

    /// <summary>
    /// The caller passes the state from before its change, because it can no longer be worked out
    /// here.
    /// </summary>
    internal void OnHierarchyChanged(bool wasActiveInHierarchy)
    {
        var now = ActiveInHierarchy;
        if (now == wasActiveInHierarchy)
        {
            return;
        }
        PropagateActivation(now);
    }

    /// <summary>
    /// Notifies this object's components before its children's. Both lists are copied first, so a
    /// notification may add or remove entries without disturbing the loops.
    /// </summary>
    private void PropagateActivation(bool nowActive)
    {
        // Children whose own flag is off stay inactive either way.
        foreach (var c in components.ToArray())
        {
            Engine.Current.ActivationChanged(c, nowActive);
        }
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Owner.activeSelf)
            {
                child.Owner.PropagateActivation(nowActive);
            }
        }
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    /// <summary>
    /// From here on ActiveInHierarchy is false, adding a component throws and SetActive does
    /// nothing.
    /// </summary>
    internal void MarkDestroyed() => IsDestroyed = true;

    // ---- scene-wide helpers ----

    /// <summary>The first active object with this name (or a "Parent/Child" path).</summary>
    public static SceneObject? Find(string name) => Engine.Current.FindObject(name);

    public static SceneObject? FindWithTag(string tag) => Engine.Current.FindWithTag(tag);

    public static List<SceneObject> FindAllWithTag(string tag, List<SceneObject>? into = null) =>
        Engine.Current.FindAllWithTag(tag, into ?? []);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        Engine.Current.FindComponent<T>(includeInactive);

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        Engine.Current.FindComponents<T>(includeInactive);

    /// <summary>Destroys at the end of this frame, or after <paramref name="delay"/> game seconds.</summary>
    public static void Destroy(SceneObject? obj, float delay = 0) => Engine.Current.RequestDestroy(obj, delay);

    public static void Destroy(Component? component) => Engine.Current.RequestDestroy(component);

    /// <summary>Keeps the object (moved to the root) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        // Moving to the root comes first, so the object no longer hangs below a parent that may
        // not survive. Only this object gets the flag; its children are not marked here.
        obj.Transform.SetParent(null);
        obj.SurvivesSceneLoad = true;
    }

    /// <summary>A copy of a registered template; it keeps the template's name.</summary>
    public static SceneObject Instantiate(string template, Vector3? position = null, Transform? parent = null) =>
        Templates.Instantiate(template, position, parent);

    public override string ToString() => Name;
}
