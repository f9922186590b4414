/*
 * Plays the basketball game until its bar is empty and checks what follows: the result panel at
 * once, or first an offer to continue after a video. ScoreAndRunOut makes a basket and hands over
 * to RunOut, which steps frames until either the offer or the result appears; each test then
 * checks which one came. StartWithVideos switches the offer on through a saved setting. The game's
 * state sits in static instances that ShotPlay reads, so the tests share one collection and do not
 * run in parallel.
 */
using SweetStreet.Game.Arcade.Shot;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.Arcade.Shot.ShotPlay;

namespace SweetStreet.Game.Tests.Arcade.Shot;

/// <summary>The offer to play on after a video, once per game, at the basketball's time-out.</summary>
[Collection(GameCollection.Name)]
public sealed class ShotContinueOfferTests
{
    /// <summary>
    /// Must match the host's log line exactly, since the tests compare whole lines to tell whether
    /// the offer path was taken and how often.
    /// </summary>
    private const string BeforeRewardLog = "Host BeforeReward: adverts are off.";

    [Fact]
    public void Without_rewarded_videos_the_first_time_out_shows_the_result_at_once()
    {
        using var game = Start();
        ScoreAndRunOut(game);
        Assert.NotNull(game.Find("ResultGroup"));
        Assert.False(WatchVideoContinue.Instance!.IsOfferShown);
        Assert.DoesNotContain(BeforeRewardLog, game.LogLines);
    }

    [Fact]
    public void With_rewarded_videos_the_first_time_out_makes_the_offer_and_no_shows_the_result_rolling_up()
    {
        using var game = StartWithVideos();
        ScoreAndRunOut(game);
        Assert.True(WatchVideoContinue.Instance!.IsOfferShown);
        Assert.Single(game.LogLines, l => l == BeforeRewardLog);
        Assert.Null(game.Find("ResultGroup"));

        game.RunSeconds(1.1f);
        game.Click("BtnNoThanks");
        Assert.NotNull(game.Find("ResultGroup"));
        game.RunSeconds(0.6f);
        // After 0.6 seconds a small score may already have finished rolling, so either state
        // passes; two seconds later only the final number does.
        Assert.True(JumpingNumberTextComponent.Instance!._isJumping || JumpingNumberTextComponent.Instance._curNumber == Manager._mark);
        game.RunSeconds(2f);
        Assert.Equal(Manager._mark, JumpingNumberTextComponent.Instance._curNumber);
        Assert.Single(game.LogLines, l => l == ShotGameManager.FailureLog);
    }

    [Fact]
    public void A_watched_video_counts_3_2_1_fills_the_bar_and_play_goes_on_and_the_next_time_out_shows_the_result()
    {
        using var game = StartWithVideos();
        ScoreAndRunOut(game);
        game.RunSeconds(1.1f);
        game.Click("BtnWatch");
        game.RunSeconds(HostActivity.PretendVideoSeconds + 0.2f);

        var seen = ContinueCountdownWords.ReadUntil(game, () => Bar._curProgress > NormalProgress.EmptyAt, 300);
        Assert.Equal(["3", "2", "1"], seen);
        // The bar drains again as soon as play resumes, so a full bar is checked with 5 percent of
        // slack.
        Assert.True(Bar._curProgress > Bar.MaxProgress * 0.95f);
        Assert.True(Ball._isballStart);
        Assert.True(Manager._suspendbtn[0]!.Interactable);
        Assert.Null(game.Find("ResultGroup"));

        var y = Ball.Transform.Position.Y;
        game.TapCourt();
        game.RunSeconds(0.2f);
        Assert.True(Ball.Transform.Position.Y > y + 1f, "the ball flies again after the video");

        RunOut(game);
        Assert.NotNull(game.Find("ResultGroup"));
        Assert.False(WatchVideoContinue.Instance!.IsOfferShown);
        // The count is still one after the second time-out, which shows that no second offer was
        // begun.
        Assert.Single(game.LogLines, l => l == BeforeRewardLog);
    }

    [Fact]
    public void A_video_closed_early_counts_as_no()
    {
        using var game = StartWithVideos();
        ScoreAndRunOut(game);
        game.RunSeconds(1.1f);
        game.Click("BtnWatch");
        game.RunSeconds(0.5f);
        game.Click(HostToast.CloseVideoButton);
        game.RunFrames(2);
        Assert.NotNull(game.Find("ResultGroup"));
        // Runs on for the full length of the video, so a reward still pending after the early
        // close would show up as a refilled bar.
        game.RunSeconds(HostActivity.PretendVideoSeconds);
        Assert.True(Bar._curProgress <= NormalProgress.EmptyAt, "the game must not play on");
    }

    [Fact]
    public void Without_the_offer_in_the_scene_the_time_out_shows_the_result_rather_than_waiting()
    {
        using var game = StartWithVideos();
        SceneObject.Destroy(WatchVideoContinue.Instance!.Owner);
        game.RunFrames(1);
        game.DropSwish();
        Assert.True(game.WaitForScore());
        // RunOut is not used here because its condition reads WatchVideoContinue.Instance, whose
        // owner has just been destroyed. The limit is 20 seconds at 60 frames a second.
        for (var frame = 0; frame < 60 * 20 && game.Find("ResultGroup") is null; frame++)
        {
            game.RunFrames(1);
        }
        Assert.NotNull(game.Find("ResultGroup"));
        Assert.DoesNotContain(BeforeRewardLog, game.LogLines);
    }

    private static GameHost StartWithVideos() => Start(new Dictionary<string, string> { [HostSettings.RewardedVideosKey] = "y" });

    private static void ScoreAndRunOut(GameHost game)
    {
        // The basket has to come first, because the bar only starts to run with the first score.
        game.DropSwish();
        Assert.True(game.WaitForScore());
        RunOut(game);
    }

    /// <summary>No more baskets: the bar runs out and the game ends with the ball on the floor.</summary>
    private static void RunOut(GameHost game)
    {
        // Reaching the limit does not fail here; the caller's next assertion on the offer or the
        // result does.
        for (var frame = 0; frame < 60 * 20 && !WatchVideoContinue.Instance!.IsOfferShown && game.Find("ResultGroup") is null; frame++)
        {
            game.RunFrames(1);
        }
        Assert.Equal(1f, Clock.TimeScale);
    }
}
