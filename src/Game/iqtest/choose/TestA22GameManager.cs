using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// The two-phase choice: the first question appears 3 s in; each right answer moves on 1.5 s
/// later, and the second one wins. It has no reveal: a spent answer leaves the phases as they are.
/// </summary>
public sealed class TestA22GameManager : Component
{
    public const string NextNotification = "TestA22GameManager_Next";

    public SceneObject? CvsPhase1;
    public SceneObject? CvsPhase2;

    private int Count;

    protected override void OnStart()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, NextNotification);
        CvsPhase1?.SetActive(false);
        CvsPhase2?.SetActive(false);
        Invoke(() => CvsPhase1?.SetActive(true), 3f);
    }

    public void TestA22GameManager_Next() => StartRoutine(Next());

    private IEnumerator Next()
    {
        yield return Wait.Seconds(1.5f);
        if (LevelDecision.IsDecided)
        {
            yield break;
        }
        Count++;
        if (Count == 1)
        {
            CvsPhase1?.SetActive(false);
            CvsPhase2?.SetActive(true);
            yield break;
        }
        CvsPhase1?.SetActive(false);
        CvsPhase2?.SetActive(false);
        NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
    }
}
