/*
 * Plays one clip once and once looped, then checks what IsPlaying reports after a pause, a resume,
 * a stop and the clip's natural end.
 */
using SweetStreet.Platform.Audio;

namespace SweetStreet.Desktop.Tests;

[Collection(NativeCollection.Name)]
public sealed class AudioBackendTests
{
    [Fact]
    public void Either_backend_plays_stops_and_ends_voices()
    {
        using var audio = RaylibAudioBackend.OpenOrSilent();
        var clip = new AudioClip("Beep", new float[4410]);

        var once = audio.Play(clip, 0.5f, loop: false);
        var looped = audio.Play(clip, 0.5f, loop: true);
        Assert.True(audio.IsPlaying(once));
        audio.Pause(looped);
        Assert.False(audio.IsPlaying(looped));
        audio.Resume(looped);
        Assert.True(audio.IsPlaying(looped));
        audio.Stop(looped);
        Assert.False(audio.IsPlaying(looped));
        // Lets real time and the time given to Update advance together, giving up after 30 rounds
        // of 20 ms, about 0.6 s.
        for (var i = 0; i < 30 && audio.IsPlaying(once); i++)
        {
            Thread.Sleep(20);
            audio.Update(0.02f);
        }
        Assert.False(audio.IsPlaying(once));
    }
}
