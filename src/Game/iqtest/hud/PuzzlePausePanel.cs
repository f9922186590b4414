using SweetStreet.Game.IQTest.UI;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>The animated HUD's pause: showing it freezes game time (the clock, cool-downs, waits); hiding it thaws.</summary>
public sealed class PuzzlePausePanel : Component
{
    public bool IsShown => Panel?.IsIn ?? false;

    // Looked up when needed: the panel waits out, inactive and not yet created, until it is shown.
    private PanelMotion? Panel => GetComponent<PanelMotion>();

    public void Show()
    {
        Clock.TimeScale = 0f;
        Panel?.MoveIn();
    }

    public void Hide()
    {
        Clock.TimeScale = 1f;
        Panel?.MoveOut();
    }

    public void Button_Resume()
    {
        UISoundController.Click();
        Hide();
    }

    public void Button_Levels()
    {
        UISoundController.Click();
        Clock.TimeScale = 1f;
        Panel?.MoveOut();
        PanelAnimator.LoadSceneAfter(this, IQScenes.LevelSelect, 1f);
    }
}
