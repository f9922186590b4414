namespace SweetStreet.Platform.UI;

/// <summary>Calls its listeners when tapped: down and up on it, while interactable.</summary>
public sealed class UiButton : UiSelectable, IPointerClickHandler
{
    /// <summary>Called with the button that was tapped.</summary>
    public UiEvent<UiButton> OnClick { get; } = new();

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (IsInteractableInHierarchy)
        {
            OnClick.Invoke(this);
        }
    }
}
