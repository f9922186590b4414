using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Input;

namespace SweetStreet.Platform.Hosting;

/// <summary>Finds scene objects by name pattern, and the screen point that points at one.</summary>
internal static class SceneSearch
{
    /// <summary>The first active object, in scene order, whose name matches.</summary>
    public static SceneObject? Find(string pattern)
    {
        foreach (var obj in Engine.Current.Objects)
        {
            if (IsLive(obj) && NamePattern.Matches(pattern, obj))
            {
                return obj;
            }
        }
        return null;
    }

    /// <summary>
    /// Where to point for <paramref name="pattern"/>: the centre of the first matching UI element
    /// (it is drawn over the world), else the matching world object nearest the viewer.
    /// </summary>
    public static bool TryGetPointerPoint(string pattern, out Vector2 screen)
    {
        SceneObject? nearest = null;
        foreach (var obj in Engine.Current.Objects)
        {
            if (!IsLive(obj) || !NamePattern.Matches(pattern, obj))
            {
                continue;
            }
            if (TryGetUiCentre(obj, out screen))
            {
                return true;
            }
            if (nearest is null || obj.Transform.Position.Z < nearest.Transform.Position.Z)
            {
                nearest = obj;
            }
        }
        screen = nearest is null ? default : PointerDriver.WorldToScreen(nearest.Transform.Position2);
        return nearest is not null;
    }

    private static bool TryGetUiCentre(SceneObject obj, out Vector2 screen)
    {
        foreach (var component in obj.Components)
        {
            if (component is IPointerTarget target && component.IsActiveAndEnabled && target.TryGetScreenCenter(out screen))
            {
                return true;
            }
        }
        screen = default;
        return false;
    }

    private static bool IsLive(SceneObject obj) => !obj.IsDestroyed && obj.ActiveInHierarchy;
}
