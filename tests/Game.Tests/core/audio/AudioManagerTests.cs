/*
 * Drives AudioManager through first start, muting, pooling, freeing timers, caching and scene
 * loads, using generated sine tones as clips. The constructor registers the tones under the
 * manager's folder prefixes before a test first asks for the manager, and the play methods then
 * take the bare name. Results are read from the returned AudioSource, the stored volumes, the
 * effect pool and the log. Several tests depend on how the tone lengths compare with the seconds
 * they step, so lengths and steps must be changed together.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Core.Audio;

public sealed class AudioManagerTests : GameTest
{
    private const string Short = "test-short";
    private const string Long = "test-long";
    private const string Tune = "test-tune";

    public AudioManagerTests()
    {
        // Short ends within the 0.6 s steps used below, while Long outlasts them. The voice called
        // Short shares its bare name with an effect but is a different, 0.25 s clip, kept apart by
        // the folder prefix.
        RegisterTone(AudioManager.EffectFolder + Short, 0.5f);
        RegisterTone(AudioManager.EffectFolder + Long, 2f);
        RegisterTone(AudioManager.VoiceFolder + Short, 0.25f);
        RegisterTone(AudioManager.BgmFolder + Tune, 1f);
    }

    [Fact]
    public void A_fresh_install_stores_the_defaults_and_plays_music_at_its_default_volume()
    {
        var audio = AudioManager.Instance;

        // Nothing has set a volume yet, so creating the manager must itself have written these
        // values.
        Assert.Equal(0.4f, StoredSettings.GetFloat(AudioManager.BgmVolumeKey));
        Assert.Equal(1f, StoredSettings.GetFloat(AudioManager.EffectVolumeKey));
        Assert.Equal(1f, StoredSettings.GetFloat(AudioManager.VoiceVolumeKey));
        Assert.False(audio.IsMuteBGM() || audio.IsMuteEffect() || audio.IsMuteVoice());
        var music = audio.PlayBGM(Tune);
        Assert.NotNull(music);
        Assert.Equal(0.4f, music.Volume);
        Assert.True(music.IsPlaying);
        Assert.True(music.Loop);
        Assert.Equal(Tune, audio.objBGM!.Name);
        Assert.Contains(Tune, LogLines);
    }

    [Fact]
    public void Two_music_toggles_store_0_then_the_default_and_a_restart_after_the_first_starts_muted()
    {
        var audio = AudioManager.Instance;
        var music = audio.PlayBGM(Tune)!;

        audio.OnClickBGM();
        Assert.Equal(0f, StoredSettings.GetFloat(AudioManager.BgmVolumeKey));
        Assert.Equal(0f, music.Volume);
        Assert.True(audio.IsMuteBGM());

        // The restart drops the manager but must leave the stored volume alone, since the stored 0
        // is what makes the next manager start muted.
        Restart();
        var restarted = AudioManager.Instance;
        Assert.True(restarted.IsMuteBGM());
        Assert.Equal(0f, restarted.PlayBGM(Tune)!.Volume);

        restarted.OnClickBGM();
        Assert.Equal(0.4f, StoredSettings.GetFloat(AudioManager.BgmVolumeKey));
        // The source is fetched again from the new manager, because music belongs to the run
        // before the restart.
        Assert.Equal(0.4f, restarted.objBGM!.GetComponent<AudioSource>()!.Volume);
        Assert.False(restarted.IsMuteBGM());
    }

    [Theory]
    [InlineData(AudioManager.EffectVolumeKey)]
    [InlineData(AudioManager.VoiceVolumeKey)]
    public void Muting_a_pool_silences_its_busy_players_and_stores_0_until_recovered(string key)
    {
        var audio = AudioManager.Instance;
        var isEffect = key == AudioManager.EffectVolumeKey;
        var player = isEffect ? audio.PlayEffect(Long) : audio.PlayVoice(Short);
        Action toggle = isEffect ? audio.OnClickEffect : audio.OnClickVoice;

        toggle();
        Assert.Equal(0f, player!.Volume);
        Assert.Equal(0f, StoredSettings.GetFloat(key));
        // No time has passed, so the first player is still busy and this request gets another one.
        // That shows the mute also covers sounds started after the toggle.
        Assert.Equal(0f, (isEffect ? audio.PlayEffect(Long) : audio.PlayVoice(Short))!.Volume);

        toggle();
        Assert.Equal(1f, player.Volume);
        Assert.Equal(1f, StoredSettings.GetFloat(key));
    }

    [Fact]
    public void Voices_stay_muted_whatever_the_player_does_when_muted_forever()
    {
        // The build bracket holds back start-up work until EndBuild, so the manager already sees
        // muteVoiceForever when it starts.
        Engine.BeginBuild();
        var audio = new SceneObject("AudioManager").AddComponent<AudioManager>();
        audio.muteVoiceForever = true;
        Engine.EndBuild();

        Assert.True(audio.IsMuteVoice());
        audio.OnClickVoice();
        Assert.True(audio.IsMuteVoice());
        Assert.Equal(0f, StoredSettings.GetFloat(AudioManager.VoiceVolumeKey));
    }

    [Fact]
    public void Overlapping_effects_grow_the_pool_and_a_later_effect_reuses_a_freed_player()
    {
        var audio = AudioManager.Instance;
        audio.PlayEffect(Short);
        audio.PlayEffect(Long);
        audio.PlayEffect(Long);
        // The three sounds start without any time between them, so none can reuse another's
        // player.
        Assert.Equal(3, audio.listEffectPool.Count);

        // After 0.6 s the 0.5 s effect is over and both 2 s effects still play, so entry 0 is the
        // one that can be reused. Its holder is then renamed after the new clip.
        Seconds(0.6f);
        Assert.True(audio.listEffectPool[0].IsFree);
        var fourth = audio.PlayEffect(Short);

        Assert.Equal(3, audio.listEffectPool.Count);
        Assert.Same(audio.listEffectPool[0].Player, fourth);
        Assert.Equal(Short, audio.listEffectPool[0].Holder.Name);
    }

    [Fact]
    public void A_looping_effect_stays_busy_until_stopped_by_its_clip_name()
    {
        var audio = AudioManager.Instance;
        var player = audio.PlayEffect(Short, loop: true)!;

        // Two seconds is four lengths of the 0.5 s clip, so a player freed by clip length would
        // have been released long before.
        Seconds(2f);
        Assert.True(player.IsPlaying);
        Assert.False(audio.StopEffect("nothing-like-it"));
        Assert.True(audio.StopEffect(Short));
        Assert.False(player.IsPlaying);
        Assert.True(audio.listEffectPool[0].IsFree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_freeing_timer_leaves_alone_a_sound_that_reused_its_player_after_an_early_stop(bool stopAll)
    {
        // Each play starts a timer that frees its player when the clip should be over, and an
        // early stop does not make that timer harmless by itself. Here the first timer is due at
        // 0.5 s, but the player is stopped at 0.1 s and reused at once for a 2 s clip that ends at
        // 2.1 s. The check at 0.7 s lies past the old deadline and must find the player busy; the
        // one at 2.2 s must find it free.
        var audio = AudioManager.Instance;
        var first = audio.PlayEffect(Short)!;
        Seconds(0.1f);
        if (stopAll)
        {
            audio.StopAllEffectAndVoice();
        }
        else
        {
            audio.StopEffect(Short);
        }
        var reused = audio.PlayEffect(Long)!;
        Assert.Same(first, reused);

        Seconds(0.6f);

        Assert.True(reused.IsPlaying);
        Assert.False(audio.listEffectPool[0].IsFree);
        Seconds(1.5f);
        Assert.True(audio.listEffectPool[0].IsFree);
    }

    [Fact]
    public void Finished_effects_stay_busy_while_game_time_is_frozen()
    {
        var audio = AudioManager.Instance;
        audio.PlayEffect(Short);
        Clock.TimeScale = 0f;
        Seconds(1f);
        // Freeing counts game time, so a full second of steps at scale 0 does not release a 0.5 s
        // effect.
        Assert.False(audio.listEffectPool[0].IsFree);

        Clock.TimeScale = 1f;
        Seconds(0.6f);
        Assert.True(audio.listEffectPool[0].IsFree);
    }

    [Fact]
    public void Empty_names_return_none_without_a_log_line_and_missing_clips_log_their_name()
    {
        var audio = AudioManager.Instance;
        // Lines logged up to this point are dropped, so Assert.Empty judges the four empty
        // requests alone.
        LogLines.Clear();

        Assert.Null(audio.PlayEffect(""));
        Assert.Null(audio.PlayEffect(null));
        Assert.Null(audio.PlayVoice(""));
        Assert.Null(audio.PlayVoice(null));
        Assert.Empty(LogLines);

        Assert.Null(audio.PlayEffect("no-such-sound"));
        Assert.Null(audio.PlayVoice("no-such-voice"));
        Assert.Null(audio.PlayBGM("no-such-tune"));
        Assert.Contains("找不到音频文件no-such-sound", LogLines);
        Assert.Contains("找不到音频文件no-such-voice", LogLines);
        Assert.Contains("找不到音频文件no-such-tune", LogLines);
        // A failed lookup must come before any player is made, so neither a pool entry nor a music
        // object is left behind.
        Assert.Empty(audio.listEffectPool);
        Assert.Null(audio.objBGM);
    }

    [Fact]
    public void One_cache_serves_all_kinds_so_a_voice_named_like_an_effect_plays_the_effect_clip()
    {
        var audio = AudioManager.Instance;
        audio.PlayEffect(Long);
        // No tone named Long is registered in the voice folder, so this succeeds only because the
        // effect has already filled the cache under the bare name. The 2 s length and the single
        // entry confirm it.
        var voice = audio.PlayVoice(Long)!;

        Assert.Equal(2f, voice.Clip!.Length, 3);
        Assert.Single(audio.dicAudio);
    }

    [Fact]
    public void The_manager_and_its_players_survive_scene_loads_and_a_second_manager_removes_itself()
    {
        // The next scene brings its own manager under the same name, as happens when a scene that
        // contains one is loaded again.
        SceneManager.Register("Next", static () => new SceneObject("AudioManager").AddComponent<AudioManager>());
        var audio = AudioManager.Instance;
        var music = audio.PlayBGM(Tune)!;
        audio.PlayEffect(Long);

        SceneManager.LoadScene("Next");
        Frames(2);

        Assert.False(audio.IsDestroyed);
        Assert.Same(audio, AudioManager.Instance);
        Assert.Single(SceneObject.FindComponents<AudioManager>());
        Assert.True(music.IsPlaying);
        Assert.True(audio.listEffectPool[0].Player.IsPlaying);
    }

    /// <summary>
    /// Stands for closing and reopening the game: shared instances are forgotten, while the stored
    /// settings are expected to remain.
    /// </summary>
    private void Restart()
    {
        Engine.Reset();
    }

    /// <summary>
    /// Registers a factory rather than a clip, so the tone is rendered when the factory is called.
    /// The clip carries the full name, folder prefix included.
    /// </summary>
    private static void RegisterTone(string name, float seconds) =>
        AudioLibrary.Register(name, () => new AudioClip(name, SoundGenerator.Render(new Tone(Waveform.Sine, 440f, seconds))));
}
