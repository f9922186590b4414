using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell;

/// <summary>
/// Opens the info, like-us, settings and more-games panels of the home screen: time stops and the
/// home buttons are locked while a panel is up. <see cref="ClosePanels"/> gives back exactly what
/// the opener took, whichever panel closes.
/// </summary>
public sealed class UI_Home : Component
{
    public SceneObject? ui_Info;
    public SceneObject? ui_Setting;
    public SceneObject? ui_More;
    public SceneObject? btn_Info;
    public SceneObject? btnSetting;
    public SceneObject? btnMore;
    public AudioClip? clip;

    private readonly List<UiButton> lockedButtons = [];

    /// <summary>The panel whose canvas an opener switched on, until it is closed.</summary>
    public SceneObject? OpenPanel { get; private set; }

    /// <summary>The info panel; the More button stays usable meanwhile.</summary>
    public void showInfo() => Open(ui_Info, "info", btn_Info, btnSetting);

    public void showLikeUs() => Open(ui_Info, "like-us", btn_Info, btnSetting, btnMore);

    public void showConfig() => Open(ui_Setting, "settings", btn_Info, btnSetting, btnMore);

    public void showMore() => Open(ui_More, "more-games", btn_Info, btnSetting, btnMore);

    /// <summary>Hides the open panel, restarts time and unlocks the buttons its opener locked.</summary>
    public void ClosePanels()
    {
        ShellCanvases.SetCanvasIn(OpenPanel, false);
        OpenPanel = null;
        Clock.TimeScale = 1f;
        foreach (var button in lockedButtons)
        {
            button.Interactable = true;
        }
        lockedButtons.Clear();
    }

    private void Open(SceneObject? panel, string what, params SceneObject?[] buttonsToLock)
    {
        SoundManager.PlayEffectClip(clip);
        if (panel is null)
        {
            // Without a panel nothing could close it, so time keeps running.
            Log.Warn($"The {what} panel is not available.");
            return;
        }
        Clock.TimeScale = 0f;
        ShellCanvases.SetCanvasIn(panel, true);
        OpenPanel = panel;
        foreach (var obj in buttonsToLock)
        {
            if (obj?.GetComponent<UiButton>() is { Interactable: true } button)
            {
                button.Interactable = false;
                lockedButtons.Add(button);
            }
        }
    }
}
