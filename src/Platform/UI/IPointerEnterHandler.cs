namespace SweetStreet.Platform.UI;

/// <summary>The pointer came over this element or one below it (sent up the whole chain of elements entered).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}
