using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kit;

/// <summary>
/// The finger on a stage item that follows it: which stage object was touched (every item hears
/// every touch, so only the touched one reacts), whether the finger is still down, and the
/// finger's motion since the last frame (relative, so the item does not jump to the finger).
/// </summary>
public sealed class FingerDrag
{
    private Vector2 lastMousePosition;

    public bool IsMouseDown { get; private set; }

    public string? WhoWasClicked { get; private set; }

    /// <summary>This frame's touch and release; true while the finger holds the item named <paramref name="name"/>.</summary>
    public bool Track(string name)
    {
        if (PointerInput.PointerDown && SceneTouch.ObjectUnderPointer() is { } hit
            && hit.Tag.Contains(SceneTouch.IngredientTag, StringComparison.Ordinal))
        {
            IsMouseDown = true;
            WhoWasClicked = hit.Name;
        }
        if (WhoWasClicked != name)
        {
            return false;
        }
        if (PointerInput.PointerUp && IsMouseDown)
        {
            IsMouseDown = false;
            lastMousePosition = Vector2.Zero;
        }
        return true;
    }

    /// <summary>How far the finger moved since the last frame (nothing on its first frame).</summary>
    public Vector2 Delta()
    {
        var touch = PointerInput.PointerWorld;
        var delta = lastMousePosition == Vector2.Zero ? Vector2.Zero : touch - lastMousePosition;
        lastMousePosition = touch;
        return delta;
    }
}
