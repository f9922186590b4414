/*
 * Tests SoundManager's separate channels, its effect and music switches, and its survival across
 * scene loads. Adding the component to a bare object is enough to get working sources, so each
 * test makes its own manager and then reads clips and playing states straight from them. The
 * shared tones last 1 s, which decides when a channel falls quiet.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Core.Audio;

public sealed class SoundManagerTests : GameTest
{
    /// <summary>
    /// Both tones sound the same, and the tests tell them apart by reference.
    /// </summary>
    private static readonly AudioClip First = Tone("first", 1f);
    private static readonly AudioClip Second = Tone("second", 1f);

    [Fact]
    public void PlaySingle_restarts_its_channel_while_PlaySingle2_waits_until_the_channel_is_quiet()
    {
        var sound = MakeSoundManager();

        sound.PlaySingle(First);
        sound.PlaySingle2(Second);
        // The channel was still playing First, so PlaySingle2 dropped its request instead of
        // queuing or replacing.
        Assert.Same(First, sound.efxSource!.Clip);

        sound.PlaySingle(Second);
        Assert.Same(Second, sound.efxSource.Clip);
        // Stepping 1.1 s outlasts the 1 s clip, so the channel is quiet and PlaySingle2 is now
        // accepted.
        Seconds(1.1f);
        sound.PlaySingle2(First);
        Assert.Same(First, sound.efxSource.Clip);
        Assert.True(sound.efxSource.IsPlaying);
    }

    [Fact]
    public void Each_channel_plays_and_stops_on_its_own()
    {
        var sound = MakeSoundManager();

        sound.PlayLongEffect(First);
        sound.PlayChannel2(Second);
        Assert.True(sound.efxSourceLong!.IsPlaying);
        Assert.True(sound.Channel2IsPlaying());
        Assert.False(sound.efxSource!.IsPlaying);

        sound.StopChannel2();
        Assert.False(sound.Channel2IsPlaying());
        Assert.True(sound.efxSourceLong.IsPlaying);
        sound.StopLongEffect();
        Assert.False(sound.efxSourceLong.IsPlaying);
    }

    [Fact]
    public void With_effects_off_requests_are_ignored_and_channel2_still_reports_its_state()
    {
        var sound = MakeSoundManager();
        sound.PlayChannel2(First);
        sound.EffectEnable = false;

        sound.PlaySingle(Second);
        // With effects off the stop request is ignored too, so First keeps sounding and
        // Channel2IsPlaying stays true.
        sound.StopChannel2();

        Assert.False(sound.efxSource!.IsPlaying);
        Assert.True(sound.Channel2IsPlaying());
    }

    [Fact]
    public void The_music_switch_starts_and_stops_the_music_channel()
    {
        var sound = MakeSoundManager();
        sound.musicSource!.Clip = First;
        sound.musicSource.Loop = true;

        // Switching off first makes the later switch to true a real change, which must start the
        // clip already set on the source.
        sound.MusicEnable = false;
        Assert.False(sound.musicSource.IsPlaying);
        sound.MusicEnable = true;
        Assert.True(sound.musicSource.IsPlaying);
    }

    [Fact]
    public void The_first_one_is_kept_across_scenes_and_a_later_one_removes_its_object()
    {
        SceneManager.Register("Next", static () => new SceneObject("Later").AddComponent<SoundManager>());
        var kept = MakeSoundManager();

        SceneManager.LoadScene("Next");
        Frames(2);

        Assert.Same(kept, SoundManager.instance);
        Assert.False(kept.IsDestroyed);
        // The duplicate's whole object must go, not just its component.
        Assert.Null(SceneObject.Find("Later"));
    }

    private static SoundManager MakeSoundManager() => new SceneObject("SoundManager").AddComponent<SoundManager>();

    private static AudioClip Tone(string name, float seconds) =>
        new(name, SoundGenerator.Render(new Tone(Waveform.Sine, 440f, seconds)));
}
