using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>
/// The star tangram: a piece counts once it lies on an outline and is turned to the outline's
/// angle; the sixth wins. A spent answer shows the finished star instead.
/// </summary>
public sealed class TestA53GameManager : Component
{
    public const string CheckNotification = "TestA53GameManager_Check";
    public const int Pieces = 6;

    public SceneObject? GoPlayPad;
    public SceneObject? GoAnswer;
    public SceneObject? GoPieces;

    private int count;

    public int Done => count;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CheckNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
    }

    public void TestA53GameManager_Check(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Log.Write("TestA53GameManager_Check");
        if (notification.data is TestA53T { Condition1Meeted: true } piece && piece.GetComponent<TestA53TRotation>() is { Condition2Meeted: true })
        {
            count++;
        }
        Log.Write("count:" + count);
        if (count >= Pieces && !LevelDecision.IsDecided)
        {
            Log.Write("完成 拼图");
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }

    public void GameManagerA11_LookAtAnswer()
    {
        GoPlayPad?.SetActive(false);
        GoPieces?.SetActive(false);
        GoAnswer?.SetActive(true);
    }
}
