/*
 * Follows a run from the logo to quitting: the timed handover to home, the exit dialog raised by
 * Back, and a scene's own UI_Exit panel. A GameHost made without arguments starts at the logo,
 * while scene: null leaves the test to register and load a scene itself. The dialog sits under a
 * holder that outlives scene changes, so several tests change scene first and then check that it
 * still answers and has not been doubled.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class StartupFlowTests
{
    [Fact]
    public void The_logo_hands_over_to_home_after_five_seconds()
    {
        using var game = new GameHost();
        Assert.Equal(ShellScenes.Logo, game.Scene);
        Assert.NotNull(game.Find("GameLogo"));
        // The two waits bracket the handover: still the logo at 4.8 seconds, home by 5.2.
        game.RunSeconds(4.8f);
        Assert.Equal(ShellScenes.Logo, game.Scene);
        game.RunSeconds(0.4f);
        Assert.Equal(ShellScenes.Home, game.Scene);
        Assert.NotNull(game.Find("BtnRestaurant"));
    }

    [Fact]
    public void A_logo_left_early_does_not_pull_the_player_back_later()
    {
        using var game = new GameHost();
        game.RunSeconds(1f);
        game.Load(ShellScenes.Entry);
        // One second at the logo plus six here passes the five-second mark, so a timer that
        // outlived its scene would have fired by now.
        game.RunSeconds(6f);
        Assert.Equal(ShellScenes.Entry, game.Scene);
    }

    [Fact]
    public void A_logo_without_a_next_scene_stays()
    {
        using var game = new GameHost(scene: null);
        // Only the wait is set and no next scene. Two seconds is twice that wait, so the timer has
        // run out and the logo must still stay.
        SceneManager.Register("Quiet Logo", static () => new SceneObject("Logo").AddComponent<Logo>().sleepTime = 1f);
        game.Load("Quiet Logo");
        game.RunSeconds(2f);
        Assert.Equal("Quiet Logo", game.Scene);
    }

    [Fact]
    public void Back_shows_the_exit_dialog_in_every_scene_and_stay_hides_it()
    {
        using var game = new GameHost();
        Assert.Null(game.Find(ExitDialog.DialogName));
        game.Back();
        Assert.NotNull(game.Find(ExitDialog.DialogName));
        Assert.Contains("Level2Button", game.LogLines);

        game.Click(ExitDialog.StayButton);
        Assert.Null(game.Find(ExitDialog.DialogName));
        Assert.Contains("Level1Button", game.LogLines);

        // Two scene changes lie between the first Back and the second, so this shows that the
        // dialog still answers later on. Back only asks; QuitRequested must stay false.
        game.WaitScene(ShellScenes.Home);
        game.Click("BtnRestaurant");
        game.WaitScene(ShellScenes.Street);
        game.Back();
        Assert.NotNull(game.Find(ExitDialog.DialogName));
        Assert.False(Engine.Current.QuitRequested);
    }

    [Theory]
    [InlineData("JuicePickUp")]
    [InlineData("JuiceKitchen")]
    [InlineData("RestaurantJuice")]
    [InlineData("IceCreamKitchen")]
    [InlineData("IceCreamRestaurant")]
    public void A_game_opened_in_any_scene_asks_before_quitting_on_back(string scene)
    {
        // The host opens the scene directly, without passing through the logo, so the dialog and
        // the SoundManager must not depend on the logo having run.
        using var game = new GameHost(scene);
        Assert.Null(game.Find(ExitDialog.DialogName));
        game.Back();
        Assert.NotNull(game.Find(ExitDialog.DialogName));
        Assert.NotNull(game.Find(nameof(SoundManager)));
        Assert.False(Engine.Current.QuitRequested);

        game.Click(ExitDialog.StayButton);
        game.Load(ShellScenes.Home);
        game.RunFrames(2);
        // Counts holders and not dialogs, since a hidden dialog cannot be found by name. Loading
        // home must not add a second live one; destroyed ones are left out.
        var dialogs = Engine.Current.Objects.Count(o => o.Name == ExitDialog.HolderName && !o.IsDestroyed);
        Assert.Equal(1, dialogs);
    }

    [Fact]
    public void Only_the_first_exit_dialog_survives_scene_changes()
    {
        using var game = new GameHost();
        var first = game.Find(ExitDialog.HolderName);
        game.WaitScene(ShellScenes.Home);
        game.RunFrames(2);
        var dialogs = Engine.Current.Objects.Where(o => o.Name == ExitDialog.HolderName && !o.IsDestroyed).ToList();
        // One survivor is not enough: it must be the holder found at the start, so a newer one
        // replacing it would fail here.
        Assert.Equal([first!], dialogs);
    }

    [Fact]
    public void Quitting_from_the_dialog_leaves_the_saved_progress_on_disk()
    {
        string folder;
        using (var game = new GameHost(scene: ShellScenes.Home, store: dir => new SqliteSettingsStore(dir)))
        {
            folder = game.DataFolderPath;
            StoredSettings.SetInt("Coins", 42);
            game.Back();
            game.Click(ExitDialog.QuitButton);
            Assert.True(Engine.Current.QuitRequested);
            Assert.Equal(1f, Clock.TimeScale);
            // The folder is opened a second time while the host is still alive, so the value must
            // already be on disk and cannot owe its presence to the host's disposal. It comes back
            // as the text "42".
            using var reopened = new SqliteSettingsStore(folder);
            Assert.True(reopened.TryGet("Coins", out var coins));
            Assert.Equal("42", coins);
        }
    }

    [Fact]
    public void A_scene_exit_panel_stops_time_on_back_and_gives_it_back_on_close()
    {
        using var game = new GameHost(scene: null);
        // Two UI_Exit components take part: the one on Watcher points at the panel through
        // ui_Exit, and the one on the panel is used below to close it. The canvas starts disabled,
        // so the test can see Back enable it.
        SceneManager.Register("Own Exit", static () =>
        {
            var panel = UiBuilder.NewCanvas("OwnExitPanel");
            panel.Enabled = false;
            new SceneObject("Watcher").AddComponent<UI_Exit>().ui_Exit = panel.Owner;
            panel.AddComponent<UI_Exit>();
        });
        game.Load("Own Exit");
        var panel = game.Find("OwnExitPanel")!;
        game.Back();
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(panel.GetComponent<Platform.UI.Canvas>()!.Enabled);

        // This calls the panel's own Back method and is not a second press of the Back key.
        panel.GetComponent<UI_Exit>()!.Back();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(panel.GetComponent<Platform.UI.Canvas>()!.Enabled);
        Assert.False(Engine.Current.QuitRequested);
    }
}
