namespace SweetStreet.Platform.UI;

/// <summary>The pointer left this element and everything below it (sent up the whole chain of elements left).</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
