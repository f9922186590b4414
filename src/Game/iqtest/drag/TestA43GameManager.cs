using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// The formula slot: the formula appears 2 s in, and one piece placed in a slot of its type ends
/// the attempt: the slot "TestA43Answer1" wins, any other says no and starts afresh 2 s later. A
/// spent answer shows the solved formula.
/// </summary>
public sealed class TestA43GameManager : Component
{
    public const string FinishNotification = "TestA43GameManager_Finish";
    public const string SceneName = "Test_A_4_3";
    public const string RightSlot = "TestA43Answer1";

    public SceneObject? Test43BG;
    public SceneObject? AnswerBG;
    public SceneObject? GoFomular;
    public AudioClip? ClipIntro;
    public AudioClip? ClipWrong;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, FinishNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
        PuzzleSounds.Voice(ClipIntro);
        GoFomular?.SetActive(false);
        Invoke(() => GoFomular?.SetActive(true), 2f);
    }

    public void TestA43GameManager_Finish(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Log.Write("TestA43GameManager_Finish");
        if (LevelDecision.IsDecided)
        {
            return;
        }
        if ((notification.data as Component)?.Name == RightSlot)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
            return;
        }
        Log.Write("错误");
        PuzzleSounds.Voice(ClipWrong);
        StartRoutine(PuzzleRetry.ReloadAfter(2f, SceneName));
    }

    public void GameManagerA11_LookAtAnswer()
    {
        Test43BG?.SetActive(false);
        AnswerBG?.SetActive(true);
    }
}
