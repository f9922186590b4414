/*
 * Pauses and resumes a game through the global time scale, keeping the pause panel and the pause
 * button in opposite states. Replay is Return with the active scene's name. Leaving while paused
 * needs no Continue first, because ShellNavigation.LoadScene sets the time scale back to 1.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>A game's pause button and pause panel.</summary>
public sealed class GameUI : Singleton<GameUI>
{
    public SceneObject? objUI;
    public SceneObject? objPauseButton;

    public void Pause()
    {
        AudioManager.Instance.PlayEffect("Level1Button");
        Clock.TimeScale = 0f;
        objUI?.SetActive(true);
        objPauseButton?.SetActive(false);
    }

    public void Continue()
    {
        AudioManager.Instance.PlayEffect("Level2Button");
        Clock.TimeScale = 1f;
        objUI?.SetActive(false);
        objPauseButton?.SetActive(true);
    }

    public void Replay() => Return(SceneManager.ActiveSceneName);

    public void Return(string sceneName)
    {
        AudioManager.Instance.PlayEffect("Level2Button");
        ShellNavigation.LoadScene(sceneName);
        objUI?.SetActive(false);
    }
}
