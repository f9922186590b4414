using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.UI;

/// <summary>
/// Where one element of a canvas tree sits and what it inherits from its ancestors, worked out
/// top-down from the canvas so a frame's walk costs one pass and no allocation.
/// </summary>
internal struct UiNodeState
{
    public CanvasRect Rect;

    /// <summary>Point of <see cref="Rect"/> that sits on the element's position.</summary>
    public Vector2 PivotPoint;

    /// <summary>Canvas units per local unit: the product of the local scales below the canvas.</summary>
    public Vector2 Scale;

    public float Alpha;
    public bool BlocksPointer;

    /// <summary>True when an ancestor clips this element to <see cref="Clip"/>.</summary>
    public bool Clipped;
    public CanvasRect Clip;

    public bool ClipsChildren;
    public bool RaycastTarget;

    /// <summary>The element carries a canvas of its own (drawn and hit on its own, not by its parent's).</summary>
    public bool IsCanvas;

    /// <summary>The canvas object itself: the whole screen, whatever its own transform says.</summary>
    public static UiNodeState Root(SceneObject canvasObject)
    {
        var state = new UiNodeState
        {
            Rect = CanvasRect.Screen,
            PivotPoint = CanvasRect.Screen.Center,
            Scale = Vector2.One,
            Alpha = 1f,
            BlocksPointer = true,
        };
        state.Inherit(canvasObject);
        return state;
    }

    public static UiNodeState Child(in UiNodeState parent, SceneObject obj)
    {
        var state = parent;
        state.Clipped = parent.Clipped || parent.ClipsChildren;
        if (parent.ClipsChildren)
        {
            state.Clip = parent.Clipped ? parent.Clip.Intersect(parent.Rect) : parent.Rect;
        }
        var rect = state.Inherit(obj);
        var transform = obj.Transform;
        var localScale = transform.LocalScale;
        state.Scale = parent.Scale * new Vector2(localScale.X, localScale.Y);
        state.Place(rect, parent.Rect, parent.Scale, transform.LocalPosition);
        return state;
    }

    /// <summary>
    /// The element's pivot sits at its anchor on the parent's rect, moved by its local position
    /// (in the parent's scale); the rect grows from the pivot by size times scale. An object
    /// without a rect is a point at the parent's centre.
    /// </summary>
    private void Place(UiRect? rect, CanvasRect parentRect, Vector2 parentScale, Vector3 localPosition)
    {
        var anchor = rect is null ? parentRect.Center : parentRect.PointAt(UiRect.AnchorFraction(rect.Anchor));
        PivotPoint = anchor + (new Vector2(localPosition.X, localPosition.Y) * parentScale);
        var size = rect is null ? Vector2.Zero : Vector2.Abs(rect.Size * Scale);
        var min = PivotPoint - (size * (rect?.Pivot ?? UiRect.CenterPivot));
        Rect = new CanvasRect(min, min + size);
    }

    /// <summary>One pass over the object's components picks up everything that shapes the element.</summary>
    private UiRect? Inherit(SceneObject obj)
    {
        ClipsChildren = false;
        RaycastTarget = false;
        IsCanvas = false;
        UiRect? rect = null;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsDestroyed: true }:
                    break;
                case UiRect found:
                    rect ??= found;
                    break;
                case UiGroup { Enabled: true } group:
                    Alpha *= group.Alpha;
                    BlocksPointer &= group.BlocksPointer;
                    break;
                case UiScrollGrid { Enabled: true }:
                    ClipsChildren = true;
                    break;
                case UiGraphic { Enabled: true, RaycastTarget: true }:
                    RaycastTarget = true;
                    break;
                case Canvas:
                    IsCanvas = true;
                    break;
            }
        }
        return rect;
    }
}
