using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>Ways to reach the studio: mail or the messenger number. The panel stays until Back.</summary>
public sealed class UI_ContactUs : HomePanel
{
    public void SendEmail()
    {
        PanelHost.SendEmail();
        Clock.TimeScale = 1f;
    }

    public void SendQQ()
    {
        PanelHost.SendMessenger();
        Clock.TimeScale = 1f;
    }

    public void Back() => ClosePanel();
}
