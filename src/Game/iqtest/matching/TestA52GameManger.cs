using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Matching;

/// <summary>
/// The demonstration puzzle: once every pair is linked, the pictures and lines give way to each
/// demonstration in turn, 2.5 s apiece, and then the level is won. It has no reveal.
/// </summary>
public sealed class TestA52GameManger : Component
{
    public const string DemonstrateNotification = "TestA52GameManger_Demonstrate";
    public const float ShowSeconds = 2.5f;

    public SceneObject[] GoDemonstrates = [];
    public SceneObject? PanelLeftGroup;
    public SceneObject? PanelRightGroup;

    protected override void OnStart() => NotificationCenter.DefaultCenter.AddObserver(this, DemonstrateNotification);

    public void TestA52GameManger_Demonstrate() => StartRoutine(Demonstrate());

    private IEnumerator Demonstrate()
    {
        PanelLeftGroup?.SetActive(false);
        PanelRightGroup?.SetActive(false);
        Line.HideAll();
        foreach (var piece in GoDemonstrates)
        {
            if (!piece.IsDestroyed)
            {
                piece.SetActive(true);
            }
            yield return Wait.Seconds(ShowSeconds);
        }
        if (!LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }
}
