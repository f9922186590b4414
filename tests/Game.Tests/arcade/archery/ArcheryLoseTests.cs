/*
 * Drives a level to its loss by letting the fruit rot, by spending the arrows, or by calling
 * SetAgainUI directly when the cause does not matter. With rewarded videos off, a loss leads to
 * the lose panel. With VideosOn, the first loss brings the continue offer instead, and the level
 * stays undecided until the player answers. The waits are game seconds chosen to fall just before
 * and just after a limit, so changing a timer in the game means changing them too.
 */
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>Losing a level: a fruit left to rot, the arrows run out, the retry, and the continue offer.</summary>
[Collection(GameCollection.Name)]
public sealed class ArcheryLoseTests
{
    /// <summary>
    /// Settings for a host with rewarded videos on; without them the offer does not come up.
    /// </summary>
    private static readonly Dictionary<string, string> VideosOn = new() { [HostSettings.RewardedVideosKey] = "y" };

    [Fact]
    public void A_fruit_left_to_rot_loses_the_level_and_retrying_level_one_shows_the_map()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        // Level 1's fruit is still good after 39 seconds and rotten by 40.5, so the two waits
        // enclose the limit.
        game.RunSeconds(39f);
        Assert.Null(game.Find(ArcheryPlay.LosePanel));
        game.RunSeconds(1.5f);

        Assert.Contains(HarvestingFruitNormalProgress.TimeUpLog, game.LogLines);
        Assert.NotNull(game.Find(ArcheryPlay.LosePanel));
        Assert.Contains(ArcheryNames.LoseSound, game.LogLines);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.NotNull(game.Find("HarvestingFruitManager/Level1/Hanger1/Fruit1/Rot"));

        // The lose panel froze time, so retry has to set the scale back to 1 or the next level
        // would stand still. Level 1 goes back to the map, unlike the later levels.
        game.Click(ArcheryPlay.RetryButton);
        game.RunFrames(3);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.NotNull(game.Find(ArcheryNames.LevelMap));
        Assert.Null(ArcheryPlay.Manager.CurrentLevel);
    }

    [Theory]
    [InlineData(1, 3f)]
    [InlineData(8, 5f)]
    public void Arrows_shot_into_the_sky_until_none_are_left_lose_after_the_grace(int number, float grace)
    {
        // 14 is the index of the last level, so the whole map is open and level 8 can be clicked.
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitUI.UnlockedKey] = "14" });
        game.StartLevel(number);
        var arrows = ArcheryPlay.Manager._arrow;
        for (var shot = 0; shot < arrows; shot++)
        {
            game.Shoot(ArcheryPlay.IntoTheSky);
        }
        Assert.Equal("0", game.Text("ArrowsLeft"));
        Assert.True(ArcheryPlay.Manager._isTime);
        // A pull with no arrows left must shoot nothing and must not take the count below zero.
        game.Shoot(ArcheryPlay.IntoTheSky, settleSeconds: 0f);
        Assert.Equal("0", game.Text("ArrowsLeft"));

        // The last shot has already settled for 0.6 seconds. With a grace of 3, this wait of 1.8
        // makes about 2.4, still too early; the next 0.8 makes about 3.2, past the limit.
        game.RunSeconds(grace - 1.2f);
        Assert.Null(game.Find(ArcheryPlay.LosePanel));
        game.RunSeconds(0.8f);
        Assert.NotNull(game.Find(ArcheryPlay.LosePanel));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(15)]
    public void Retry_enters_the_lost_level_again_directly(int number)
    {
        using var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitUI.UnlockedKey] = "14" });
        game.StartLevel(number);
        // Loses the level at once, so the test needs no shots or waiting; the half second lets the
        // panel appear.
        ArcheryPlay.Manager.SetAgainUI();
        game.RunSeconds(0.5f);
        game.Click(ArcheryPlay.RetryButton);
        game.RunFrames(3);

        Assert.Equal(ArcheryNames.Scene, game.Scene);
        Assert.Null(game.Find(ArcheryNames.LevelMap));
        Assert.Equal(number - 1, ArcheryPlay.Manager._index);
        Assert.NotNull(game.Find($"HarvestingFruitManager/Level{number}"));
        Assert.Equal(number.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text("LevelNumber"));
        // The setting that names the level to enter again must be back at 0 once that level runs.
        Assert.Equal("0", game.Setting(HarvestingFruitManager.AgainLevelKey));
        Assert.Equal(LevelOutcome.Playing, ArcheryPlay.Manager.Outcome);
    }

    [Fact]
    public void With_videos_off_the_first_loss_shows_the_lose_panel()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        game.RunFrames(2);
        Assert.False(ArcheryPlay.Ui._watchVideoContinue);
        // Even the first loss, the one that would bring the offer with videos on, must go straight
        // to the panel.
        ArcheryPlay.Manager.SetAgainUI();
        Assert.False(WatchVideoContinue.Instance!.IsOfferShown);
        game.RunSeconds(0.5f);
        Assert.NotNull(game.Find(ArcheryPlay.LosePanel));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(5f)]
    public void The_offer_stops_the_level_and_no_gives_the_lose_panel_however_soon(float waited)
    {
        using var game = new GameHost(ArcheryNames.Scene, VideosOn);
        game.StartLevel(1);
        game.RunSeconds(39.7f);
        // Steps one frame at a time, so that the waited time starts at the offer's first frame.
        // The 30-frame cap makes a missing offer fail the assertion below and not hang the test.
        for (var frame = 0; frame < 30 && !WatchVideoContinue.Instance!.IsOfferShown; frame++)
        {
            game.RunFrames(1);
        }
        Assert.True(WatchVideoContinue.Instance!.IsOfferShown);
        Assert.Null(game.Find(ArcheryPlay.LosePanel));
        var timer = game.Object("Fresh1").GetComponent<HarvestingFruitNormalProgress>()!;
        // The fruit's timer stands still while the offer is open.
        Assert.False(timer._timebool);

        game.RunSeconds(waited);
        Assert.True(WatchVideoContinue.Instance.IsOfferShown);
        Assert.Null(game.Find(ArcheryPlay.LosePanel));

        game.Click("BtnNoThanks");
        game.RunSeconds(0.5f);
        Assert.NotNull(game.Find(ArcheryPlay.LosePanel));
        Assert.Equal(LevelOutcome.Lost, ArcheryPlay.Manager.Outcome);
    }

    [Fact]
    public void The_offer_stops_the_out_of_arrows_countdown_and_a_falling_fruit()
    {
        using var game = new GameHost(ArcheryNames.Scene, VideosOn);
        game.StartLevel(1);
        // Nine of the ten arrows go into the sky and the last flies at the rope. Only 0.05 seconds
        // later the loss is forced, while the level is still in motion.
        for (var shot = 0; shot < 9; shot++)
        {
            game.Shoot(ArcheryPlay.IntoTheSky);
        }
        game.Shoot(ArcheryPlay.FullPullUpRight, settleSeconds: 0.05f);
        ArcheryPlay.Manager.SetAgainUI();
        var hanger = game.Object("Hanger1");
        var y = hanger.Transform.Position.Y;
        // Six seconds is twice level 1's 3-second grace, so a countdown still running would end
        // the level here.
        game.RunSeconds(6f);

        Assert.True(WatchVideoContinue.Instance!.IsOfferShown);
        Assert.Equal(y, hanger.Transform.Position.Y);
        Assert.Equal(LevelOutcome.Playing, ArcheryPlay.Manager.Outcome);
        Assert.Null(game.Find(ArcheryPlay.LosePanel));
    }

    [Fact]
    public void A_watched_video_counts_down_and_gives_three_arrows_and_thirteen_seconds_then_the_next_loss_ends_it()
    {
        using var game = new GameHost(ArcheryNames.Scene, VideosOn);
        game.StartLevel(1);
        // Past the 40-second region where the fruit rots, so the offer is open and its button can
        // be clicked.
        game.RunSeconds(40.5f);
        game.Click("BtnWatch");
        game.RunSeconds(HostActivity.PretendVideoSeconds + 0.2f);
        Assert.Equal("3", game.Text("Countdown"));
        game.RunSeconds(3.5f);

        Assert.Null(game.Find("Countdown"));
        // No arrow was shot, so the 10 at the start plus 3 make 13.
        Assert.Equal("13", game.Text("ArrowsLeft"));
        var timer = game.Object("Fresh1").GetComponent<HarvestingFruitNormalProgress>()!;
        Assert.True(timer._timebool);
        // The fruit gets 13 seconds. The range reaches down to 12 because the timer runs again for
        // part of the 3.5 seconds just waited.
        Assert.InRange(timer.curTime, 12f, 13.2f);
        Assert.Null(game.Find("HarvestingFruitManager/Level1/Hanger1/Fruit1/Rot"));

        // Longer than the 13 seconds given, so the fruit rots again. The offer comes only once,
        // and this loss shows the panel.
        game.RunSeconds(14f);
        Assert.False(WatchVideoContinue.Instance!.IsOfferShown);
        Assert.NotNull(game.Find(ArcheryPlay.LosePanel));
    }

    [Fact]
    public void The_no_video_notice_ends_in_the_lose_panel()
    {
        using var game = new GameHost(ArcheryNames.Scene, VideosOn);
        game.StartLevel(1);
        ArcheryPlay.Manager.SetAgainUI();
        game.RunFrames(2);
        // Plays the host's answer that no video could be loaded, in place of a click on the watch
        // button. Closing the notice must not leave the player stuck without a panel.
        HostCallbacks.Instance.Deliver("ShowLoadFail");
        game.RunFrames(2);
        game.Click("BtnLoadFailOk");
        game.RunSeconds(0.5f);
        Assert.NotNull(game.Find(ArcheryPlay.LosePanel));
    }
}
