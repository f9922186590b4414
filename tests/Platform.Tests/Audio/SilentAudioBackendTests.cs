/*
 * Checks the silent backend on its own, without an engine: time passes for a voice only when Run
 * reports frames of 1/60 s through Update. Each test keeps the voice that Play returns and uses it
 * to ask about, pause or stop that sound.
 */
using SweetStreet.Platform.Audio;

namespace SweetStreet.Platform.Tests.Audio;

public sealed class SilentAudioBackendTests
{
    private const float Frame = 1f / 60f;
    private readonly SilentAudioBackend backend = new();

    /// <summary>
    /// A 0.5 s clip takes 30 frames. An empty clip still counts as playing until the first update,
    /// so it needs one frame, as a clip of exactly one frame does.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1f / 60f, 1)]
    [InlineData(0f, 1)]
    public void A_voice_plays_for_its_clip_length_of_reported_time(float seconds, int framesToEnd)
    {
        var voice = backend.Play(Silence(seconds), 1f, loop: false);
        Assert.True(backend.IsPlaying(voice));

        Run(framesToEnd - 1);
        Assert.True(backend.IsPlaying(voice));
        Run(1);
        Assert.False(backend.IsPlaying(voice));
        Assert.Equal(0, backend.VoiceCount);
    }

    [Fact]
    public void A_loop_keeps_playing_until_stopped()
    {
        var voice = backend.Play(Silence(0.1f), 1f, loop: true);
        // 600 frames are 10 s, a hundred passes of the 0.1 s clip.
        Run(600);
        Assert.True(backend.IsPlaying(voice));

        backend.Stop(voice);
        Assert.False(backend.IsPlaying(voice));
    }

    [Fact]
    public void A_paused_voice_waits_and_then_finishes_its_remaining_time()
    {
        var voice = backend.Play(Silence(0.5f), 1f, loop: false);
        Run(15);
        backend.Pause(voice);
        Run(120);
        // A paused voice reports that it is not playing yet keeps its place in VoiceCount; 120
        // frames would have ended it had its time run on.
        Assert.False(backend.IsPlaying(voice));
        Assert.Equal(1, backend.VoiceCount);

        backend.Resume(voice);
        // 15 frames were played before the pause, so 14 more leave one of the 30.
        Run(14);
        Assert.True(backend.IsPlaying(voice));
        Run(1);
        Assert.False(backend.IsPlaying(voice));
    }

    [Fact]
    public void Voices_are_distinct_and_keep_their_own_volume()
    {
        var a = backend.Play(Silence(1f), 0.3f, loop: false);
        var b = backend.Play(Silence(1f), 0.6f, loop: false);
        backend.SetVolume(b, 0.9f);

        Assert.NotEqual(a, b);
        Assert.Equal(0.3f, backend.VolumeOf(a));
        Assert.Equal(0.9f, backend.VolumeOf(b));
    }

    private static AudioClip Silence(float seconds) =>
        new("silence", new float[SoundGenerator.SampleCount(seconds)], SoundGenerator.SampleRate);

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            backend.Update(Frame);
        }
    }
}
