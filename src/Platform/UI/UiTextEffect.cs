namespace SweetStreet.Platform.UI;

/// <summary>A copy of a text drawn under it in the effect colour, so it reads on any background.</summary>
public enum UiTextEffect
{
    None,

    /// <summary>Four copies around the text.</summary>
    Outline,

    /// <summary>One copy down and to the right.</summary>
    Shadow,
}
