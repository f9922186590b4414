using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.UI;

/// <summary>A switch: a tap flips it; its check mark is shown while it is on.</summary>
public sealed class UiToggle : UiSelectable, IPointerClickHandler
{
    private bool isOn;
    private SceneObject? checkMark;

    /// <summary>Setting it to a new value calls <see cref="OnValueChanged"/>, exactly as a tap does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Shown while on, hidden while off.</summary>
    public SceneObject? CheckMark
    {
        get => checkMark;
        set
        {
            checkMark = value;
            ShowCheckMark();
        }
    }

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Sets the state (and the check mark) without calling the listeners: aligning with saved state.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowCheckMark();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (IsInteractableInHierarchy)
        {
            IsOn = !IsOn;
        }
    }

    private void ShowCheckMark() => checkMark?.SetActive(isOn);
}
