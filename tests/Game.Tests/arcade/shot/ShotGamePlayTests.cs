/*
 * Drives the basketball game from the home screen with timed taps instead of placing the ball, so
 * that buttons, physics, scoring, sounds and the result panel are tested together. OpenFromHome
 * gets into the game and TapTimes throws at a fixed rhythm. The expected baskets depend on that
 * rhythm and on the random seed, so a change to TapEvery, to the waits before the first tap or to
 * the ball's physics can move them.
 */
using SweetStreet.Game.Arcade.Shot;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.Arcade.Shot.ShotPlay;

namespace SweetStreet.Game.Tests.Arcade.Shot;

/// <summary>A child's whole game, from the home card to the result and back, with real taps.</summary>
[Collection(GameCollection.Name)]
public sealed class ShotGamePlayTests
{
    /// <summary>Taps rehearsed on the fixed seed: the third scores a plain basket, the ninth a swish.</summary>
    private const float TapEvery = 0.45f;

    /// <summary>
    /// The phases build on each other: three taps give 1 point, six more bring a swish worth 2 for
    /// a total of 3, then the bar empties, and a replay starts at zero while the record stays.
    /// </summary>
    [Fact]
    public void From_home_taps_score_a_plain_basket_and_a_swish_then_time_runs_out_and_the_result_rolls_up_beside_the_best()
    {
        using var game = OpenFromHome();
        Assert.Equal(ShotGameManager.Scene, game.Scene);
        Assert.False(Bar._isStart);

        TapTimes(game, 3);
        Assert.Equal(1, Manager._mark);
        Assert.Equal("1", game.Setting(ShotGameManager.HighestRecordKey));
        Assert.Equal([ShotGameBasketball.PlainLog], game.Shots());
        Assert.True(Bar._isStart, "the bar runs from the first basket on");
        Assert.Equal(-1, Manager.X);

        TapTimes(game, 6);
        Assert.Equal(3, Manager._mark);
        Assert.Equal(ShotGameBasketball.SwishLog, game.Shots()[^1]);
        Assert.Equal("3", game.Setting(ShotGameManager.HighestRecordKey));
        Assert.Equal("3", game.Find("MarkText")!.GetComponent<Platform.UI.UiText>()!.Text);

        // No more taps: the bar runs out with the ball already down, and the result shows.
        for (var frame = 0; frame < 60 * 20 && game.Find("ResultGroup") is null; frame++)
        {
            game.RunFrames(1);
        }
        Assert.True(ShotGameBasketball._isSentryball);
        Assert.Contains(NormalProgress.TimeUpSound, game.LogLines);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.NotNull(game.Find("ResultGroup"));
        Assert.True(Ball.Transform.Position.Y <= NormalProgress.BallDownY);
        game.RunSeconds(3f);
        // The score is read from the game after the panel has had three seconds to roll up. The
        // best equals it because this game began without a saved record.
        var score = Manager._mark;
        Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Find("BestText")!.GetComponent<Platform.UI.UiText>()!.Text);
        Assert.Equal(score, JumpingNumberTextComponent.Instance!._curNumber);
        Assert.Single(game.LogLines, l => l == ShotGameManager.FailureLog);
        Assert.False(Manager._suspendbtn[0]!.Interactable);

        // Taps now throw nothing.
        var ballAt = Ball.Transform.Position;
        game.TapCourt();
        game.RunSeconds(0.3f);
        // Compared to one decimal place, which leaves room for a ball still settling on the floor,
        // while a throw would lift it far more.
        Assert.Equal(ballAt.Y, Ball.Transform.Position.Y, 1);

        game.Click("BtnAgain");
        game.RunFrames(2);
        Assert.Equal(ShotGameManager.Scene, game.Scene);
        Assert.Equal(0, Manager._mark);
        Assert.Equal(score, Manager._highestrecord);
        Assert.Null(game.Find("ResultGroup"));
        // The flag belongs to the class and not to one ball, so a replay must clear it or the new
        // game would begin as if its time were up.
        Assert.False(ShotGameBasketball._isSentryball);
    }

    [Fact]
    public void The_result_panels_home_button_returns_to_home_with_time_running()
    {
        using var game = OpenFromHome();
        TapTimes(game, 3);
        // Long enough without taps for the bar to empty and the result panel to come in and take
        // clicks.
        game.RunSeconds(15f);
        Assert.NotNull(game.Find("ResultGroup"));
        game.Click("BtnHome");
        game.WaitScene(ShellScenes.Home);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal("1", game.Setting(ShotGameManager.HighestRecordKey));
    }

    [Fact]
    public void The_game_plays_music_and_its_four_effects()
    {
        using var game = OpenFromHome();
        TapTimes(game, 3);
        game.RunSeconds(15f);
        // Sounds are checked through the log. The three taps bring the throw, the net and, as any
        // first basket beats an empty record, the record sound; the wait brings the time-up sound.
        foreach (var sound in new[] { ShotGameManager.Music, ShotGameBasketball.TapSound, ShotGameBasketball.NetSound, ShotGameManager.RecordSound, NormalProgress.TimeUpSound })
        {
            Assert.Contains(sound, game.LogLines);
        }
    }

    private static GameHost OpenFromHome()
    {
        var game = new GameHost(ShellScenes.Home);
        game.RunSeconds(1f);
        game.Click("BtnShotGame");
        game.RunSeconds(0.5f);
        return game;
    }

    private static void TapTimes(GameHost game, int taps)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            game.TapCourt();
            // At 60 frames a second 0.45 seconds is 27 frames; taking two off leaves 25 to run
            // here, which keeps the rhythm when the tap itself uses the other two.
            game.RunSeconds(TapEvery - (2f / 60f));
        }
    }
}
