/*
 * Hit-tests the pointer's screen position through the UI event system, then climbs from the
 * element found to see whether a canvas below this object contains it. With no event system or no
 * hit the answer is false.
 */
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Core.Utilities;

/// <summary>Tells whether the pointer is on a UI element of the canvases below this object.</summary>
public sealed class UI_Avoider : Component
{
    private readonly List<Canvas> canvases = [];

    public bool isTouchOnUI()
    {
        var events = Engine.Current.FindSystem<UiEventSystem>();
        var hit = events?.HitTest(PointerInput.PointerScreen);
        if (hit is null)
        {
            return false;
        }
        // The list is reused between calls, so canvases found earlier must not count again.
        canvases.Clear();
        Owner.GetComponentsInChildren(into: canvases);
        foreach (var canvas in canvases)
        {
            if (IsWithin(hit.Transform, canvas.Transform))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsWithin(Transform element, Transform root)
    {
        // The climb starts at the element itself, so a hit on the canvas's own object counts as
        // well.
        for (var t = element; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }
        return false;
    }
}
