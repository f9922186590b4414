/*
 * Opens each home panel through its buttons, presses the back key and answers the exit dialog on
 * top. Staying must remove the dialog but leave the panel and the game running, while quitting
 * must set the engine's QuitRequested flag. OpenPanel checks that the panel is really open first,
 * so a later failure points to the dialog.
 */
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell;

/// <summary>The back key over every home panel: the exit dialog comes up on top and its buttons answer taps.</summary>
[Collection(GameCollection.Name)]
public sealed class ExitOverPanelsTests
{
    /// <summary>
    /// The buttons are tapped in turn: the like-us, contact and about panels are reached through
    /// the info panel and need two taps.
    /// </summary>
    [Theory]
    [InlineData(new[] { "BtnSetting" }, "UI_Setting")]
    [InlineData(new[] { "BtnInfo" }, InfoPanels.Info)]
    [InlineData(new[] { "BtnMore" }, "UI_More")]
    [InlineData(new[] { "BtnInfo", "BtnLikeUs" }, InfoPanels.LikeUs)]
    [InlineData(new[] { "BtnInfo", "BtnContact" }, InfoPanels.Contact)]
    [InlineData(new[] { "BtnInfo", "BtnAbout" }, AboutPanel.Name)]
    public void Stay_tapped_over_a_panel_closes_the_dialog_and_leaves_the_panel(string[] opening, string panel)
    {
        using var game = new GameHost(ShellScenes.Home);
        OpenPanel(game, opening, panel);

        game.Back();
        Assert.NotNull(game.Find(ExitDialog.DialogName));
        game.Click(ExitDialog.StayButton);
        // Gives the dialog a frame to go away before the test looks for it.
        game.RunFrames(1);

        Assert.Null(game.Find(ExitDialog.DialogName));
        Assert.True(GameHost.CanvasOn(panel), $"{panel} went away with the dialog");
        Assert.False(Engine.Current.QuitRequested);
    }

    [Fact]
    public void Quit_tapped_over_a_panel_quits()
    {
        using var game = new GameHost(ShellScenes.Home);
        OpenPanel(game, ["BtnSetting"], "UI_Setting");
        game.Back();
        game.Click(ExitDialog.QuitButton);
        Assert.True(Engine.Current.QuitRequested);
    }

    private static void OpenPanel(GameHost game, string[] opening, string panel)
    {
        foreach (var button in opening)
        {
            game.Click(button);
            // Lets the panel finish opening, since the next button may be on it.
            game.RunSeconds(0.6f);
        }
        Assert.True(GameHost.CanvasOn(panel), $"{panel} did not open");
    }
}
