/*
 * Checks how often UI_ShowAd lets an interstitial through, with a clock moved by hand so that no
 * test has to wait. xUnit creates the class anew for each test, so each has its own host and
 * clock; the constructor hands the clock to the shared pacer and Dispose closes the host. Request
 * calls LoadNShow and runs two frames, and the outcome is mostly read by counting log lines.
 */
using System.Globalization;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell.Ads;

[Collection(GameCollection.Name)]
public sealed class InterstitialPacingTests : IDisposable
{
    private const string Scene = "AdvertTest";
    /// <summary>
    /// Logged when a show reaches the host. Counting it beside ShowLog checks that the host is
    /// called as often as the pacer says it shows.
    /// </summary>
    private const string HostShows = "Host ShowMyNativeAd: adverts are off.";

    private readonly GameHost game = new(scene: null);
    private readonly ManualTime clock = new();

    public InterstitialPacingTests()
    {
        SceneManager.Register(Scene, () =>
        {
            WorldBuilder.MainCamera();
            new SceneObject("AdvertOnStart").AddComponent<InterstitialOnStart>();
        });
        // This has to happen before the first request, or the pacer would measure the gap by a
        // clock that the tests cannot move.
        UI_ShowAd.Instance.time = clock;
    }

    /// <summary>
    /// The gap must be more than 45 seconds: exactly 45 is still refused and 46 is allowed.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(45, false)]
    [InlineData(46, true)]
    [InlineData(50, true)]
    public void At_most_one_interstitial_is_shown_per_45_seconds(double secondsLater, bool showsAgain)
    {
        Request(delay: false);
        clock.Advance(secondsLater);
        Request(delay: false);
        Assert.Equal(showsAgain ? 2 : 1, Shows);
        Assert.Equal(showsAgain ? 2 : 1, game.LogLines.Count(l => l == HostShows));
    }

    [Fact]
    public void Requests_30_seconds_apart_show_one_and_a_third_50_seconds_after_the_first_shows_another()
    {
        Request(delay: false);
        clock.Advance(30);
        Request(delay: false);
        // The third request comes 50 seconds after the show but only 20 after the refused request,
        // so a refusal must not restart the wait. All three requests still load an advert, hence
        // three load lines.
        clock.Advance(20);
        Request(delay: false);
        Assert.Equal(2, Shows);
        Assert.Equal(3, game.LogLines.Count(l => l == "Host LoadMyNativeAd: adverts are off."));
    }

    [Fact]
    public void A_delayed_request_before_the_date_shows_nothing_and_does_not_count_as_a_show()
    {
        // The date lies one day ahead on the manual clock. As nothing was shown, lastTimeInterval
        // stays null, and the direct request below shows at once without the clock being moved.
        UI_ShowAd.Instance.strDateTime = clock.Now.AddDays(1).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Request(delay: true);
        Assert.Contains(UI_ShowAd.PopUpLog, game.LogLines);
        Assert.Equal(0, Shows);
        Assert.Null(UI_ShowAd.Instance.lastTimeInterval);

        Request(delay: false);
        Assert.Equal(1, Shows);
    }

    /// <summary>
    /// The first row holds only while ManualTime starts later than that date. Text that is not a
    /// date must count as not yet due and must not throw.
    /// </summary>
    [Theory]
    [InlineData("2020-07-21 18:00:00", 1)]
    [InlineData("next tuesday", 0)]
    public void A_delayed_request_shows_once_the_date_has_passed_and_never_on_a_date_it_cannot_read(string date, int shows)
    {
        UI_ShowAd.Instance.strDateTime = date;
        Request(delay: true);
        Assert.Equal(shows, Shows);
    }

    [Fact]
    public void With_adverts_forbidden_nothing_is_shown()
    {
        UI_ShowAd.Instance.isShowNative = false;
        Request(delay: false);
        Assert.Contains(UI_ShowAd.DisabledLog, game.LogLines);
        Assert.DoesNotContain(UI_ShowAd.PopUpLog, game.LogLines);
        Assert.Equal(0, game.LogLines.Count(l => l == HostShows));
    }

    [Fact]
    public void Scenes_that_ask_on_start_share_one_pacer_across_scene_changes()
    {
        game.Load(Scene);
        game.RunFrames(2);
        Assert.Contains("执行ShowAdInvoke方法", game.LogLines);
        Assert.Equal(1, Shows);

        // The second load asks again, as its log line shows, but only ten seconds have passed. It
        // is refused because the pacer and its last show time outlive the scene.
        clock.Advance(10);
        game.Load(Scene);
        game.RunFrames(2);
        Assert.Equal(2, game.LogLines.Count(l => l == "执行ShowAdInvoke方法"));
        Assert.Equal(1, Shows);
        Assert.Single(SceneObject.FindComponents<UI_ShowAd>());
    }

    public void Dispose() => game.Dispose();

    private int Shows => game.LogLines.Count(l => l == UI_ShowAd.ShowLog);

    /// <summary>
    /// The two frames let the request finish before a test counts log lines.
    /// </summary>
    private void Request(bool delay)
    {
        UI_ShowAd.Instance.LoadNShow(delay);
        game.RunFrames(2);
    }
}
