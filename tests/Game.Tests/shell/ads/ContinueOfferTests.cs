using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Tests.Shell.Ads.ContinueOfferScene;

namespace SweetStreet.Game.Tests.Shell.Ads;

[Collection(GameCollection.Name)]
public sealed class ContinueOfferTests
{
    [Theory]
    [InlineData(Kind.Dodge)]
    [InlineData(Kind.Shot)]
    [InlineData(Kind.Archery)]
    public void A_watched_video_counts_down_3_2_1_and_the_game_plays_on_from_its_level(Kind kind)
    {
        using var game = Start(kind, rewardedVideos: true);
        ShowOffer(game, dgindex: 4);

        // Three taps must leave a single watch line in the log, so tapping again while the video
        // runs starts nothing new.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Click("BtnWatch");
        }
        Assert.Single(game.LogLines, l => l == WatchVideoContinue.WatchLog);
        game.RunSeconds(HostActivity.PretendVideoSeconds);
        Assert.False(Offer.IsOfferShown);
        Assert.Equal(1f, Clock.TimeScale);

        var seen = new List<string>();
        // Looks at the countdown on each frame and notes the text only when it differs from the
        // last one noted, so a "3" that stays for many frames is listed once. The limit of 200
        // frames makes a countdown that never ends fail the checks below instead of looping
        // forever.
        for (var frame = 0; frame < 200 && ContinueOfferScene.Arcade.Resumed.Count == 0; frame++)
        {
            if (SceneObject.Find("Countdown")?.GetComponent<UiText>() is { } text && (seen.Count == 0 || seen[^1] != text.Text))
            {
                seen.Add(text.Text);
            }
            game.RunFrames(1);
        }
        Assert.Equal(["3", "2", "1"], seen);
        // The 4 is the dgindex given to ShowOffer, carried through the video and countdown
        // unchanged.
        Assert.Equal([4], ContinueOfferScene.Arcade.Resumed);
        Assert.Null(SceneObject.Find("Countdown"));
        Assert.Equal(0, ContinueOfferScene.Arcade.Failures);
    }

    [Fact]
    public void No_thanks_hides_the_offer_and_shows_the_games_failure()
    {
        using var game = Start(Kind.Dodge, rewardedVideos: true);
        ShowOffer(game, 0);
        game.Click("BtnNoThanks");
        Assert.Contains(WatchVideoContinue.DeclineLog, game.LogLines);
        Assert.False(Offer.IsOfferShown);
        Assert.Equal(1, ContinueOfferScene.Arcade.Failures);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_video_closed_early_shows_the_failure_once_and_a_late_answer_changes_nothing()
    {
        using var game = Start(Kind.Shot, rewardedVideos: true);
        ShowOffer(game, 0);
        game.Click("BtnWatch");
        // The failure arrives before the pretend video has run its length, so that video's own
        // answer is still to come.
        HostCallbacks.Instance.Deliver(nameof(WatchVideoContinue.FailVideoBasketBall));
        game.RunFrames(2);
        Assert.Equal(1, ContinueOfferScene.Arcade.Failures);
        Assert.DoesNotContain(WatchVideoContinue.DeclineLog, game.LogLines);
        Assert.False(Offer.IsOfferShown);

        // The pretend video still answers after its length: the game has ended already.
        game.RunSeconds(HostActivity.PretendVideoSeconds + 1f);
        Assert.Empty(ContinueOfferScene.Arcade.Resumed);
        Assert.Equal(1, ContinueOfferScene.Arcade.Failures);
    }

    [Fact]
    public void Without_rewarded_videos_the_offer_is_withdrawn_when_the_scene_starts()
    {
        // ShowOffer is not called here: the withdrawal must come from the scene's first frames
        // alone.
        using var game = Start(Kind.Dodge, rewardedVideos: false);
        game.RunFrames(2);
        Assert.False(ContinueOfferScene.Arcade.Offering);
        Assert.Contains(WatchVideoContinue.LoadFailLog, game.LogLines);
    }

    [Fact]
    public void With_rewarded_videos_the_offer_stays_on()
    {
        using var game = Start(Kind.Dodge, rewardedVideos: true);
        game.RunFrames(2);
        Assert.True(ContinueOfferScene.Arcade.Offering);
    }

    [Fact]
    public void When_no_video_can_be_shown_the_notice_leads_to_the_failure()
    {
        using var game = Start(Kind.Archery, rewardedVideos: false);
        // The offer can still be raised although the scene start has withdrawn it, because
        // ShowOffer calls SetContinueUI directly and does not look at Offering.
        ShowOffer(game, 0);
        game.Click("BtnWatch");
        game.RunFrames(2);
        Assert.NotNull(SceneObject.Find("LoadFailUI"));
        Assert.False(Offer.IsOfferShown);
        // The failure waits until the notice is confirmed, so the count is 0 here and 1 after the
        // click.
        Assert.Equal(0, ContinueOfferScene.Arcade.Failures);

        game.Click("BtnLoadFailOk");
        Assert.Null(SceneObject.Find("LoadFailUI"));
        Assert.Equal(1, ContinueOfferScene.Arcade.Failures);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void The_offer_slides_in_and_rocks_its_watch_button_with_the_pointer_blinking_beside_it()
    {
        using var game = Start(Kind.Dodge, rewardedVideos: true);
        // With time stopped, the slide and the rocking can only pass these checks if they run on
        // unscaled time.
        Clock.TimeScale = 0f;
        Offer.SetContinueUI(0);
        game.RunSeconds(WatchVideoContinue.ShowSeconds + 0.05f);
        Assert.Equal(0f, SceneObject.Find("Body")!.Transform.LocalPosition.Y, 1);

        var pointerShown = 0;
        var turns = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.RunFrames(1);
            pointerShown += SceneObject.Find("Pointer") is null ? 0 : 1;
            turns.Add(SceneObject.Find("BtnWatch")!.Transform.LocalRotation);
        }
        // Over 120 frames the pointer must be found in at least 10 and missing in at least 10,
        // which proves blinking without fixing its rhythm. The button must swing to about 20 on
        // both sides.
        Assert.InRange(pointerShown, 10, 110);
        Assert.InRange(turns.Min(), -20.5f, -19f);
        Assert.InRange(turns.Max(), 19f, 20.5f);
    }

    private static void ShowOffer(HeadlessHost game, int dgindex)
    {
        // The games stop time when they end.
        Clock.TimeScale = 0f;
        Offer.SetContinueUI(dgindex);
        // Waits twice the slide time plus a small margin, then confirms that the offer is up, so
        // that later clicks meet a settled offer.
        game.RunSeconds((2 * WatchVideoContinue.ShowSeconds) + 0.1f);
        Assert.True(Offer.IsOfferShown);
    }
}
