using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// An answer button that shows the finger on it: <see cref="ColorOver"/> on enter,
/// <see cref="ColorClick"/> while pressed, <see cref="ColorNormal"/> on release and exit.
/// </summary>
public abstract class TintedChoice : Component, IPointerEnterHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler
{
    public bool IsAnswer;
    public Color ColorOver = new(1f, 0.95f, 0.75f, 1f);
    public Color ColorClick = new(0.85f, 0.85f, 0.85f, 1f);
    public Color ColorNormal = Color.White;

    public void OnPointerEnter(PointerEvent e) => Tint(ColorOver);

    public void OnPointerDown(PointerEvent e) => Tint(ColorClick);

    public void OnPointerUp(PointerEvent e) => Tint(ColorNormal);

    public void OnPointerExit(PointerEvent e) => Tint(ColorNormal);

    public abstract void OnPointerClick(PointerEvent e);

    protected virtual void Tint(Color color)
    {
        if (GetComponent<UiImage>() is { } image)
        {
            image.Color = color;
        }
    }
}
