/*
 * Answers the hub's buttons with a click sound, then either leaves the scene or covers it with a
 * panel. Opening a panel hides the listed canvases and this component's own one and sets the time
 * scale to 0.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>The restaurant hub's buttons: pause, the IQ ladder and the restaurant menu.</summary>
public sealed class UI_Common : Component
{
    public SceneObject? ui_Pause;
    public List<SceneObject> canvasToHide = [];
    public AudioClip? clip;

    public void showPause()
    {
        SoundManager.PlayEffectClip(clip);
        ShellCanvases.SetCanvasesIn(canvasToHide, false);
        Clock.TimeScale = 0f;
        ShellCanvases.SetCanvasIn(ui_Pause, true);
        // This canvas is searched for upwards from the component, apart from canvasToHide;
        // UI_Pause.Back switches it on again through its ui_common field.
        ShellCanvases.SetOwnCanvas(this, false);
    }

    public void ToIQTest()
    {
        GameData2.SetPlayedIQ(SavedKeys.Yes);
        SoundManager.PlayEffectClip(clip);
        ShellNavigation.LoadScene(ShellScenes.IQTestLevelSelect);
    }

    public void showMenu()
    {
        SoundManager.PlayEffectClip(clip);
        ShellCanvases.SetCanvasesIn(canvasToHide, false);
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Menu.InitNotification);
        ShellCanvases.SetOwnCanvas(this, false);
        Clock.TimeScale = 0f;
    }
}
