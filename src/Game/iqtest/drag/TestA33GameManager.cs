using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// The balance: two demonstration balances teach a pineapple's weight in oranges, then the
/// question balance and the oranges come. Oranges dropped on its pan are counted; the confirm
/// button checks: exactly eight balances and wins, fewer tip left (try more), more tip right and
/// start afresh. A spent answer shows the answer and levels the balance.
/// </summary>
public sealed class TestA33GameManager : Component
{
    public const string FinishStep1Notification = "TestA33GameManager_FinishStep1";
    public const string FinishStep2Notification = "TestA33GameManager_FinishStep2";
    public const string AddOrangeNotification = "TestA33GameManager_AddOrange";
    public const string CheckBalanceNotification = "TestA33GameManager_CheckBalance";
    public const string SceneName = "Test_A_3_3";
    public const int Answer = 8;

    public SceneObject? Balance1;
    public SceneObject? Balance2;
    public BalanceTilt? Balance;
    public SceneObject? Orange;
    public SpriteRenderer[] OrangesOnBoard = [];
    public AudioClip? ClipVoiceWrong;
    public AudioClip? ClipVoiceWrongKeeptrying;
    public SceneObject[] ObjectsPeekAnswer = [];

    private int count;

    public int OrangeCount => count;

    protected override void OnCreate()
    {
        foreach (var name in new[] { FinishStep1Notification, FinishStep2Notification, AddOrangeNotification, CheckBalanceNotification, PuzzleHud.LookAtAnswerNotification })
        {
            NotificationCenter.DefaultCenter.AddObserver(this, name);
        }
        Invoke(() => Balance1?.SetActive(true), 2f);
    }

    public void TestA33GameManager_FinishStep1() => Balance2?.SetActive(true);

    public void TestA33GameManager_FinishStep2()
    {
        Balance?.Owner.SetActive(true);
        Orange?.SetActive(true);
    }

    public void TestA33GameManager_AddOrange()
    {
        // The pan shows as many oranges as it has pictures for; the count goes on.
        if (count < OrangesOnBoard.Length)
        {
            OrangesOnBoard[count].Enabled = true;
        }
        count++;
    }

    public void TestA33GameManager_CheckBalance()
    {
        if (LevelDecision.IsDecided)
        {
            return;
        }
        if (count == Answer)
        {
            Balance?.SetTrigger(BalanceTilt.Middle);
            Log.Write("对的声音");
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
        else if (count < Answer)
        {
            Balance?.SetTrigger(BalanceTilt.Left);
            PuzzleSounds.Voice(ClipVoiceWrong);
            Log.Write("错的声音");
        }
        else
        {
            Balance?.SetTrigger(BalanceTilt.Right);
            PuzzleSounds.Voice(ClipVoiceWrongKeeptrying);
            Log.Write("错的声音");
            StartRoutine(PuzzleRetry.ReloadAfter(1.5f, SceneName));
        }
    }

    public void GameManagerA11_LookAtAnswer()
    {
        foreach (var peek in ObjectsPeekAnswer)
        {
            peek.SetActive(true);
        }
        Balance?.SetTrigger(BalanceTilt.Middle);
    }
}
