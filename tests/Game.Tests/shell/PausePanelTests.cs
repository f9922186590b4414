/*
 * Drives pausing by button clicks, in the hub, where the pause canvas and CvsHome trade places,
 * and in a small Arcade scene whose panel comes from PausePanel.BuildForGame. Pausing sets
 * Clock.TimeScale to 0. That value is static and not tied to a scene, so each way out must bring
 * it back to 1 or the next scene would begin frozen.
 */
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class PausePanelTests
{
    private const string Arcade = "Arcade";

    [Fact]
    public void The_hub_pause_panel_stops_time_and_resume_brings_the_hub_back()
    {
        using var game = new GameHost(ShellScenes.Entry);
        game.Click(PausePanel.PauseButton);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(CanvasOf(PausePanel.CanvasName).Enabled);
        Assert.False(CanvasOf("CvsHome").Enabled);

        game.Click(PausePanel.ContinueButton);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(CanvasOf(PausePanel.CanvasName).Enabled);
        Assert.True(CanvasOf("CvsHome").Enabled);
    }

    [Theory]
    [InlineData(PausePanel.MenuButton, ShellScenes.Entry)]
    [InlineData(PausePanel.HomeButton, ShellScenes.Home)]
    public void Leaving_through_the_hub_pause_panel_starts_the_next_scene_with_time_running(string button, string scene)
    {
        using var game = new GameHost(ShellScenes.Entry);
        // The hub is fetched before the clicks, while it can still be found. The menu row leads
        // from Entry to Entry, where the scene name looks the same before and after, so only the
        // destroyed old canvas proves a reload.
        var hub = game.Find("CvsHome");
        game.Click(PausePanel.PauseButton);
        game.Click(button);
        game.RunFrames(1);
        Assert.Equal(scene, game.Scene);
        Assert.True(hub!.IsDestroyed);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_game_pause_panel_pauses_continues_and_goes_home()
    {
        using var game = new GameHost(scene: null);
        SceneManager.Register(Arcade, static () =>
        {
            WorldBuilder.MainCamera();
            PausePanel.BuildForGame(UiBuilder.NewCanvas("ArcadeHud"), ShellScenes.Home);
        });
        game.Load(Arcade);

        game.Click(PausePanel.PauseButton);
        Assert.Equal(0f, Clock.TimeScale);
        // The two buttons trade places: while paused the continue button can be found and the
        // pause button cannot, and continuing reverses this.
        Assert.NotNull(game.Find(PausePanel.ContinueButton));
        Assert.Null(game.Find(PausePanel.PauseButton));
        Assert.Contains("Level1Button", game.LogLines);

        game.Click(PausePanel.ContinueButton);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.NotNull(game.Find(PausePanel.PauseButton));

        game.Click(PausePanel.PauseButton);
        // Replay ends in the scene it started from, so the name alone proves little; the next
        // click needs a pause button that is available again.
        game.Click(PausePanel.ReplayButton);
        game.RunFrames(1);
        Assert.Equal(Arcade, game.Scene);
        Assert.Equal(1f, Clock.TimeScale);

        game.Click(PausePanel.PauseButton);
        game.Click(PausePanel.HomeButton);
        game.RunFrames(1);
        Assert.Equal(ShellScenes.Home, game.Scene);
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// Works for a hidden canvas too, because hiding clears Enabled on the component and leaves the
    /// object findable. A missing object or canvas ends the test with a null reference.
    /// </summary>
    private static Canvas CanvasOf(string name) => SceneObject.Find(name)!.GetComponent<Canvas>()!;
}
