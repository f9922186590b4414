namespace SweetStreet.Platform.UI;

/// <summary>The pointer went down and up on this element. Events bubble up to the first element with a handler.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
