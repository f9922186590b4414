using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Core.Utilities;

/// <summary>Hands each pointer event of its element to a callback taking the element's object.</summary>
public sealed class EventTriggerListener : Component,
    IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler
{
    public Action<SceneObject>? onClick;
    public Action<SceneObject>? onDown;
    public Action<SceneObject>? onEnter;
    public Action<SceneObject>? onExit;
    public Action<SceneObject>? onUp;

    // Kept for callers that set them; the pointer-only UI has no keyboard selection to report.
    public Action<SceneObject>? onSelect;
    public Action<SceneObject>? onUpdateSelect;

    /// <summary>The listener of <paramref name="go"/>, added first if it has none.</summary>
    public static EventTriggerListener Get(SceneObject go) =>
        go.GetComponent<EventTriggerListener>() ?? go.AddComponent<EventTriggerListener>();

    public void OnPointerClick(PointerEvent e) => onClick?.Invoke(Owner);

    public void OnPointerDown(PointerEvent e) => onDown?.Invoke(Owner);

    public void OnPointerEnter(PointerEvent e) => onEnter?.Invoke(Owner);

    public void OnPointerExit(PointerEvent e) => onExit?.Invoke(Owner);

    public void OnPointerUp(PointerEvent e) => onUp?.Invoke(Owner);
}
