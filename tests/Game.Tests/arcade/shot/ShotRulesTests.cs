/*
 * Pins down the rules around a basketball game: points for streaks, the pace of the bar, the
 * record, pausing, leaving, and the ball at the court's edges. Streaks are played with real shots
 * from ShotPlay, while the pace and record tests call AddMark directly to reach a score without
 * playing for it. Scene changes and pauses go through real button clicks, with short waits where a
 * panel has to finish sliding first. Flags such as _isSentryball and the clock's time scale are
 * static and outlive a scene, so several tests check that they are put back.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Shot;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.Arcade.Shot.ShotPlay;

namespace SweetStreet.Game.Tests.Arcade.Shot;

/// <summary>Scores, streaks, flames, the bar's pace, the record, the pause, and the edges of the court.</summary>
[Collection(GameCollection.Name)]
public sealed class ShotRulesTests
{
    /// <summary>
    /// A special shot (S or B) pays 2, then one more for each further one in a row; a plain basket
    /// pays 1 and starts the count afresh. So SSSP gives 2, 3, 4, 1, and SPS gives 2, 1, 2. Flames
    /// need three specials in a row, but the streak display is already there after one.
    /// </summary>
    [Theory]
    [InlineData("SSP", new[] { 2, 3, 1 }, false, false)]
    [InlineData("SSS", new[] { 2, 3, 4 }, true, true)]
    [InlineData("SSSP", new[] { 2, 3, 4, 1 }, false, false)]
    [InlineData("BSB", new[] { 2, 3, 4 }, true, true)]
    [InlineData("SPS", new[] { 2, 1, 2 }, true, false)]
    public void Special_shots_in_a_row_are_worth_more_and_burn_from_the_third_and_a_plain_basket_ends_the_streak(
        string shots, int[] points, bool streakShown, bool flames)
    {
        using var game = Start();
        var scored = new List<int>();
        foreach (var shot in shots)
        {
            var before = Manager._mark;
            game.Shoot(shot);
            Assert.True(game.WaitForScore(), $"shot {shot} scored nothing");
            scored.Add(Manager._mark - before);
            // The next hoop must be in place before the next shot, as Shoot aims at the current
            // one.
            game.RunSeconds(HoopInSeconds);
        }
        Assert.Equal(points, scored);
        Assert.Equal(streakShown, game.Find("StreakGroup") is not null);
        Assert.Equal(flames, Ball._texiao!.IsEmitting);
        if (streakShown)
        {
            // The counter in _TexiaoMark runs one behind the number on screen.
            Assert.Equal((Manager._TexiaoMark + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text("StreakMark"));
        }
    }

    /// <summary>
    /// The full drain speed is reached at 7 points; at 5 the bar loses 0.6 and at 6 it loses 0.8 of
    /// Bar.Speed in a second.
    /// </summary>
    [Theory]
    [InlineData(5, 0.6f)]
    [InlineData(6, 0.8f)]
    [InlineData(7, 1f)]
    public void The_bar_drains_faster_as_the_score_grows(int mark, float factor)
    {
        using var game = Start();
        Manager.AddMark(mark);
        Bar.SetProgress();
        // One frame passes before the bar is read, so the measured second starts with the bar
        // already set.
        game.RunFrames(1);
        var full = Bar._curProgress;
        game.RunSeconds(1f);
        Assert.Equal(Bar.Speed * factor, full - Bar._curProgress, 1);
    }

    /// <summary>
    /// Equalling the best is not passing it. With marks 10, 3, 1 the score goes 10, 13, 14: nothing
    /// at 10, the celebration at 13, and none at 14. Marks 5 and 5 stop at exactly 10, and 0 in the
    /// last column stands for no celebration.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 11)]
    [InlineData(new[] { 10, 3, 1 }, 13)]
    [InlineData(new[] { 5, 5 }, 0)]
    public void With_a_best_of_10_the_record_is_celebrated_once_when_the_score_first_passes_it(int[] marks, int celebratedAt)
    {
        using var game = Start(new Dictionary<string, string> { [ShotGameManager.HighestRecordKey] = "10" });
        var celebrations = new List<int>();
        foreach (var mark in marks)
        {
            var before = game.LogLines.Count(l => l == ShotGameManager.RecordLog);
            Manager.AddMark(mark);
            if (game.LogLines.Count(l => l == ShotGameManager.RecordLog) > before)
            {
                celebrations.Add(Manager._mark);
            }
            // The saved record is checked after every addition: it stays 10 until the score is
            // higher and then follows it, even after the celebration is over.
            Assert.Equal(Math.Max(10, Manager._mark), int.Parse(game.Setting(ShotGameManager.HighestRecordKey)!, System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(celebratedAt == 0 ? [] : [celebratedAt], celebrations);
        Assert.Equal(celebrations.Count, game.LogLines.Count(l => l == ShotGameManager.RecordSound));
    }

    [Fact]
    public void A_tap_on_a_button_throws_nothing()
    {
        using var game = Start();
        // Counted before the click, so that only throws caused by what follows are compared.
        var taps = game.LogLines.Count(l => l == ShotGameBasketball.TapSound);
        var at = Ball.Transform.Position;
        game.Click("BtnPause");
        game.RunSeconds(0.3f);
        Assert.Equal(taps, game.LogLines.Count(l => l == ShotGameBasketball.TapSound));
        Assert.Equal(at.Y, Ball.Transform.Position.Y, 2);

        // A tap on the court does.
        Clock.TimeScale = 1f;
        game.Click("BtnResume");
        game.RunSeconds(0.3f);
        game.TapCourt();
        game.RunSeconds(0.2f);
        // Exactly one more tap sound, so neither the pause nor the resume click was taken as a
        // throw.
        Assert.Equal(taps + 1, game.LogLines.Count(l => l == ShotGameBasketball.TapSound));
        Assert.True(Ball.Transform.Position.Y > at.Y + 1f);
    }

    [Fact]
    public void Pause_freezes_the_bar_and_ignores_clicks_while_its_panel_slides()
    {
        using var game = Start();
        Manager.AddMark(1);
        Bar.SetProgress();
        game.Click("BtnPause");
        Assert.False(Manager._ISsuspend);
        // Resume tapped while the panel is still sliding in: ignored.
        game.Click("BtnResume");
        game.RunSeconds(0.3f);
        Assert.Equal(0f, Clock.TimeScale);
        // _issuspend and _ISsuspend are two separate fields that differ only in case. The second
        // goes false with the pause click and is true again after the resume.
        Assert.False(Manager._issuspend);
        Assert.NotNull(game.Find("PausePanel"));
        Assert.NotNull(game.Find("Mask"));

        var frozen = Bar._curProgress;
        game.RunSeconds(2f);
        // Exact equality holds because the time scale is 0, so nothing drains at all.
        Assert.Equal(frozen, Bar._curProgress);

        game.Click("BtnResume");
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Null(game.Find("PausePanel"));
        game.RunSeconds(1f);
        Assert.True(Bar._curProgress < frozen - 2f);
        Assert.True(Manager._ISsuspend);
    }

    [Fact]
    public void Pause_home_leaves_for_home_with_time_running()
    {
        using var game = Start();
        game.Click("BtnPause");
        game.RunSeconds(0.3f);
        game.Click("BtnPauseHome");
        game.WaitScene(ShellScenes.Home);
        // The pause had set the time scale to 0, and the clock is shared by all scenes, so home
        // would stand still if leaving did not restore it.
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_game_left_after_its_time_ran_out_hands_no_buzzer_beater_to_the_next()
    {
        using var game = Start();
        game.DropSwish();
        Assert.True(game.WaitForScore());
        for (var frame = 0; frame < 60 * 15 && game.Find("ResultGroup") is null; frame++)
        {
            game.RunFrames(1);
        }
        // The flag is static and set at this point. Carried into the next game, it would turn the
        // first basket there into a buzzer-beater instead of a swish worth 2.
        Assert.True(ShotGameBasketball._isSentryball);
        // The panel slides in first; its home button is clicked only after that.
        game.RunSeconds(ShotGameManager.ResultSlideSeconds + 0.1f);
        game.Click("BtnHome");
        game.WaitScene(ShellScenes.Home);
        game.RunSeconds(0.5f);
        game.Click("BtnShotGame");
        game.WaitScene(ShotGameManager.Scene);
        game.RunSeconds(HoopInSeconds);

        game.DropSwish();
        Assert.True(game.WaitForScore());
        Assert.Equal(2, Manager._mark);
        Assert.DoesNotContain(ShotGameBasketball.BuzzerLog, game.LogLines);
        Assert.Equal("2", game.Setting(ShotGameManager.HighestRecordKey));
    }

    [Fact]
    public void A_ball_caught_up_after_the_time_is_up_still_ends_the_game_once()
    {
        using var game = Start();
        game.DropSwish();
        Assert.True(game.WaitForScore());
        game.RunSeconds(1f);
        // Caught on the rim: it never comes down.
        Ball.Transform.Position = new Vector3(Hoop + new Vector2(0f, 0.5f), 0f);
        // With its simulation off the ball hangs where it is, so the game cannot end by the ball
        // reaching the floor and has to give up waiting.
        BallBody.Simulated = false;
        for (var frame = 0; frame < 60 * 10 && !ShotGameBasketball._isSentryball; frame++)
        {
            game.RunFrames(1);
        }
        Assert.Equal(NormalProgress.TimeUpTimeScale, Clock.TimeScale);
        var timeUp = Clock.Time;
        for (var frame = 0; frame < 60 * 10 && game.Find("ResultGroup") is null; frame++)
        {
            game.RunFrames(1);
        }
        Assert.NotNull(game.Find("ResultGroup"));
        // The wait is measured from the moment the time ran out to the result and must match the
        // limit to one decimal place.
        Assert.Equal(NormalProgress.LongestWaitForBall, Clock.Time - timeUp, 1);
        Assert.Equal(1f, Clock.TimeScale);
        // Extra time in which a second ending would show up as another failure line.
        game.RunSeconds(5f);
        Assert.Single(game.LogLines, l => l == ShotGameManager.FailureLog);
    }

    /// <summary>
    /// The limits are not symmetrical: -5.05 already moves to 5, while 5.05 stays and 5.1 moves to
    /// -5. The places the ball is moved to, -5 and 5, lie inside both limits, so it is not sent
    /// straight back.
    /// </summary>
    [Theory]
    [InlineData(-5f, -5f)]
    [InlineData(-5.05f, 5f)]
    [InlineData(5.05f, 5.05f)]
    [InlineData(5.1f, -5f)]
    [InlineData(5f, 5f)]
    public void The_ball_wraps_round_the_sides_without_bouncing_back(float x, float after)
    {
        using var game = Start();
        BallBody.Simulated = false;
        Ball.Transform.Position = new Vector3(x, 0f, 0f);
        // Physics is off, so only the wrap can move the ball; three frames rather than one would
        // reveal a ball jumping to and fro.
        game.RunFrames(3);
        Assert.Equal(after, Ball.Transform.Position.X, 3);
    }

    [Fact]
    public void Leaving_right_after_a_basket_leaves_the_old_hoops_slide_nothing_to_do()
    {
        using var game = Start();
        game.DropSwish();
        Assert.True(game.WaitForScore());
        // Leaves while the scored hoop is still waiting to go, so its slide is cut off by the
        // scene change.
        game.Click("BtnPause");
        game.RunSeconds(0.3f);
        game.Click("BtnPauseHome");
        game.WaitScene(ShellScenes.Home);
        // Runs past the moment when the old hoop would have gone, so a leftover step acting on a
        // destroyed stand would have its chance to log a failure.
        game.RunSeconds(1.5f);
        Assert.Empty(Rigs());
        Assert.DoesNotContain(game.LogLines, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase));
    }
}
