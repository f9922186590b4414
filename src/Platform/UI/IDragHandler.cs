namespace SweetStreet.Platform.UI;

/// <summary>
/// The pointer went down on this element (or one below without its own drag handler) and moved
/// further than <see cref="UiEventSystem.DragThreshold"/> while held. A drag that starts this way
/// cancels the press of a different element below, so dragging a list's button scrolls the list.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}
