/*
 * Drives the nine-button dodge board through a simulated game and checks which buttons are open,
 * what a button starts, what a win saves and how pause and return behave. Every test gets its
 * GameHost from DodgePlay.Start, which hands over the saved settings, then clicks objects by name
 * and runs frames. Results are read from the live scene, the settings and the log. A clicked
 * button passes through the versus clip and the ready-go before _isStart turns true, so tests that
 * need a running level wait for that flag. Clock.TimeScale and the scene objects are static, and
 * the shared collection keeps xUnit from running these tests in parallel.
 */
using SweetStreet.Game.Arcade.Dodge;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Arcade.Dodge;

/// <summary>The board from Home: what a fresh install opens, a whole first level won by dragging, and what is saved.</summary>
[Collection(GameCollection.Name)]
public sealed class DodgeBoardTests
{
    [Fact]
    public void A_first_level_is_played_from_home_to_a_new_open_button()
    {
        using var game = DodgePlay.Start(scene: ShellScenes.Home);
        game.Click("BtnDodgeGame");
        game.RunFrames(3);
        Assert.Equal(DodgeGameScene.Name, game.Scene);
        var ui = DodgePlay.Ui;
        // Buttons are numbered row by row, so one column is 0, 3, 6. With nothing saved only the
        // top row is open.
        Assert.Equal([true, true, true, false, false, false, false, false, false], Enumerable.Range(0, 9).Select(ui.IsOpen));

        // Button 4 needs a saved win in the middle column, so this click may only log "error": no
        // versus clip appears and no level is built.
        game.Click(DodgeGameScene.LevelButton(4));
        game.RunFrames(2);
        Assert.Contains("error", game.LogLines);
        Assert.False(ui._vsDB!.Owner.ActiveSelf);
        Assert.Null(DodgePlay.Level);

        game.Click(DodgeGameScene.LevelButton(0));
        game.RunFrames(1);
        Assert.Equal(DodgeLevels.VsCatRobot, ui._vsDB.CurrentClip);
        Assert.False(ui._board!.ActiveSelf);
        // The level already stands while the ready-go plays, but its time runs only once _isStart
        // is true. The full 10.00 on the label shows that nothing was spent before.
        DodgePlay.RunUntil(game, () => ui._tipsDB!.IsPlaying, 3f, "the ready-go");
        Assert.Equal(DodgeLevels.ReadyGo, ui._tipsDB!.CurrentClip);
        Assert.Equal("DodgeLevel0", DodgePlay.Level!.Name);
        DodgePlay.RunUntil(game, () => ui._isStart, 3f, "the countdown");
        Assert.Equal("10.00", game.Text(DodgeGameScene.TimeText));

        DodgePlay.DodgeBalls(game);
        Assert.Equal("0.0", game.Text(DodgeGameScene.TimeText));
        Assert.Equal(-DodgeManager.DoorClosedX, game.Find("DoorLeft")!.Transform.Position.X, 2);
        Assert.Equal(DodgeManager.DoorClosedX, game.Find("DoorRight")!.Transform.Position.X, 2);
        Assert.Equal(5f, Camera.Main!.OrthographicSize, 3);
        // The win is saved at time-up, before the victory panel is awaited, so leaving during the
        // delay would not lose it.
        Assert.Equal("1", game.Setting("DodgeGameindex"));
        DodgePlay.RunUntil(game, () => ui._nextUI!.ActiveSelf, 3f, "the victory panel");
        DodgePlay.LeavePanel(game, DodgeGameScene.NextButton);

        // The saved "1" opens button 3, one row below the button just won. Its first child, shown
        // on closed buttons, must be hidden and a single burst must mark the change.
        Assert.True(ui.IsOpen(3));
        Assert.False(game.Find(DodgeGameScene.LevelButton(3))!.Transform.GetChild(0).Owner.ActiveSelf);
        Assert.Equal(DodgeEffects.UnlockMiddle, Assert.Single(ui.UnlockBursts).Name);
        Assert.Contains("razar", game.LogLines);
        Assert.Null(DodgePlay.Level);
        game.RunSeconds(DodgeManager.DoorSeconds + 0.1f);
        Assert.Equal(-DodgeManager.DoorOpenX, game.Find("DoorLeft")!.Transform.Position.X, 2);
        // Starting the level writes this line once, and the exact count of two by the end of the
        // visit catches both a missing and a repeated entry.
        Assert.Equal(2, game.LogLines.Count(l => l == "Level_DodgeGame_1"));
    }

    [Fact]
    public void The_board_is_a_centred_grid_of_big_buttons_and_the_shooting_ninja_stands_low()
    {
        using var game = DodgePlay.Start();
        for (var i = 0; i < 9; i++)
        {
            var button = game.Find(DodgeGameScene.LevelButton(i))!;
            // Positions are stored in canvas units, so they are divided back into world units.
            // Button 5, for example, has column 5 % 3 = 2 and row 5 / 3 = 1, which gives (3.5,
            // -0.6).
            var at = button.Transform.LocalPosition / DodgeGameScene.CanvasPerUnit;
            Assert.Equal((new[] { -3.5f, 0f, 3.5f }[i % 3], new[] { 2.2f, -0.6f, -3.4f }[i / 3]), (MathF.Round(at.X, 2), MathF.Round(at.Y, 2)));
            var size = button.GetComponent<Platform.UI.UiRect>()!.Size / DodgeGameScene.CanvasPerUnit;
            Assert.True(size.X >= 2.2f && size.Y >= 2.2f, $"button {i} is {size}");
        }
        DodgePlay.OpenLevel(game, 2);
        Assert.InRange(DodgePlay.Player.Transform.Position.Y, -3.5f, -2f);
        // A shot is made by touching below the ninja, so it must stand low, with the targets well
        // above it.
        Assert.All(DodgeLevelTemplates.TargetPoints, p => Assert.True(p.Y > DodgePlay.Player.Transform.Position.Y + 3f));
    }

    [Fact]
    public void Winning_level_one_again_after_level_four_keeps_the_column_open()
    {
        // A stored 2 means both lower buttons of the left column are open. Winning button 0 alone
        // would give 1, and saving that would close button 6 again.
        using var game = DodgePlay.Start(new Dictionary<string, string> { ["DodgeGameindex"] = "2" });
        Assert.True(DodgePlay.Ui.IsOpen(6));
        DodgePlay.WinBallLevel(game, 0);
        Assert.Equal("2", game.Setting("DodgeGameindex"));
    }

    [Fact]
    public void Winning_level_seven_bursts_the_bottom_row_open_again()
    {
        // Button 6 saves through slot 3, whose column is already at its highest value. The setting
        // therefore stays "2", yet leaving the panel must still play the bottom burst, attached to
        // button 6 itself.
        using var game = DodgePlay.Start(new Dictionary<string, string> { ["DodgeGameindex"] = "2" });
        DodgePlay.WinBallLevel(game, 6);
        Assert.Equal("2", game.Setting("DodgeGameindex"));
        DodgePlay.LeavePanel(game, DodgeGameScene.NextButton);
        var burst = Assert.Single(DodgePlay.Ui.UnlockBursts);
        Assert.Equal(DodgeEffects.UnlockBottom, burst.Name);
        Assert.Equal(DodgeGameScene.LevelButton(6), burst.Transform.Parent!.Owner.Name);
    }

    /// <summary>
    /// Index and template do not run in step: button 7 has index 8 but builds DodgeLevel1. The
    /// bottom row also shares slots 3 to 5 with the middle row and differs from it in time.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "DodgeLevel0", DodgeLevels.VsCatRobot, 10, 0)]
    [InlineData(1, 1, "DodgeLevel1", DodgeLevels.VsBomb, 10, 1)]
    [InlineData(2, 2, "DodgeLevel2", DodgeLevels.VsTarget, 10, 2)]
    [InlineData(3, 0, "DodgeLevel0", DodgeLevels.VsCatRobot, 20, 3)]
    [InlineData(4, 1, "DodgeLevel1", DodgeLevels.VsBomb, 20, 4)]
    [InlineData(5, 2, "DodgeLevel2", DodgeLevels.VsTarget, 20, 5)]
    [InlineData(6, 3, "DodgeLevel3", DodgeLevels.VsCatRobot, 30, 3)]
    [InlineData(7, 8, "DodgeLevel1", DodgeLevels.VsBomb, 35, 4)]
    [InlineData(8, 2, "DodgeLevel2", DodgeLevels.VsTarget, 40, 5)]
    public void Every_button_starts_its_template_for_its_time_and_slot(int button, int index, string template, string versus, float seconds, int slot)
    {
        // All three columns are stored at their highest values, so each of the nine buttons can be
        // clicked whatever the row of data.
        using var game = DodgePlay.Start(new Dictionary<string, string> { ["DodgeGameindex"] = "2", ["DodgeGameindex1"] = "7", ["DodgeGameindex2"] = "8" });
        var ui = DodgePlay.Ui;
        game.Click(DodgeGameScene.LevelButton(button));
        Assert.Equal(versus, ui._vsDB!.CurrentClip);
        DodgePlay.RunUntil(game, () => ui._isStart, 6f, "the countdown");
        // Rounding the time leaves room for a fraction of a second already spent when the wait
        // notices the start.
        Assert.Equal((index, seconds, slot, button + 1), (ui._index, MathF.Round(ui._time), ui._dgindex, ui._levelindex));
        Assert.Equal(template, DodgePlay.Level!.Name);
        Assert.Contains("Level_DodgeGame_" + (button + 1), game.LogLines);
    }

    /// <summary>
    /// A win raises its column and does not lower it: slot 1 turns 0 into 4 but leaves a stored 7
    /// alone, while slot 4 turns 4 into 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "1")]
    [InlineData(0, 2, 0, 0, "2")]
    [InlineData(1, 0, 0, 1, "4")]
    [InlineData(1, 0, 7, 1, "7")]
    [InlineData(2, 0, 0, 2, "5")]
    [InlineData(2, 0, 8, 2, "8")]
    [InlineData(3, 1, 0, 0, "2")]
    [InlineData(4, 0, 4, 1, "7")]
    [InlineData(5, 0, 5, 2, "8")]
    public void Each_slot_saves_its_column(int slot, int first, int stored, int column, string saved)
    {
        // Column 0 is seeded by the first entry. Without Math.Max the second entry would hit the
        // same key and overwrite it, so in the row with first = 2 the 2 would become 0.
        using var game = DodgePlay.Start(new Dictionary<string, string> { ["DodgeGameindex"] = first.ToString(), [DodgeProgress.Keys[Math.Max(1, column)]] = stored.ToString() });
        DodgeProgress.SaveWin(slot);
        Assert.Equal(saved, game.Setting(DodgeProgress.Keys[column]));
    }

    /// <summary>
    /// Too high a value counts as the whole column open and a negative one as nothing open. The
    /// last row, 5, is a valid value and serves as the contrast.
    /// </summary>
    [Theory]
    [InlineData("DodgeGameindex", "9", new[] { 3, 6 })]
    [InlineData("DodgeGameindex", "-1", new int[0])]
    [InlineData("DodgeGameindex1", "10", new[] { 4, 7 })]
    [InlineData("DodgeGameindex2", "9", new[] { 5, 8 })]
    [InlineData("DodgeGameindex2", "5", new[] { 5 })]
    public void A_stored_value_out_of_its_column_opens_only_buttons_that_exist(string key, string value, int[] open)
    {
        using var game = DodgePlay.Start(new Dictionary<string, string> { [key] = value });
        var ui = DodgePlay.Ui;
        Assert.Equal(open.Concat([0, 1, 2]).Order(), Enumerable.Range(0, 9).Where(ui.IsOpen));
        // A value outside its column must also be reported in the log with its key. Only the row
        // with "5" is in range, so only there must the line be absent.
        Assert.Equal(value != "5", game.LogLines.Any(l => l.Contains($"\"{key}\" = {value}", StringComparison.Ordinal)));
    }

    [Fact]
    public void Pause_ignores_taps_while_it_slides_and_freezes_the_level_once_open()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 0);
        var ui = DodgePlay.Ui;
        game.Click(DodgeGameScene.PauseButton);
        // This second tap lands while the panel is still sliding. If it counted, it would resume
        // the game and IsPaused would be false.
        game.Click(DodgeGameScene.PauseButton);
        Assert.True(ui.IsPaused);
        game.RunSeconds(0.3f);
        Assert.Equal(0f, Clock.TimeScale);
        var left = ui._time;
        // The host keeps running frames for a second, but with TimeScale at 0 the level's time
        // must not move.
        game.RunSeconds(1f);
        Assert.Equal(left, ui._time);
        Assert.True(game.Find(DodgeGameScene.RestartButton)!.Transform.LocalPosition.X < 960);
        Assert.Equal("IconPlay", game.Find(DodgeGameScene.PauseButton)!.Transform.Find("Icon")!.Owner.GetComponent<Platform.UI.UiImage>()!.SpriteName);

        game.Click(DodgeGameScene.PauseButton);
        Assert.False(ui.IsPaused);
        Assert.Equal(1f, Clock.TimeScale);
        // Time runs again at once on resuming, whereas the panel is hidden only after it has slid
        // out, hence the wait before checking it.
        game.RunSeconds(0.5f);
        Assert.False(ui._pauseUI!.Transform.Parent!.Owner.ActiveSelf);
        Assert.True(ui._time < left);
    }

    [Theory]
    [InlineData(DodgeGameScene.RestartButton, DodgeGameScene.Name, "点击重来")]
    [InlineData(DodgeGameScene.HomeButton, ShellScenes.Home, "点击返回")]
    public void The_pause_panel_restarts_or_goes_home_with_time_running(string button, string scene, string log)
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 0);
        game.Click(DodgeGameScene.PauseButton);
        // Taps on the pause button are ignored during the slide, so the panel gets time to open
        // before one of its buttons is clicked.
        game.RunSeconds(0.3f);
        game.Click(button);
        game.RunFrames(3);
        Assert.Equal(scene, game.Scene);
        // The scene is left while time is frozen. A TimeScale still at 0 would carry over into the
        // next scene and hold it still.
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Contains(log, game.LogLines);
        Assert.Equal(2, game.LogLines.Count(l => l == "Level_DodgeGame_1"));
        // Restart loads the same scene again and so leads back to the board, not straight into the
        // level that was paused.
        if (scene == DodgeGameScene.Name)
        {
            Assert.True(DodgePlay.Ui._board!.ActiveSelf);
            Assert.Null(DodgePlay.Level);
        }
    }

    [Fact]
    public void The_return_button_goes_home()
    {
        using var game = DodgePlay.Start();
        game.Click(DodgeGameScene.ReturnButton);
        game.RunFrames(2);
        Assert.Equal(ShellScenes.Home, game.Scene);
        Assert.Contains("点击返回", game.LogLines);
    }
}
