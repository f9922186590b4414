using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.UI;

/// <summary>
/// Listeners called in the order they were added when a UI element acts: a button passes itself
/// (one handler can serve several buttons), a toggle or slider its new value. A failing listener
/// is logged and the others still run.
/// </summary>
public sealed class UiEvent<T>
{
    // Copied on change, so a listener may add or remove listeners while they are being called.
    private Action<T>[] listeners = [];

    public void Add(Action<T> listener) => listeners = [.. listeners, listener];

    public void Remove(Action<T> listener)
    {
        var index = Array.IndexOf(listeners, listener);
        if (index >= 0)
        {
            listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
        }
    }

    public void Clear() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            try
            {
                listener(value);
            }
            catch (Exception error)
            {
                Log.Write($"UI listener {listener.Method.Name} failed", error);
            }
        }
    }
}
