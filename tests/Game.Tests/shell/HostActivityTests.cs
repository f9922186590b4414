/*
 * Checks what happens when the game asks its host for something: a link, the messenger note, an
 * advert or a rewarded video. Tests call HostActivity, directly or through a button, and look at
 * the links caught by RecordingOpener, the log lines, the HostToast note or the answers a
 * VideoListener heard. RecordingOpener.Use has to come before the call whose links it records.
 * Video tests register and load a small scene with a listener, because answers go to an object in
 * the current scene.
 */
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class HostActivityTests
{
    /// <summary>
    /// Log line expected for a refused call; {0} takes the name of the host method.
    /// </summary>
    private const string NotValid = "Host {0}: the address or identifier is not valid; nothing opened.";

    [Theory]
    [InlineData("BtnMail")]
    [InlineData("BtnRate")]
    public void Without_any_program_to_open_links_the_game_says_so_in_one_log_line(string button)
    {
        using var game = new GameHost(ShellScenes.Home);
        // PATH belongs to the whole process, so the old value is kept and put back in the finally
        // block, even when a click throws. Otherwise later tests would run with the empty folder
        // as their path.
        var path = Environment.GetEnvironmentVariable("PATH");
        var empty = Directory.CreateTempSubdirectory("no-opener-");
        Environment.SetEnvironmentVariable("PATH", empty.FullName);
        try
        {
            // The mail and rate buttons are on the info panel, which must be open before they can
            // be tapped.
            game.Click("BtnInfo");
            game.RunSeconds(0.6f);
            game.Click(button);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
            empty.Delete();
        }
        game.RunFrames(1);
        // There must be exactly one such line and no line break in it, so a multi-line error text
        // would fail here.
        var failure = Assert.Single(game.LogLines, l => l.StartsWith("Could not open ", StringComparison.Ordinal));
        Assert.DoesNotContain("\n", failure, StringComparison.Ordinal);
        // The player is told as well, through a note on the screen.
        Assert.Equal(HostActivity.CannotOpenText, game.Find(HostToast.ObjectName)!.GetComponent<HostToast>()!.Text!.Text);
    }

    [Fact]
    public void The_about_page_is_a_setting()
    {
        // The page comes from the settings handed to the host, so it must be given before
        // HostSettings.AboutPage is read.
        using var game = new GameHost(ShellScenes.Home, settings: new Dictionary<string, string> { [HostSettings.AboutPageKey] = "https://studio.example/us" });
        var opener = RecordingOpener.Use();
        Game.Shell.Panels.PanelHost.OpenWebPage(HostSettings.AboutPage);
        Assert.Equal(["https://studio.example/us"], opener.Opened);
    }

    /// <summary>
    /// A null result means that the call is refused as a whole; a bad value is never trimmed into a
    /// usable one. RateUs takes the app identifier from its second argument, and when that is empty
    /// or missing the game's own identifier is used. SendEmail has no such fallback: without an
    /// argument it opens nothing.
    /// </summary>
    [Theory]
    [InlineData("SendEmail", new[] { HostSettings.DefaultSupportEmail }, "mailto:" + HostSettings.DefaultSupportEmail)]
    [InlineData("SendEmail", new[] { "help@studio.example" }, "mailto:help@studio.example")]
    [InlineData("SendEmail", new[] { "a.b+c@mail.studio.example" }, "mailto:a.b+c@mail.studio.example")]
    [InlineData("SendEmail", new[] { "not an address" }, null)]
    [InlineData("SendEmail", new[] { "x@y.example&calc" }, null)]
    [InlineData("SendEmail", new[] { "--help@studio" }, null)]
    [InlineData("SendEmail", new string[0], null)]
    [InlineData("RateUs", new[] { "", "games.friends.farm" }, "https://sweetstreet.example/apps/games.friends.farm")]
    [InlineData("RateUs", new[] { "", "" }, "https://sweetstreet.example/apps/games.sweetstreet.kids")]
    [InlineData("RateUs", new[] { "", "evil.app;rm -rf" }, null)]
    [InlineData("RateUs", new[] { "", "../../etc/passwd" }, null)]
    [InlineData("RateUs", new[] { "", "app/../../x" }, null)]
    [InlineData("RateUs", new[] { "" }, "https://sweetstreet.example/apps/games.sweetstreet.kids")]
    [InlineData("RateMe", new[] { "" }, "https://sweetstreet.example/apps/games.sweetstreet.kids")]
    public void Mail_and_store_calls_open_only_checked_links(string method, string[] args, string? expected)
    {
        using var game = new GameHost(ShellScenes.Home);
        var opener = RecordingOpener.Use();
        HostActivity.Call(method, args);
        if (expected is null)
        {
            Assert.Empty(opener.Opened);
            // A refusal also has to leave a log line that names the method.
            Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, NotValid, method), game.LogLines);
        }
        else
        {
            Assert.Equal([expected], opener.Opened);
        }
    }

    /// <summary>
    /// The {id} in the pattern is replaced by the game's identifier. A pattern without {id}, or one
    /// that is not a web address, opens nothing.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/app?id={id}", "https://store.example/app?id=games.sweetstreet.kids")]
    [InlineData("file:///home/{id}", null)]
    [InlineData("https://store.example/no-placeholder", null)]
    public void The_store_page_pattern_is_a_setting_and_must_be_a_web_address(string pattern, string? expected)
    {
        using var game = new GameHost(ShellScenes.Home, new Dictionary<string, string> { [HostSettings.StorePageKey] = pattern });
        var opener = RecordingOpener.Use();
        HostActivity.Call("RateMe", "");
        // Compares the whole list, so a second link would fail the test too.
        Assert.Equal(expected is null ? [] : [expected], opener.Opened);
    }

    [Fact]
    public void The_messenger_number_is_shown_in_the_game_and_goes_away_on_a_tap()
    {
        using var game = new GameHost(ShellScenes.Home);
        var opener = RecordingOpener.Use();
        HostActivity.Call("SendQQMsg", HostSettings.MessengerNumber);
        game.RunFrames(1);
        var note = game.Find(HostToast.ObjectName)!.GetComponent<HostToast>()!;
        // No number was set for this host, so the note shows the default one after the chat text.
        Assert.Equal(HostToast.ChatText + HostSettings.DefaultMessengerNumber, note.Text!.Text);
        // The number is only shown; no link may be opened for it.
        Assert.Empty(opener.Opened);
        game.Click("ToastNote");
        game.RunFrames(1);
        Assert.Null(game.Find(HostToast.ObjectName));
    }

    [Fact]
    public void The_messenger_note_leaves_by_itself_even_while_paused()
    {
        using var game = new GameHost(ShellScenes.Home);
        // With the time scale at 0 the scaled clock stands still, so the note has to count its
        // seconds in real time.
        Clock.TimeScale = 0f;
        HostActivity.Call("SendQQMsg", "12345");
        game.RunSeconds(HostToast.DefaultSeconds + 0.2f);
        Assert.Null(game.Find(HostToast.ObjectName));
    }

    /// <summary>
    /// Each advert method logs a line with its own name. An unknown name is logged and ignored
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("BeforeReward", "Host BeforeReward: adverts are off.")]
    [InlineData("LoadMyNativeAd", "Host LoadMyNativeAd: adverts are off.")]
    [InlineData("ShowMyNativeAd", "Host ShowMyNativeAd: adverts are off.")]
    [InlineData("HideAllAds", "Host HideAllAds: adverts are off.")]
    [InlineData("OpenSomethingElse", "The host has no method \"OpenSomethingElse\"; ignored.")]
    public void Advert_calls_and_unknown_methods_only_leave_a_log_line(string method, string line)
    {
        using var game = new GameHost(ShellScenes.Home);
        var opener = RecordingOpener.Use();
        HostActivity.Call(method);
        game.RunFrames(2);
        Assert.Contains(line, game.LogLines);
        Assert.Empty(opener.Opened);
        Assert.Null(game.Find(HostToast.ObjectName));
    }

    /// <summary>
    /// With videos off ("n"), both calls are answered with a failure almost at once. With videos on
    /// ("y"), the success answer comes only after the pretend video has run its full length.
    /// </summary>
    [Theory]
    [InlineData("n", "InitVideoAds", 0.1f, "VideoLoadFail")]
    [InlineData("n", "ShowVideoAD", 0.1f, "ShowLoadFail")]
    [InlineData("y", "ShowVideoAD", HostActivity.PretendVideoSeconds + 0.1f, "AfterVideoBasketBall")]
    public void Video_calls_are_answered_by_name_to_the_scene_offering_the_video(string videos, string method, float wait, string answer)
    {
        using var game = new GameHost(scene: null, settings: new Dictionary<string, string> { [HostSettings.RewardedVideosKey] = videos });
        // The scene must be registered before it is loaded; its one object carries the listener
        // that collects the answers.
        SceneManager.Register("Court", static () => new SceneObject("Offer").AddComponent<VideoListener>());
        game.Load("Court");
        var listener = game.Find("Offer")!.GetComponent<VideoListener>()!;
        // The offer waits with the game paused; the answer must still arrive.
        Clock.TimeScale = 0f;
        HostActivity.Call(method);
        // Stops 0.1 seconds short of the wait, when nothing may have been heard yet. For a wait of
        // 0.1 no time is run at all, so the answer must not come from inside the call. The next
        // 0.2 seconds then have to bring it.
        game.RunSeconds(wait - 0.1f);
        Assert.Empty(listener.Heard);
        game.RunSeconds(0.2f);
        Assert.Equal([answer], listener.Heard);
        // Another full video length shows that the answer is not sent twice.
        game.RunSeconds(HostActivity.PretendVideoSeconds);
        Assert.Single(listener.Heard);
    }

    [Fact]
    public void Closing_the_pretend_video_early_answers_that_it_was_not_watched()
    {
        using var game = new GameHost(scene: null, settings: new Dictionary<string, string> { [HostSettings.RewardedVideosKey] = "y" });
        SceneManager.Register("Court", static () => new SceneObject("Offer").AddComponent<VideoListener>());
        game.Load("Court");
        var listener = game.Find("Offer")!.GetComponent<VideoListener>()!;
        HostActivity.Call("ShowVideoAD");
        game.RunSeconds(1f);
        // A tap on the note closes the messenger note but must not end a video; only the close
        // button does that.
        game.Click("ToastNote");
        game.Click(HostToast.CloseVideoButton);
        // Runs past the time when the video would have ended, to show that no success answer
        // follows the failure.
        game.RunSeconds(HostActivity.PretendVideoSeconds);
        Assert.Equal(["FailVideoBasketBall"], listener.Heard);
    }

    [Fact]
    public void Initialising_videos_when_they_are_turned_on_answers_nothing()
    {
        using var game = new GameHost(scene: null, settings: new Dictionary<string, string> { [HostSettings.RewardedVideosKey] = "y" });
        SceneManager.Register("Court", static () => new SceneObject("Offer").AddComponent<VideoListener>());
        game.Load("Court");
        HostActivity.Call("InitVideoAds");
        game.RunSeconds(1f);
        // Silence means success here: InitVideoAds sends an answer, VideoLoadFail, when videos are
        // off.
        Assert.Empty(game.Find("Offer")!.GetComponent<VideoListener>()!.Heard);
    }

    [Fact]
    public void An_answer_with_nobody_to_hear_it_is_logged_once()
    {
        // The home scene has no listener, and with no setting given videos are off, so the unheard
        // answer is ShowLoadFail.
        using var game = new GameHost(ShellScenes.Home);
        HostActivity.Call("ShowVideoAD");
        // Several frames are run so that an answer tried again on each frame would show up as
        // repeated lines.
        game.RunFrames(3);
        Assert.Single(game.LogLines, l => l == "Nothing in the scene answers the host's ShowLoadFail.");
    }
}
