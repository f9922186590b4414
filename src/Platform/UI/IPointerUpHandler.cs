namespace SweetStreet.Platform.UI;

/// <summary>The pointer went up after going down on this element (wherever it is now). Events bubble up to the first element with a handler.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
