namespace SweetStreet.Platform.UI;

/// <summary>The pointer went down on this element. Events bubble up to the first element with a handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
