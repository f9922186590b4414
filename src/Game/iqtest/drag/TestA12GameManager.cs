using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// The shopping basket: the mother comes 2 s in and reads her list, the board of goods slides in
/// after her, and the fourth listed good dropped into the basket wins. A spent answer hides the
/// goods that are not on the list.
/// </summary>
public sealed class TestA12GameManager : Component
{
    public const string CountNotification = "TestA12GameManager_Count";
    public const string Stage2Notification = "TestA12GameManager_Stage2";
    public const int ListLength = 4;

    public TestA12StageBoard? StageBoard;
    public SceneObject? Charactor;

    private readonly List<SceneObject> goods = [];
    private int Count;

    public int Counted => Count;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CountNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, Stage2Notification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
        StartRoutine(ShowMother());
    }

    public void TestA12GameManager_Count()
    {
        Count++;
        if (Count >= ListLength && !LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }

    public void TestA12GameManager_Stage2() => StageBoard?.SetTrigger(TestA12StageBoard.Stage2Trigger);

    public void GameManagerA11_LookAtAnswer()
    {
        foreach (var good in SceneObject.FindAllWithTag(PieceTags.Player, goods))
        {
            if (good.GetComponent<TestA12Item>() is { IsAnswer: false } && good.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.Enabled = false;
            }
        }
    }

    private IEnumerator ShowMother()
    {
        yield return Wait.Seconds(2f);
        Charactor?.SetActive(true);
    }
}
