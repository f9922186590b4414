using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>The formula's round button: it lights up under the pointer and darkens when pressed; the formula is answered by the pieces alone.</summary>
public sealed class TestA43ConfirmButton : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public Color ColorOver = Color.FromHex("#FFF3B0");
    public Color ColorClick = Color.FromHex("#C9C9C9");
    public Color ColorNormal = Color.White;

    public void OnPointerEnter(PointerEvent e) => Paint(ColorOver);

    public void OnPointerExit(PointerEvent e) => Paint(ColorNormal);

    public void OnPointerDown(PointerEvent e) => Paint(ColorClick);

    public void OnPointerUp(PointerEvent e) => Paint(ColorNormal);

    private void Paint(Color colour) => GetComponent<UiGraphic>()?.Color = colour;
}
