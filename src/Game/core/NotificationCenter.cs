using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>
/// The process-wide message bus. A post calls the handler named like the notification on every
/// component of each registered observer's object, at once and in registration order. An
/// observer is forgotten when it is destroyed, so a scene that has gone is not kept alive by the bus.
/// </summary>
public sealed class NotificationCenter : Component
{
    public const string ObjectName = "Default Notification Center";

    private static NotificationCenter? defaultCenter;

    static NotificationCenter() => Engine.ResetHooks += static () => defaultCenter = null;

    private readonly Dictionary<string, List<Component>> notifications = new(StringComparer.Ordinal);

    // The names each observer is registered for, to forget it at once when it is destroyed.
    private readonly Dictionary<Component, List<string>> namesByObserver = new(ReferenceEqualityComparer.Instance);
    private Engine? engine;

    /// <summary>Raised for every post with a name, before delivery (tracing).</summary>
    public static event Action<Notification>? Posting;

    /// <summary>The shared center, made (and kept across scene loads) on first use.</summary>
    public static NotificationCenter DefaultCenter
    {
        get
        {
            if (defaultCenter is null || defaultCenter.IsDestroyed)
            {
                var holder = new SceneObject(ObjectName);
                defaultCenter = holder.AddComponent<NotificationCenter>();
                defaultCenter.Watch(Engine.Current);
                SceneObject.DontDestroyOnLoad(holder);
            }
            return defaultCenter;
        }
    }

    private void Watch(Engine current)
    {
        engine = current;
        engine.ComponentDestroyed += Forget;
    }

    protected override void OnDestroy()
    {
        if (engine is not null)
        {
            engine.ComponentDestroyed -= Forget;
        }
        notifications.Clear();
        namesByObserver.Clear();
    }

    public void AddObserver(Component observer, string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Write("Null name specified for notification in AddObserver.");
            return;
        }
        if (!notifications.TryGetValue(name, out var observers))
        {
            observers = [];
            notifications.Add(name, observers);
        }
        if (observer.IsDestroyed || observers.Contains(observer))
        {
            return;
        }
        observers.Add(observer);
        if (!namesByObserver.TryGetValue(observer, out var names))
        {
            names = [];
            namesByObserver.Add(observer, names);
        }
        names.Add(name);
    }

    /// <summary>Observers always hear a name from every sender, so <paramref name="sender"/> is not used.</summary>
    public void AddObserver(Component observer, string? name, Component? sender) => AddObserver(observer, name);

    public void RemoveObserver(Component observer, string name)
    {
        if (namesByObserver.TryGetValue(observer, out var names))
        {
            names.Remove(name);
            if (names.Count == 0)
            {
                namesByObserver.Remove(observer);
            }
        }
        Unlist(observer, name);
    }

    /// <summary>Observers registered (and not destroyed) under any name.</summary>
    internal int ObserverTotal => namesByObserver.Count;

    // Like a post that skips a destroyed observer, this keeps the name's entry.
    private void Forget(Component destroyed)
    {
        if (!namesByObserver.Remove(destroyed, out var names))
        {
            return;
        }
        foreach (var name in names)
        {
            if (notifications.TryGetValue(name, out var observers))
            {
                observers.Remove(destroyed);
            }
        }
    }

    private void Unlist(Component observer, string name)
    {
        if (!notifications.TryGetValue(name, out var observers))
        {
            return;
        }
        observers.Remove(observer);
        if (observers.Count == 0)
        {
            notifications.Remove(name);
        }
    }

    public void PostNotification(Component? sender, string? name) => PostNotification(sender, name, null);

    public void PostNotification(Component? sender, string? name, object? data)
    {
        if (IsNamed(name))
        {
            Post(new Notification(sender, name, data));
        }
    }

    public void PostNotification(Notification notification)
    {
        if (IsNamed(notification.name))
        {
            Post(notification);
        }
    }

    private static bool IsNamed([NotNullWhen(true)] string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            return true;
        }
        Log.Write("Null name sent to PostNotification.");
        return false;
    }

    private void Post(Notification notification)
    {
        Posting?.Invoke(notification);
        if (!notifications.TryGetValue(notification.name, out var observers))
        {
            Log.Write("Notify list not found in PostNotification.");
            return;
        }
        Deliver(notification, observers);
    }

    /// <summary>Observers registered for <paramref name="name"/>.</summary>
    internal int ObserverCount(string name) => notifications.TryGetValue(name, out var observers) ? observers.Count : 0;

    internal bool HasEntry(string name) => notifications.ContainsKey(name);

    private static void Deliver(Notification notification, List<Component> observers)
    {
        // Handlers may register, post or destroy; walk a snapshot so none of that disturbs this post.
        var count = observers.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        observers.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var observer = snapshot[i];
                // Destroyed by an earlier handler of this post: it was forgotten, and hears nothing.
                if (!observer.IsDestroyed)
                {
                    observer.Owner.SendMessage(notification.name, notification);
                }
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
        }
    }
}
