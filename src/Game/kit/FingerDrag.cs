using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Kit;

/// <summary>
/// The finger on a stage item that follows it: which object was touched (every item hears every
/// touch, so only the touched one reacts), whether the finger is still down, and the finger's
/// motion since the last frame (relative, so the item does not jump to the finger).
/// </summary>
public sealed class FingerDrag
{
    private readonly Func<SceneObject, bool> touches;

    /// <summary>Follows the stage's ingredients (the "Ingrediant" tag) under the finger.</summary>
    public FingerDrag()
        : this(static hit => hit.Tag.Contains(SceneTouch.IngredientTag, StringComparison.Ordinal))
    {
    }

    /// <param name="touches">Which object under the finger counts as a touch.</param>
    public FingerDrag(Func<SceneObject, bool> touches) => this.touches = touches;

    public bool IsMouseDown { get; private set; }

    public string? WhoWasClicked { get; private set; }

    /// <summary>This frame's touch and release; true while the last touch was on the item named <paramref name="name"/>.</summary>
    public bool Track(string name)
    {
        if (PointerInput.PointerDown && SceneTouch.ObjectUnderPointer() is { } hit && touches(hit))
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
        }
        return true;
    }

    /// <summary>The finger holds the item and was down on the frame before too, so it has moved from somewhere.</summary>
    public bool HasMoved => IsMouseDown && PointerInput.HadPreviousPointer;

    /// <summary>How far the finger moved since the last frame, in world units (nothing on its first frame).</summary>
    public Vector2 Delta() => IsMouseDown ? PointerInput.PointerMovedWorld : Vector2.Zero;
}
