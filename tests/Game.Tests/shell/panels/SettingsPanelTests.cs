/*
 * Covers the two settings panels of the home: the one with music, effect and voice toggles that
 * work on AudioManager, and the one with a Save button that works on the scene's SoundManager.
 * StartHome keeps its settings in the test's data folder, which lets a second host stand for a
 * restart of the game. OpenSettings and CloseSettings click and then wait out the slide, so checks
 * made after them see the panel at rest. Mute and IsMuted turn the kind named in the test data
 * into the matching AudioManager call.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Shell.Panels;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Tests.Shell.Panels.PanelTestHome;

namespace SweetStreet.Game.Tests.Shell.Panels;

public sealed class SettingsPanelTests : GameTest
{

    [Fact]
    public void Music_switched_off_in_the_settings_stays_off_and_shown_off_after_a_restart()
    {
        // The first host must be gone before the second starts, so that only the stored settings
        // carry the choice over.
        using (var first = StartHome())
        {
            OpenSettings(first);
            Assert.True(Get<UiToggle>("TogBGM").IsOn);
            first.Click("TogBGM");
            Assert.True(AudioManager.Instance.IsMuteBGM());
            // The fallback of -1 tells a stored volume of 0 from a key that was never written.
            Assert.Equal(0f, StoredSettings.GetFloat(AudioManager.BgmVolumeKey, -1f));
            CloseSettings(first);
        }

        using var second = StartHome();
        // Checked before the panel is opened, so the mute must come from the stored settings and
        // not from the toggle.
        Assert.True(AudioManager.Instance.IsMuteBGM());
        OpenSettings(second);
        Assert.False(Get<UiToggle>("TogBGM").IsOn);
        Assert.True(Get<UiToggle>("TogEffect").IsOn);
        Assert.True(Get<UiToggle>("TogVoice").IsOn);
        CloseSettings(second);
        // Opening and closing without a click must not switch the music back on while the toggle
        // is being set up.
        Assert.True(AudioManager.Instance.IsMuteBGM());

        // And back on again.
        OpenSettings(second);
        second.Click("TogBGM");
        Assert.False(AudioManager.Instance.IsMuteBGM());
        // Switching on stores a volume of 0.4 again in place of the 0.
        Assert.Equal(0.4f, StoredSettings.GetFloat(AudioManager.BgmVolumeKey, -1f));
    }

    [Theory]
    [InlineData("TogBGM", "BGM")]
    [InlineData("TogEffect", "Effect")]
    [InlineData("TogVoice", "Voice")]
    public void Each_switch_shows_its_sound_as_it_is_when_the_panel_opens(string toggle, string kind)
    {
        using var game = StartHome();
        // Muted behind the panel's back while it is closed; the toggle can show this only by
        // reading the sound state on opening.
        Mute(kind);
        OpenSettings(game);
        Assert.False(Get<UiToggle>(toggle).IsOn);
        Assert.True(IsMuted(kind));

        game.Click(toggle);
        Assert.True(Get<UiToggle>(toggle).IsOn);
        Assert.False(IsMuted(kind));
    }

    [Fact]
    public void The_settings_panel_drops_in_stops_time_and_gives_every_button_back_when_closed()
    {
        using var game = StartHome();
        OpenSettings(game);
        Assert.Equal(0f, Clock.TimeScale);
        // The panel reaches its resting height of 0 even though the game clock stands still.
        Assert.Equal(0f, SceneObject.Find("SettingsPanel")!.Transform.LocalPosition.Y, 1);
        Assert.True(SceneObject.Find("Mask")!.ActiveSelf);
        Assert.All(HomeButtons, name => Assert.False(Button(name).Interactable));

        CloseSettings(game);
        Assert.False(Canvas(SettingsPanels.Setting).Enabled);
        // While the panel is open the mask is active; after closing it can no longer be found at
        // all.
        Assert.Null(SceneObject.Find("Mask"));
        Assert.Equal(1f, Clock.TimeScale);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    /// <summary>
    /// The three rows cover one switch off, the other off, and both off, so swapped toggles would
    /// be noticed.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_scene_player_switches_show_its_state_and_Save_keeps_it(bool music, bool effects)
    {
        using var game = Start(InfoPanels.Info, SettingsPanels.Config, MoreLinksPanel.Name);
        // Every scene has the game's sound players now.
        var sound = SceneObject.FindComponent<SoundManager>()!;
        // One frame passes before the switches are set, so the players' start-up is not mixed with
        // the values under test.
        game.RunFrames(1);
        sound.MusicEnable = music;
        sound.EffectEnable = effects;

        game.Click("BtnSetting");
        Assert.Equal(music, Get<UiToggle>("ToggleMusic").IsOn);
        Assert.Equal(effects, Get<UiToggle>("ToggleEffect").IsOn);
        game.Click("BtnSave");

        // Saving without touching a toggle must leave both values as they were.
        Assert.Equal(music, sound.MusicEnable);
        Assert.Equal(effects, sound.EffectEnable);
        Assert.False(Canvas(SettingsPanels.Config).Enabled);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.All(HomeButtons, name => Assert.True(Button(name).Interactable));
    }

    private Platform.Hosting.HeadlessHost StartHome() =>
        Start(InfoPanels.Info, SettingsPanels.Setting, MoreLinksPanel.Name, DataDir);

    private static void OpenSettings(Platform.Hosting.HeadlessHost game)
    {
        game.Click("BtnSetting");
        // The extra tenth of a second makes sure the last step of the slide has been taken.
        game.RunSeconds(SpreadUI.SlideSeconds + 0.1f);
    }

    private static void CloseSettings(Platform.Hosting.HeadlessHost game)
    {
        game.Click("BtnClose");
        game.RunSeconds(SpreadUI.SlideSeconds + 0.1f);
    }

    private static void Mute(string kind)
    {
        var audio = AudioManager.Instance;
        switch (kind)
        {
            case "BGM": audio.MuteBGM(); break;
            case "Effect": audio.MuteEffect(); break;
            // Any kind other than BGM and Effect is treated as voice, here and in IsMuted, so a
            // misspelt kind would test voice.
            default: audio.MuteVoice(); break;
        }
    }

    private static bool IsMuted(string kind) => kind switch
    {
        "BGM" => AudioManager.Instance.IsMuteBGM(),
        "Effect" => AudioManager.Instance.IsMuteEffect(),
        _ => AudioManager.Instance.IsMuteVoice(),
    };
}
