using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell;

/// <summary>Finds the canvases the shell's panels switch on and off.</summary>
public static class ShellCanvases
{
    /// <summary>The canvas on the object or among its children, switched on or off; nothing when there is none.</summary>
    public static void SetCanvasIn(SceneObject? obj, bool enabled)
    {
        var canvas = obj?.GetComponentInChildren<Canvas>(includeInactive: true);
        if (canvas is not null)
        {
            canvas.Enabled = enabled;
        }
    }

    /// <summary>The canvas that a component's own panel draws with: on its object or the nearest above.</summary>
    public static void SetOwnCanvas(Component component, bool enabled)
    {
        var canvas = component.Owner.GetComponentInParent<Canvas>();
        if (canvas is not null)
        {
            canvas.Enabled = enabled;
        }
    }

    public static void SetCanvasesIn(IEnumerable<SceneObject> objects, bool enabled)
    {
        foreach (var obj in objects)
        {
            SetCanvasIn(obj, enabled);
        }
    }
}
