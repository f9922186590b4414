namespace SweetStreet.Platform.UI;

/// <summary>The point of the parent's rect an element is placed from.</summary>
public enum UiAnchor
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
