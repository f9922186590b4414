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

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        SceneObject.DontDestroyOnLoad(Owner);
    }

    protected override void OnUpdate()
    {
        if (PlayerInput.BackPressed)
        {
            Show();
        }
    }

    public void Show()
    {
        AudioManager.Instance.PlayEffect("Level2Button");
        objExitUI?.SetActive(true);
    }

    public void Close()
    {
        AudioManager.Instance.PlayEffect("Level1Button");
        objExitUI?.SetActive(false);
    }

    public void ExitGame() => ShellNavigation.Quit();
}
