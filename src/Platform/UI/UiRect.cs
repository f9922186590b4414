using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Input;

namespace SweetStreet.Platform.UI;

/// <summary>
/// The box of a UI element. Its pivot sits at <see cref="Anchor"/> on the parent's rect, moved by
/// the transform's local position (canvas units, times the scales above); its size is
/// <see cref="Size"/> times the local scales down from the canvas. Rotation turns what the element
/// draws, not the layout of its children or its pointer box.
/// </summary>
public sealed class UiRect : Component, IPointerTarget
{
    internal static readonly Vector2 CenterPivot = new(0.5f, 0.5f);

    public Vector2 Size { get; set; }

    /// <summary>Point of the box that sits on the element's position, 0..1 from the bottom-left.</summary>
    public Vector2 Pivot { get; set; } = CenterPivot;

    public UiAnchor Anchor { get; set; }

    /// <summary>The element's box in canvas units now (the empty point when it is on no canvas).</summary>
    public CanvasRect Bounds => UiTree.TryStateOf(Owner, out var state, out _) ? state.Rect : default;

    /// <summary>The centre of the part a pointer can reach: false when hidden, scrolled out or not hittable.</summary>
    public bool TryGetScreenCenter(out Vector2 screen)
    {
        screen = default;
        if (!IsActiveAndEnabled || !UiTree.TryStateOf(Owner, out var state, out var canvas) ||
            !canvas.IsActiveAndEnabled || !state.BlocksPointer)
        {
            return false;
        }
        var reachable = state.Clipped ? state.Rect.Intersect(state.Clip) : state.Rect;
        if (reachable.IsEmpty)
        {
            return false;
        }
        screen = reachable.Center;
        return true;
    }

    internal static Vector2 AnchorFraction(UiAnchor anchor) => anchor switch
    {
        UiAnchor.Left => new(0f, 0.5f),
        UiAnchor.Right => new(1f, 0.5f),
        UiAnchor.Top => new(0.5f, 1f),
        UiAnchor.Bottom => new(0.5f, 0f),
        UiAnchor.TopLeft => new(0f, 1f),
        UiAnchor.TopRight => new(1f, 1f),
        UiAnchor.BottomLeft => new(0f, 0f),
        UiAnchor.BottomRight => new(1f, 0f),
        _ => CenterPivot,
    };
}
