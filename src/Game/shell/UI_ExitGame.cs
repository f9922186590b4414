using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;
using PlayerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Shell;

/// <summary>
/// The one exit dialog of the whole game. It survives scene changes; a copy built by a later scene
/// removes itself. The back key (Escape, or the window's close button) shows it.
/// </summary>
public sealed class UI_ExitGame : Singleton<UI_ExitGame>
{
    public SceneObject? objExitUI;

    /// <summary>Makes the dialog the first time it is shown: most runs never need it.</summary>
    public Func<SceneObject>? MakeDialog { get; set; }

    protected override void OnCreate() => KeepOnlyOneAcrossScenes();

    protected override void OnUpdate()
    {
        if (PlayerInput.BackPressed)
        {
            Show();
        }
    }

    public void Show()
    {
        AudioManager.Instance.PlayEffect(GameSounds.Level2Button);
        objExitUI ??= MakeDialog?.Invoke();
        objExitUI?.SetActive(true);
    }

    public void Close()
    {
        AudioManager.Instance.PlayEffect(GameSounds.Level1Button);
        objExitUI?.SetActive(false);
    }

    public void ExitGame() => ShellNavigation.Quit();
}
