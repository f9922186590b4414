using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;

namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>One level button on the hub, showing its level cleared, current or locked.</summary>
public sealed class UIP_Level : Component
{
    public SceneObject? GoUnlocked;
    public SceneObject? GoLocked;
    public SceneObject? Cleared;
    public int MyIndex;

    protected override void OnCreate()
    {
        var current = GameData2.GetIQIndex();
        GoUnlocked?.SetActive(MyIndex == current);
        Cleared?.SetActive(MyIndex < current);
        GoLocked?.SetActive(MyIndex > current);
    }

    /// <summary>Starts the current level (whichever button asks), through its question when questions are read.</summary>
    public void GoToNext()
    {
        var scene = GameData2.ReedQuestion ? IQScenes.ReadQuestion : PuzzleRun.ForCurrentLevelScene();
        PanelAnimator.LoadSceneAfter(this, scene, 1.5f);
    }
}
