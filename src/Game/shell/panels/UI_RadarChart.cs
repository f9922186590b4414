/*
 * Turns on the enclosing canvas at start while the saved first-time flag is Yes; closing stores
 * No, hides that canvas and posts the StartShowName notification.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The chart shown on a first visit; the title reveal waits until it is closed.</summary>
public sealed class UI_RadarChart : Component
{
    protected override void OnStart()
    {
        if (GameData2.GetFirstTimeEnter() == SavedKeys.Yes && Owner.GetComponentInParent<Canvas>() is { } canvas)
        {
            canvas.Enabled = true;
        }
    }

    public void CloseChart()
    {
        GameData2.SetGetFirstTimeEnter(SavedKeys.No);
        if (Owner.GetComponentInParent<Canvas>() is { } canvas)
        {
            canvas.Enabled = false;
        }
        // Posted even when no canvas was found, so its listeners are not left waiting.
        NotificationCenter.DefaultCenter.PostNotification(this, ShowOneByOne.StartShowName);
    }
}
