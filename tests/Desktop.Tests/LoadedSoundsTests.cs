/*
 * Checks the cache that loads a sound when it is used and unloads it after idling, with plain
 * strings as sounds and two lists recording each load and unload in order.
 */
using SweetStreet.Platform.Audio;

namespace SweetStreet.Desktop.Tests;

public sealed class LoadedSoundsTests
{
    private readonly List<string> loaded = [];
    private readonly List<string> unloaded = [];
    private readonly LoadedSounds<string> sounds;

    public LoadedSoundsTests() => sounds = new(Load, unloaded.Add, idleSeconds: 30f);

    [Fact]
    public void Only_sounds_idle_past_the_time_and_voiceless_are_unloaded_and_a_later_play_loads_again()
    {
        var (idle, voiced, recent) = (Clip("idle"), Clip("voiced"), Clip("recent"));
        sounds.Use(idle, now: 0f);
        sounds.Use(voiced, now: 0f);
        sounds.Use(recent, now: 0f);
        Assert.Equal("recent", sounds.Use(recent, now: 20f));

        // At 40 both idle and voiced are 40 seconds old, past the limit of 30, but voiced is in
        // use; recent was renewed at 20.
        sounds.ReleaseIdle(now: 40f, inUse: clip => clip == voiced);

        Assert.Equal(["idle"], unloaded);
        Assert.Equal(2, sounds.Count);
        sounds.Use(idle, now: 41f);
        Assert.Equal(["idle", "voiced", "recent", "idle"], loaded);
        sounds.Clear();
        // The one unloaded earlier plus the three that Clear still held.
        Assert.Equal(4, unloaded.Count);
    }

    private static AudioClip Clip(string name) => new(name, new float[10]);

    private string Load(AudioClip clip)
    {
        loaded.Add(clip.Name);
        return clip.Name;
    }
}
