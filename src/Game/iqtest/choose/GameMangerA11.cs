using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// Memorise and find: the question pictures stay up while the countdown runs; when it posts
/// "GameManagerA11_Next" the answer board slides in and its pictures take taps. A spent answer
/// removes the countdown, so the board never comes, and sends the board back.
/// </summary>
public sealed class GameMangerA11 : Component
{
    public const string NextNotification = "GameManagerA11_Next";
    public const string FinishNotification = "GameManagerA11_Finish";
    public const string MoveToOneTrigger = "MoveToOne";

    public SceneObject[] QuetionBG = [];
    public SceneObject? CVSTimer;
    public SceneObject? Timer;
    public Animator? GoBoard;
    public SceneObject? AnswerBoard;

    private readonly List<AnswerObject> answers = [];

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, NextNotification);
        center.AddObserver(this, FinishNotification);
        center.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
    }

    /// <summary>The look is over: the countdown goes, the question pictures stop answering taps, the board comes in.</summary>
    public void GameManagerA11_Next()
    {
        CVSTimer?.SetActive(false);
        foreach (var picture in QuetionBG)
        {
            picture.GetComponent<ZoomWhenIClick>()?.Enabled = false;
        }
        GoBoard?.SetTrigger(MoveToOneTrigger);
        answers.Clear();
        AnswerBoard?.GetComponentsInChildren(includeInactive: true, into: answers);
        foreach (var answer in answers)
        {
            answer.Enabled = true;
        }
    }

    /// <summary>Heard and left alone: the right answer's win is the HUD's to run.</summary>
    public void GameManagerA11_Finish()
    {
    }

    public void GameManagerA11_LookAtAnswer()
    {
        if (Timer is { IsDestroyed: false })
        {
            SceneObject.Destroy(Timer);
        }
        GoBoard?.SetTrigger(ButtonOk.MoveToTwoTrigger);
    }
}
