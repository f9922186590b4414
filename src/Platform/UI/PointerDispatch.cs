using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.UI;

/// <summary>Finds the element that handles a pointer event and calls its handlers, without allocating.</summary>
internal static class PointerDispatch
{
    /// <summary>The object itself or its first ancestor with an active handler of <typeparamref name="T"/>.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? from) where T : class
    {
        for (var t = from?.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler<T>(t.Owner))
            {
                return t.Owner;
            }
        }
        return null;
    }

    /// <summary>Calls every active handler of <typeparamref name="T"/> on the object; a failing one is logged.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        if (target is null)
        {
            return;
        }
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                call(handler, e);
            }
            catch (Exception error)
            {
                Log.Write($"'{target.Name}' {c.GetType().Name} pointer handler failed", error);
            }
        }
    }

    /// <summary>Sends to <paramref name="from"/> and each ancestor up to, not including, <paramref name="stop"/>.</summary>
    public static void SendUpTo<T>(SceneObject? from, SceneObject? stop, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        for (var t = from?.Transform; t is not null && t.Owner != stop; t = t.Parent)
        {
            Send(t.Owner, e, call);
        }
    }

    /// <summary>The nearest object that is <paramref name="a"/> or its ancestor and also <paramref name="b"/> or its ancestor.</summary>
    public static SceneObject? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        for (var t = a?.Transform; t is not null; t = t.Parent)
        {
            if (IsSelfOrAncestorOf(t, b))
            {
                return t.Owner;
            }
        }
        return null;
    }

    private static bool IsSelfOrAncestorOf(Transform candidate, SceneObject? obj)
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
        {
            if (t == candidate)
            {
                return true;
            }
        }
        return false;
    }

    private static bool HasHandler<T>(SceneObject obj) where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }
}
