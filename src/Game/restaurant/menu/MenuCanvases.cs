using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>Shows or hides a panel's canvas that a scene may have left out.</summary>
internal static class MenuCanvases
{
    public static void Set(Canvas? canvas, bool on)
    {
        if (canvas is not null)
        {
            canvas.Enabled = on;
        }
    }
}
