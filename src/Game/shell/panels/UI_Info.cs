using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The info panel: write to the studio, rate the game, or go back.</summary>
public sealed class UI_Info : HomePanel
{
    public UiButton? btnInfo;
    public UiButton? btnSetting;
    public AudioClip? clip;

    public void SendEmail() => PanelHost.SendEmail();

    public void RateUs() => PanelHost.OpenStorePage(HostSettings.PackageId);

    public void Back()
    {
        SoundManager.PlayEffectClip(clip);
        ClosePanel();
        EnableButtons(btnInfo, btnSetting);
    }
}
