using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// The odd one out: once the odd tool is tapped the tools give way to the explanation, whose end
/// wins. A spent answer plays the explanation too, but its end then posts nothing (the HUD clears
/// the level itself).
/// </summary>
public sealed class TestA23Manager : Component
{
    public const string RightNotification = "TestA23Manager_Right";
    public const string FinishNotification = "TestA23Manager_Finish";

    public SceneObject? GoChoose;
    public SceneObject? GoRights;
    public bool Peeked;

    private bool explaining;

    protected override void OnStart()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, RightNotification);
        center.AddObserver(this, FinishNotification);
        center.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
    }

    /// <summary>The odd one was tapped: the explanation follows half a second later, once.</summary>
    public void TestA23Manager_Right()
    {
        if (!explaining)
        {
            explaining = true;
            StartRoutine(ExplainSoon());
        }
    }

    public void TestA23Manager_Finish()
    {
        if (!Peeked && !LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }

    public void GameManagerA11_LookAtAnswer()
    {
        Peeked = true;
        explaining = true;
        Explain();
    }

    private IEnumerator ExplainSoon()
    {
        yield return Wait.Seconds(0.5f);
        Explain();
    }

    private void Explain()
    {
        GoChoose?.SetActive(false);
        GoRights?.SetActive(true);
    }
}
