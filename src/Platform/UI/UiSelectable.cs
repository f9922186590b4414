using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.UI;

/// <summary>
/// The shared part of buttons, toggles and sliders: whether they take the pointer now, and the
/// tint of their graphic while pressed or locked. Tints change at once, so they work at time scale 0.
/// </summary>
public abstract class UiSelectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool pointerDown;
    private bool pointerInside;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; the first graphic on the same object unless set.</summary>
    public UiGraphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Interactable itself and not inside a group that is not.</summary>
    public bool IsInteractableInHierarchy
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled)
            {
                return false;
            }
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.Owner.GetComponent<UiGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Held down on and still under the pointer.</summary>
    public bool IsPressed => pointerDown && pointerInside && IsInteractableInHierarchy;

    protected internal override void OnLateUpdate()
    {
        // Looked up late: the image may be added after the button.
        TargetGraphic ??= GetComponent<UiGraphic>();
        if (TargetGraphic is not null)
        {
            TargetGraphic.StateTint = !IsInteractableInHierarchy ? DisabledTint : IsPressed ? PressedTint : NormalTint;
        }
    }

    protected internal override void OnDisable()
    {
        pointerDown = false;
        pointerInside = false;
    }

    /// <summary>The pointer went down on this element while it is interactable.</summary>
    protected virtual void OnPressed(PointerEvent e)
    {
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        pointerDown = true;
        if (IsInteractableInHierarchy)
        {
            OnPressed(e);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => pointerDown = false;

    void IPointerEnterHandler.OnPointerEnter(PointerEvent e) => pointerInside = true;

    void IPointerExitHandler.OnPointerExit(PointerEvent e) => pointerInside = false;
}
