using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>The plain HUD's pause panel: resume thaws game time, back leaves for the levels at once.</summary>
public sealed class Panel_Pause : Component
{
    public void Panel_Pause_Resume()
    {
        Clock.TimeScale = 1f;
        Owner.SetActive(false);
    }

    public void Panel_Pause_Back() => ShellNavigation.LoadScene(IQScenes.LevelSelect);
}
