using SweetStreet.Game.IQTest.UI;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>The animated HUD's pause: showing it freezes game time (the clock, cool-downs, waits); hiding it thaws.</summary>
public sealed class PuzzlePausePanel : Component
{
    private PanelMotion? panel;

    public bool IsShown => panel?.IsIn ?? false;

    protected override void OnCreate()
    {
        panel = GetComponent<PanelMotion>();
        panel?.Place(false);
    }

    public void Show()
    {
        Clock.TimeScale = 0f;
        panel?.MoveIn();
    }

    public void Hide()
    {
        Clock.TimeScale = 1f;
        panel?.MoveOut();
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
        panel?.MoveOut();
        PanelAnimator.LoadSceneAfter(this, IQScenes.LevelSelect, 1f);
    }
}
