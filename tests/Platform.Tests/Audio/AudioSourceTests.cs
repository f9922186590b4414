/*
 * Drives AudioSource components through engine frames of 1/60 s and checks two sides at once: what
 * the source reports, and which voices the backend still holds. The constructor installs a
 * SilentAudioBackend of the test's own, once the base class has reset the engine, so voice counts
 * start at zero. Source and Clip build the speaker and its sound, and Frames moves time on.
 * AudioSystem is shared by the whole process, so Dispose undoes what a test changed there.
 */
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests.Audio;

public sealed class AudioSourceTests : EngineTest, IDisposable
{
    private readonly SilentAudioBackend backend = new();

    public AudioSourceTests() => AudioSystem.UseBackend(backend);

    public void Dispose()
    {
        // Muted and the backend are static state, so a value left here would carry over into the
        // next test.
        AudioSystem.Muted = false;
        AudioSystem.UseBackend(new SilentAudioBackend());
    }

    [Fact]
    public void Play_on_start_sounds_for_the_clip_length_and_counts_time()
    {
        var source = Source(Clip(0.5f), playOnStart: true);
        Assert.False(source.IsPlaying);

        // The first frame starts the clip but adds no time to it: the next 15 give 15/60 = 0.25 s,
        // and 30 reach the 0.5 s end.
        Frames(1);
        Assert.True(source.IsPlaying);
        Frames(15);
        Assert.Equal(0.25f, source.Time, 3);
        Frames(15);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_its_time_and_plays_on()
    {
        var source = Source(Clip(0.5f));
        source.Loop = true;
        source.Play();
        // 45 frames are 0.75 s, which is one pass of 0.5 s and 0.25 s of the second.
        Frames(45);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 3);
    }

    [Fact]
    public void Destroying_the_object_stops_its_voices()
    {
        var source = Source(Clip(1f));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Clip(5f));
        Frames(1);
        Assert.Equal(2, backend.VoiceCount);

        // Destruction waits for the end of a frame, so the counts are read only after one more
        // step.
        SceneObject.Destroy(source.Owner);
        Frames(1);
        Assert.Equal(0, backend.VoiceCount);
        Assert.Equal(0, AudioSystem.Current.VoiceCount);
    }

    [Fact]
    public void Deactivating_stops_and_coming_back_replays_a_play_on_start_source()
    {
        var source = Source(Clip(1f), playOnStart: true);
        // Half a second in, a source that resumed instead of restarting would show a time far from
        // 0 below.
        Frames(30);

        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, backend.VoiceCount);

        source.Owner.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time, 3);
    }

    [Fact]
    public void Pause_holds_the_clip_and_one_shots_until_unpaused()
    {
        var source = Source(Clip(0.5f));
        source.Play();
        source.PlayOneShot(Clip(0.5f));
        Frames(15);
        source.Pause();
        // Both sounds have 0.25 s left, so 60 frames would end them if the pause did not hold
        // their time.
        Frames(60);

        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.25f, source.Time, 3);
        Assert.Equal(2, backend.VoiceCount);

        source.UnPause();
        // 15 of the clip's 30 frames are used up, so 14 more leave it one short of the end.
        Frames(14);
        Assert.True(source.IsPlaying);
        Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_plays_beside_the_clip_and_stop_ends_both()
    {
        var source = Source(Clip(0.2f));
        source.Play();
        source.PlayOneShot(Clip(1f));
        // 30 frames are 0.5 s, past the 0.2 s clip but within the 1 s one-shot, so the one-shot
        // alone keeps IsPlaying true.
        Frames(30);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, backend.VoiceCount);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, backend.VoiceCount);
    }

    [Theory]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, 0f)]
    public void Source_mute_and_global_mute_silence_playing_voices(bool sourceMute, bool globalMute, float heard)
    {
        var source = Source(Clip(1f));
        source.Volume = 0.5f;
        source.Play();
        // Relies on a new backend numbering its first voice 1, since the source does not hand its
        // voice out here.
        const int voice = 1;

        source.Mute = sourceMute;
        AudioSystem.Muted = globalMute;
        Assert.Equal(heard, backend.VolumeOf(voice));

        // The same voice returns to 0.5, so muting neither ends a voice nor loses the source's own
        // volume.
        source.Mute = false;
        AudioSystem.Muted = false;
        Assert.Equal(0.5f, backend.VolumeOf(voice));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void The_backend_outlives_an_engine_reset_which_stops_the_old_voices()
    {
        var source = Source(Clip(1f));
        source.Loop = true;
        source.Play();

        Engine.Reset();

        Assert.Same(backend, AudioSystem.Backend);
        Assert.Equal(0, backend.VoiceCount);
        var next = new SceneObject("Next").AddComponent<AudioSource>();
        next.Clip = Clip(1f);
        next.Play();
        Assert.True(next.IsPlaying);
    }

    [Fact]
    public void Play_without_a_clip_does_nothing()
    {
        var source = Source(null);
        source.Play();
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, backend.VoiceCount);
    }

    /// <summary>
    /// The clip and the flag are set after AddComponent, which is early enough because a
    /// play-on-start source waits for a frame before it sounds.
    /// </summary>
    private static AudioSource Source(AudioClip? clip, bool playOnStart = false)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnStart = playOnStart;
        return source;
    }

    private static AudioClip Clip(float seconds) =>
        new("tone", new float[SoundGenerator.SampleCount(seconds)], SoundGenerator.SampleRate);
}
