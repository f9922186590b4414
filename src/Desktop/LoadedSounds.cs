using SweetStreet.Platform.Audio;

namespace SweetStreet.Desktop;

/// <summary>
/// The device's copy of each clip played, loaded on first play and unloaded once no voice has
/// played it for a while: a long play visits many scenes, and each sound's device copy is
/// larger than the clip itself.
/// </summary>
internal sealed class LoadedSounds<TSound>(Func<AudioClip, TSound> load, Action<TSound> unload, float idleSeconds)
{
    private readonly Dictionary<AudioClip, Entry> sounds = [];
    private readonly List<AudioClip> idle = [];

    public int Count => sounds.Count;

    /// <summary>The clip's sound, loaded now if it is not, marked as played at <paramref name="now"/>.</summary>
    public TSound Use(AudioClip clip, float now)
    {
        if (!sounds.TryGetValue(clip, out var entry))
        {
            entry = new Entry(load(clip));
            sounds[clip] = entry;
        }
        entry.LastPlayed = now;
        return entry.Sound;
    }

    /// <summary>Unloads the sounds not played for the idle time that no voice is using.</summary>
    public void ReleaseIdle(float now, Func<AudioClip, bool> inUse)
    {
        foreach (var (clip, entry) in sounds)
        {
            if (now - entry.LastPlayed > idleSeconds && !inUse(clip))
            {
                idle.Add(clip);
            }
        }
        foreach (var clip in idle)
        {
            sounds.Remove(clip, out var entry);
            unload(entry!.Sound);
        }
        idle.Clear();
    }

    public void Clear()
    {
        foreach (var entry in sounds.Values)
        {
            unload(entry.Sound);
        }
        sounds.Clear();
    }

    private sealed class Entry(TSound sound)
    {
        public TSound Sound { get; } = sound;

        public float LastPlayed { get; set; }
    }
}
