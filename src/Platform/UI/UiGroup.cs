using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.UI;

/// <summary>Fades, locks or makes see-through a whole panel: applies to its element and everything below.</summary>
public sealed class UiGroup : Component
{
    private float alpha = 1f;

    /// <summary>Multiplies the alpha of every graphic below (a panel fading in and out).</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes the buttons, toggles and sliders below ignore the pointer; they still catch it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything below, as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;
}
