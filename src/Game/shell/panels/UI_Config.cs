using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>
/// Music and effect switches for the scene sound player, kept while the game runs. The switches
/// show the player's state each time the panel opens, so Save never turns back on a sound that
/// was off.
/// </summary>
public sealed class UI_Config : HomePanel
{
    public UiButton? btnInfo;
    public UiButton? btnSetting;
    public UiButton? btnMore;
    public AudioClip? clip;
    public UiToggle? toggleMusic;
    public UiToggle? toggleEffect;

    public void Save()
    {
        SoundManager.PlayEffectClip(clip);
        ClosePanel();
        EnableButtons(btnInfo, btnSetting, btnMore);
        if (SoundManager.instance is { } sound)
        {
            sound.MusicEnable = toggleMusic?.IsOn ?? sound.MusicEnable;
            sound.EffectEnable = toggleEffect?.IsOn ?? sound.EffectEnable;
        }
    }

    protected override void OnOpened()
    {
        if (SoundManager.instance is { } sound)
        {
            toggleMusic?.SetIsOnWithoutNotify(sound.MusicEnable);
            toggleEffect?.SetIsOnWithoutNotify(sound.EffectEnable);
        }
    }
}
