using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>Links to other apps' store pages; also opens them for the more-games grid.</summary>
public sealed class UI_More : HomePanel
{
    public void GoToApp(string packageName)
    {
        PanelHost.OpenStorePage(packageName);
        Clock.TimeScale = 1f;
    }

    public void Back() => ClosePanel();
}
