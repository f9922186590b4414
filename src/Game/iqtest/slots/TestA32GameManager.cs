using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Slots;

/// <summary>
/// The part fitting: eight loose parts, each counted once when it sits in its own slot; the eighth
/// hides the loose parts and plays the finishing animation, whose end wins. A spent answer plays
/// the animation over an empty board and wins nothing.
/// </summary>
public sealed class TestA32GameManager : Component
{
    public const string CheckNotification = "TestA32GameManager_Check";
    public const int Parts = 8;

    public SceneObject? Conparitioinssss;
    public ConparitionAnimation? ConparitionAnimation;
    public SceneObject? ConparitionPad;

    private int Count;

    public int Fitted => Count;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CheckNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, PuzzleHud.LookAtAnswerNotification);
    }

    public void TestA32GameManager_Check()
    {
        Count++;
        Log.Write("Count:" + Count);
        if (Count >= Parts && ConparitionAnimation is { Owner.ActiveSelf: false })
        {
            Log.Write("通过");
            Conparitioinssss?.SetActive(false);
            ConparitionAnimation.Owner.SetActive(true);
        }
    }

    public void GameManagerA11_LookAtAnswer()
    {
        ConparitionAnimation?.Revealed = true;
        Conparitioinssss?.SetActive(false);
        ConparitionPad?.SetActive(false);
        ConparitionAnimation?.Owner.SetActive(true);
    }
}
