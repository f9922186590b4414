using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.UI;

/// <summary>
/// Walks a canvas's tree: drawing in tree order (parents under children, later siblings on top)
/// and hit-testing in the reverse order, so the element drawn last is the one pointed at.
/// </summary>
internal static class UiTree
{
    public static void Draw(Canvas canvas, DrawList list)
    {
        var root = UiNodeState.Root(canvas.Owner);
        DrawNode(canvas.Owner, root, list, canvas.SortOrder);
    }

    /// <summary>The top-most pointer target of the canvas under <paramref name="point"/>.</summary>
    public static SceneObject? HitTest(Canvas canvas, Vector2 point) =>
        HitNode(canvas.Owner, UiNodeState.Root(canvas.Owner), point);

    /// <summary>The element's state worked out from its canvas down; false when no canvas is above it.</summary>
    public static bool TryStateOf(SceneObject obj, out UiNodeState state, out Canvas canvas)
    {
        var own = obj.GetComponent<Canvas>();
        if (own is not null)
        {
            canvas = own;
            state = UiNodeState.Root(obj);
            return true;
        }
        var parent = obj.Transform.Parent;
        if (parent is null || !TryStateOf(parent.Owner, out var parentState, out canvas))
        {
            state = default;
            canvas = null!;
            return false;
        }
        state = UiNodeState.Child(parentState, obj);
        return true;
    }

    private static void DrawNode(SceneObject obj, in UiNodeState state, DrawList list, int order)
    {
        if (state.Alpha <= 0f)
        {
            return;
        }
        if (!state.Clipped || !state.Rect.Intersect(state.Clip).IsEmpty)
        {
            DrawGraphics(obj, state, list, order);
        }
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (!child.ActiveSelf)
            {
                continue;
            }
            var childState = UiNodeState.Child(state, child);
            if (!childState.IsCanvas)
            {
                DrawNode(child, childState, list, order);
            }
        }
    }

    private static void DrawGraphics(SceneObject obj, in UiNodeState state, DrawList list, int order)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true, IsDestroyed: false } graphic)
            {
                graphic.Draw(list, state, order);
            }
        }
    }

    private static SceneObject? HitNode(SceneObject obj, in UiNodeState state, Vector2 point)
    {
        // Whatever a clip hides below this element is out of reach too.
        if (!state.BlocksPointer || (state.Clipped && !state.Clip.Contains(point)))
        {
            return null;
        }
        var children = obj.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Owner;
            if (!child.ActiveSelf)
            {
                continue;
            }
            var childState = UiNodeState.Child(state, child);
            var hit = childState.IsCanvas ? null : HitNode(child, childState, point);
            if (hit is not null)
            {
                return hit;
            }
        }
        return state.RaycastTarget && state.Rect.Contains(point) ? obj : null;
    }
}
