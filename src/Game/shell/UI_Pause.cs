/*
 * Closes the pause panel or leaves the scene from it. Back has to undo each step of
 * UI_Common.showPause itself, time scale included, while the other exits leave the time scale to
 * ShellNavigation.LoadScene.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>The pause panel opened by <see cref="UI_Common.showPause"/>.</summary>
public sealed class UI_Pause : Component
{
    public SceneObject? ui_common;
    public List<SceneObject> canvasToShow = [];
    public string reloadScene = "";
    public AudioClip? clip;

    public void Back()
    {
        SoundManager.PlayEffectClip(clip);
        ShellCanvases.SetCanvasesIn(canvasToShow, true);
        Clock.TimeScale = 1f;
        // The search covers ui_common and its children, not its parents, so the field must hold
        // the canvas's object or one above it.
        ShellCanvases.SetCanvasIn(ui_common, true);
        ShellCanvases.SetOwnCanvas(this, false);
    }

    public void Replay()
    {
        SoundManager.PlayEffectClip(clip);
        ShellCanvases.SetOwnCanvas(this, false);
        ShellNavigation.LoadScene(reloadScene);
    }

    public void ToMain()
    {
        SoundManager.PlayEffectClip(clip);
        ShellNavigation.LoadScene(ShellScenes.Entry);
    }

    public void ToHome()
    {
        SoundManager.PlayEffectClip(clip);
        ShellNavigation.LoadScene(ShellScenes.Home);
    }
}
