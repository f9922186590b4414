/*
 * Wires three hub buttons to their scenes at creation; a button left null is skipped. Clicks go
 * through LoadSceneButton.Open, which plays the sound and shows a toast when the scene does not
 * exist.
 */
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell;

/// <summary>The hub's three arcade buttons: basketball, archery and the dodge game.</summary>
public sealed class UIMiniGameMgr : Component
{
    public UiButton? btnShotGame;
    public UiButton? btnHarvestingFruit;
    public UiButton? btnDodgeGame;

    protected override void OnCreate()
    {
        Bind(btnShotGame, ShellScenes.ShotGame);
        Bind(btnHarvestingFruit, ShellScenes.HarvestingFruit);
        Bind(btnDodgeGame, ShellScenes.DodgeGame);
    }

    private static void Bind(UiButton? button, string sceneName) =>
        button?.OnClick.Add(_ => LoadSceneButton.Open(sceneName));
}
