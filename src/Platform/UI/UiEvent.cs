namespace SweetStreet.Platform.UI;

/// <summary>
/// Listeners called in the order they were added when a UI element acts: a button passes itself
/// (one handler can serve several buttons), a toggle or slider its new value.
/// </summary>
public sealed class UiEvent<T>
{
    private Action<T>? listeners;

    public bool HasListeners => listeners is not null;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}
