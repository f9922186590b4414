/*
 * Checks how a dodge level ends: by a hit or a target firing back, by time running out, or by a
 * continue after a rewarded video. The tests open a level through DodgePlay and then force the
 * ending, by moving an enemy onto the ninja, setting _time close to zero or calling SetAgainUI
 * directly. Several endings finish in delayed steps, so the tests run on for seconds afterwards
 * and check that a late step neither shows a wrong panel nor touches a newer level.
 * DodgePlay.Player and DodgePlay.Level look up the current level on each use, so a reference to an
 * old level has to be taken before it is replaced.
 */
using SweetStreet.Game.Arcade.Dodge;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Arcade.Dodge;

/// <summary>How a level ends: the continue offer, a fall near time-up, one victory whatever the enemies, and delayed steps of a level gone.</summary>
[Collection(GameCollection.Name)]
public sealed class DodgeEndingsTests
{
    [Fact]
    public void With_videos_off_the_first_fall_shows_the_failure_panel()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 0);
        DodgePlay.HitPlayer(game);
        DodgePlay.RunUntil(game, () => DodgePlay.Ui._againUI!.ActiveSelf, 2f, "the failure panel");
        Assert.False(WatchVideoContinue.Instance!.IsOfferShown);
    }

    [Fact]
    public void With_videos_on_no_thanks_gives_the_failure_panel()
    {
        using var game = DodgePlay.Start(rewardedVideos: true);
        DodgePlay.OpenLevel(game, 0);
        DodgePlay.HitPlayer(game);
        DodgePlay.RunUntil(game, () => WatchVideoContinue.Instance!.IsOfferShown, 2f, "the offer");
        // The offer comes first and holds the failure panel back until it is declined.
        Assert.False(DodgePlay.Ui._againUI!.ActiveSelf);
        game.RunSeconds(1.2f);
        game.Click("BtnNoThanks");
        DodgePlay.RunUntil(game, () => DodgePlay.Ui._againUI!.ActiveSelf, 1f, "the failure panel");
    }

    [Fact]
    public void A_watched_video_rebuilds_the_level_with_a_shield_that_takes_one_hit()
    {
        using var game = DodgePlay.Start(rewardedVideos: true);
        DodgePlay.OpenLevel(game, 0);
        var left = DodgePlay.Ui._time;
        DodgePlay.HitPlayer(game);
        DodgePlay.RunUntil(game, () => WatchVideoContinue.Instance!.IsOfferShown, 2f, "the offer");
        // Kept now because the continue builds a new level, after which DodgePlay.Level would
        // return the new one.
        var fallen = DodgePlay.Level!.Owner;
        game.RunSeconds(1.2f);
        game.Click("BtnWatch");
        var counted = new List<string>();
        DodgePlay.RunUntil(game, () =>
        {
            // The condition is polled once per frame, so a text is added only when it differs from
            // the last one. That reduces many frames of the same digit to the list 3, 2, 1.
            if (game.Find("Countdown")?.GetComponent<Platform.UI.UiText>() is { } text && (counted.Count == 0 || counted[^1] != text.Text))
            {
                counted.Add(text.Text);
            }
            return DodgePlay.Ui._isStart;
        }, 8f, "the game to go on");
        Assert.Equal(["3", "2", "1"], counted);
        Assert.True(fallen.IsDestroyed);
        Assert.True(DodgePlay.Player.Shield!.ActiveSelf);
        Assert.Equal(2, DodgePlay.Ui.levelhp);
        // The rebuilt level goes on with the time that was left at the fall and does not get its
        // full time back.
        Assert.True(DodgePlay.Ui._time <= left);

        // The first hit costs the shield and not the life. The second, made with another ball,
        // kills, and the failure panel then comes without a new offer.
        DodgePlay.HitPlayer(game);
        Assert.False(DodgePlay.Player.IsDead);
        Assert.False(DodgePlay.Player.Shield!.ActiveSelf);
        game.RunSeconds(0.2f);
        DodgePlay.HitPlayer(game, enemyIndex: 1);
        Assert.True(DodgePlay.Player.IsDead);
        DodgePlay.RunUntil(game, () => DodgePlay.Ui._againUI!.ActiveSelf, 2f, "the failure panel");
        Assert.False(WatchVideoContinue.Instance!.IsOfferShown);
    }

    [Fact]
    public void A_shooting_level_after_a_video_needs_two_more_fire_backs_and_close_ones_count_once()
    {
        using var game = DodgePlay.Start(rewardedVideos: true);
        DodgePlay.OpenLevel(game, 2);
        var ui = DodgePlay.Ui;
        // Calling SetAgainUI directly stands in for a target firing back, so the test decides the
        // exact moment of each loss.
        ui.SetAgainUI(0f);
        Assert.True(WatchVideoContinue.Instance!.IsOfferShown);
        // The lost level is removed about a second later, even while the offer is still open, so
        // watching the video has to build a new one.
        game.RunSeconds(1.1f);
        Assert.Null(DodgePlay.Level);
        game.Click("BtnWatch");
        DodgePlay.RunUntil(game, () => ui._isStart, 8f, "the game to go on");

        // The continue leaves levelhp at 2. This call makes it 1, the one 0.5 s later is ignored,
        // and the third, 1.1 s after the first, makes it 0 and shows the panel.
        ui.SetAgainUI(0f);
        game.RunSeconds(0.5f);
        ui.SetAgainUI(0f);
        Assert.Equal(1, ui.levelhp);
        Assert.False(ui._againUI!.ActiveSelf);
        game.RunSeconds(0.6f);
        ui.SetAgainUI(0f);
        Assert.Equal(0, ui.levelhp);
        Assert.True(ui._againUI.ActiveSelf);
        // The failure panel ends with time frozen, and leaving it must set the scale back to 1 or
        // the board would stand still.
        game.RunSeconds(1f);
        Assert.Equal(0f, Clock.TimeScale);
        DodgePlay.LeavePanel(game, DodgeGameScene.AgainButton);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_shooting_level_without_a_continue_ends_at_the_first_fire_back()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 2);
        // Nothing is shot here, so a standing target gets to fire back. The 8 s limit lies below
        // the level's 10 s, which rules out an ending by time.
        DodgePlay.RunUntil(game, () => DodgePlay.Ui._againUI!.ActiveSelf, 8f, "a target to fire back");
        Assert.Contains(DodgePlay.Enemies, e => e.Owner.GetComponent<DodgeGameEnemy3>()!.FiredBack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_just_before_time_up_loses_and_one_just_after_cannot_land(bool before)
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 0);
        // The balls are switched off so that the only possible hit is the one the test makes, and
        // they are switched on again just before it.
        DodgePlay.Harmless();
        var ui = DodgePlay.Ui;
        ui._time = 0.3f;
        if (!before)
        {
            // 0.6 s carries the level past its last 0.3 s, so the hit below comes after victory
            // has begun and must change nothing.
            game.RunSeconds(0.6f);
        }
        foreach (var enemy in DodgePlay.Enemies)
        {
            enemy.Owner.GetComponent<Platform.Physics.Collider>()!.Enabled = true;
        }
        DodgePlay.HitPlayer(game);
        game.RunSeconds(3f);
        Assert.Equal(before, DodgePlay.Player?.IsDead ?? false);
        Assert.Equal(before, ui._againUI!.ActiveSelf);
        Assert.Equal(!before, ui._nextUI!.ActiveSelf);
        Assert.Equal(before ? null : "1", game.Setting("DodgeGameindex"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Victory_hits_every_enemy_and_shows_one_panel(int enemies)
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 2);
        game.RunSeconds(2.2f);
        // Detaching takes an extra target out of Enemies at once, before any frame runs. The list
        // is copied first because the loop changes the children it walks over.
        foreach (var extra in DodgePlay.Enemies.Skip(enemies).ToList())
        {
            extra.SetParent(null);
            SceneObject.Destroy(extra.Owner);
        }
        var targets = DodgePlay.Enemies.Select(e => e.Owner.GetComponent<DodgeGameEnemy3>()!).ToList();
        Assert.Equal(enemies, targets.Count);
        DodgePlay.Ui._time = 0.01f;
        game.RunSeconds(3f);
        // Victory itself must clear _isDes on the targets still standing. With zero enemies these
        // checks pass trivially, and that case rests on the single log lines below.
        Assert.All(targets, t => Assert.False(t._isDes));
        Assert.All(targets, t => Assert.False(t.FiredBack));
        Assert.Single(game.LogLines, l => l == "胜利");
        Assert.Single(game.LogLines, l => l == "win");
        Assert.Single(game.LogLines, l => l.Contains("LoadMyNativeAd", StringComparison.Ordinal));
        Assert.False(DodgePlay.Ui._againUI!.ActiveSelf);
    }

    [Fact]
    public void A_fall_during_the_ready_go_never_starts_the_countdown()
    {
        using var game = DodgePlay.Start();
        game.Click(DodgeGameScene.LevelButton(0));
        DodgePlay.RunUntil(game, () => DodgePlay.Ui._tipsDB!.IsPlaying, 3f, "the ready-go");
        DodgePlay.HitPlayer(game);
        // 12 s is longer than the level's 10 s, so a countdown started in spite of the fall would
        // have reached victory and saved it by now.
        game.RunSeconds(12f);
        Assert.False(DodgePlay.Ui._nextUI!.ActiveSelf);
        Assert.True(DodgePlay.Ui._againUI!.ActiveSelf);
        Assert.Null(game.Setting("DodgeGameindex"));
    }

    [Fact]
    public void A_victory_whose_level_is_gone_shows_no_panel()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 0);
        DodgePlay.Harmless();
        DodgePlay.Ui._time = 0.01f;
        game.RunFrames(2);
        // Two frames are enough to reach time-up, and the level is then removed before the delayed
        // panel step, which must notice that its level is gone.
        DodgeManager.Instance!.DesLevel();
        game.RunSeconds(2f);
        Assert.False(DodgePlay.Ui._nextUI!.ActiveSelf);
        Assert.DoesNotContain("胜利", game.LogLines);
    }

    [Fact]
    public void A_lost_shooting_life_removes_only_its_own_level_a_second_later()
    {
        using var game = DodgePlay.Start(rewardedVideos: true);
        DodgePlay.OpenLevel(game, 2);
        DodgePlay.Ui.SetAgainUI(0f);
        WatchVideoContinue.Instance!.DeclineOffer();
        DodgePlay.LeavePanel(game, DodgeGameScene.AgainButton);
        // The new level is created directly, without versus or ready-go, so that it stands soon
        // after the loss. The removal begun by SetAgainUI must hit only the level it was started
        // for.
        DodgeManager.Instance!.CreateLevels(0);
        var fresh = DodgePlay.Level!.Owner;
        game.RunSeconds(1.2f);
        Assert.False(fresh.IsDestroyed);
    }
}
