/*
 * Sends the archery level signals that are late, repeated or out of range, and checks that the
 * first decision stands. Tests call the manager and UI directly where a player's click could not
 * arrive at that moment, or seed stored keys before the scene loads. They then read the panels,
 * the saved settings, the log and the class-wide clock. Stored levels and _index count from 0,
 * while StartLevel and the map count from 1.
 */
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Arcade.Archery.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>What must never happen: a level decided twice, a stored index used outside the map, a stale star total.</summary>
[Collection(GameCollection.Name)]
public sealed class ArcheryFaultTests
{
    [Fact]
    public void After_a_win_the_bow_stops_and_nothing_shows_the_lose_panel_or_the_pause()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        game.CutAndCatch();
        // The lose signal arrives after the win is decided. The long run that follows gives a
        // delayed lose panel time to appear before the pause is tried as well.
        ArcheryPlay.Manager.SetAgainUI();
        game.RunSeconds(41f);
        ArcheryPlay.Ui.PauseToggle();
        game.RunSeconds(0.5f);

        Assert.Null(game.Find(ArcheryPlay.LosePanel));
        Assert.Null(game.Find("ArcheryPausePanel"));
        Assert.NotNull(game.Find(ArcheryPlay.WinPanel));
        Assert.False(game.Object("弓").GetComponent<HarvestingFruitBow>()!._isarrow);
        // A refused pause must also leave the clock alone; a time scale of 0 here would freeze the
        // game behind the win panel.
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void After_a_loss_no_fruit_wins_the_level()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        ArcheryPlay.Manager.SetAgainUI();
        game.RunSeconds(0.5f);
        // The reverse order: the fruit arrives after the loss, and neither the outcome nor the
        // stars in the saved file may change.
        ArcheryPlay.Manager.AddFruit();
        game.RunFrames(2);
        Assert.Null(game.Find(ArcheryPlay.WinPanel));
        Assert.Equal(LevelOutcome.Lost, ArcheryPlay.Manager.Outcome);
        Assert.Equal(0, ArcheryFile.Read(game).HarvestingFruitjson[0].Star);
    }

    [Fact]
    public void Lose_signals_within_a_second_show_one_panel()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        ArcheryPlay.Manager.SetAgainUI();
        ArcheryPlay.Manager.SetAgainUI();
        game.RunSeconds(0.5f);
        // Two panels of the same name could hide behind one lookup, so the lose sound's log lines
        // are counted instead.
        Assert.Single(game.LogLines, l => l == ArcheryNames.LoseSound);
    }

    /// <summary>
    /// The stored value is clamped to 0 through 14 and opens one more level than its number: 99
    /// becomes 14 and opens 15, -3 becomes 0 and opens 1, and 1 opens 2.
    /// </summary>
    [Theory]
    [InlineData("99", 15)]
    [InlineData("14", 15)]
    [InlineData("-3", 1)]
    [InlineData("1", 2)]
    public void The_stored_unlocked_level_is_kept_inside_the_map(string stored, int open)
    {
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitUI.UnlockedKey] = stored });
        game.RunFrames(2);
        for (var number = 1; number <= 15; number++)
        {
            Assert.Equal(number <= open, game.IsOpenOnMap(number));
        }
        game.StartLevel(open);
        Assert.Equal(open - 1, ArcheryPlay.Manager._index);
    }

    /// <summary>
    /// The last valid index is 14, so 15 is the first value beyond the map. A bad value leaves the
    /// map showing with no level entered, is reset to 0 and is named in the log.
    /// </summary>
    [Theory]
    [InlineData("20")]
    [InlineData("-1")]
    [InlineData("15")]
    public void A_stored_level_to_enter_outside_the_map_is_ignored(string stored)
    {
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitManager.AgainLevelKey] = stored });
        game.RunFrames(2);
        Assert.NotNull(game.Find(ArcheryNames.LevelMap));
        Assert.Null(ArcheryPlay.Manager.CurrentLevel);
        Assert.Equal("0", game.Setting(HarvestingFruitManager.AgainLevelKey));
        Assert.Contains(game.LogLines, l => l.Contains(HarvestingFruitManager.AgainLevelKey, StringComparison.Ordinal));
    }

    [Fact]
    public void The_star_total_is_stored_and_shown_from_the_file_even_when_it_is_zero()
    {
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitUI.StarTotalKey] = "12" });
        game.RunFrames(2);
        // The stale 12 gives way to the total from the level file, which has no stars yet. The 45
        // is three stars for each of 15 levels.
        Assert.Equal("0/45", game.StarTotal());
        Assert.Equal("0", game.Setting(HarvestingFruitUI.StarTotalKey));
    }

    [Fact]
    public void A_restart_enters_its_level_directly_whichever_first_frame_runs_first()
    {
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitManager.AgainLevelKey] = "1" });
        game.RunFrames(2);
        Assert.Null(game.Find(ArcheryNames.LevelMap));
        Assert.NotNull(game.Find("Canvas/CounterBar"));
        // Stored index 1 is the level shown to the player as 2.
        Assert.Equal("2", game.Text("LevelNumber"));
        Assert.Equal("10", game.Text("ArrowsLeft"));
        Assert.Equal(1, ArcheryPlay.Manager._index);
    }

    [Fact]
    public void The_pause_stops_time_and_ignores_clicks_while_it_slides()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        game.Click(ArcheryCanvasBuilder.PauseButton);
        // This second toggle comes while the panel is still sliding in. Were it accepted, it would
        // undo the pause, and the panel and stopped clock expected below would be missing.
        ArcheryPlay.Ui.PauseToggle();
        game.RunSeconds(0.5f);
        Assert.NotNull(game.Find("ArcheryPausePanel"));
        Assert.Equal(0f, Clock.TimeScale);

        game.Click(ArcheryCanvasBuilder.ResumeButton);
        game.RunSeconds(0.5f);
        Assert.Null(game.Find("ArcheryPausePanel"));
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Theory]
    [InlineData(ArcheryCanvasBuilder.RestartButton, ArcheryNames.Scene)]
    [InlineData(ArcheryCanvasBuilder.HomeButton, Game.Shell.ShellScenes.Home)]
    public void The_pause_panel_restarts_the_level_or_goes_home_with_time_running(string button, string scene)
    {
        // An unlocked value of 3 opens levels 1 to 4, so level 3 can be started.
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitUI.UnlockedKey] = "3" });
        game.StartLevel(3);
        game.Click(ArcheryCanvasBuilder.PauseButton);
        game.RunSeconds(0.5f);
        game.Click(button);
        game.RunFrames(3);

        Assert.Equal(scene, game.Scene);
        // The time scale is shared by all scenes, so a pause not undone on leaving would stop the
        // next scene too.
        Assert.Equal(1f, Clock.TimeScale);
        // A restart loads the scene of the same name, so the name alone proves little. Index 2 and
        // the absent map show that level 3 was entered again directly.
        if (scene == ArcheryNames.Scene)
        {
            Assert.Equal(2, ArcheryPlay.Manager._index);
            Assert.Null(game.Find(ArcheryNames.LevelMap));
        }
    }
}
