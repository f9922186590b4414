/*
 * Plays audio clips as voices, each known to the caller by an integer id that stays in a table
 * until the voice is stopped or has run out. Play adds an entry, and the calls that take an id
 * ignore one that is no longer there. Update has to run regularly: it restarts loops, drops
 * finished voices and advances the clock that decides when idle sounds are swept. Voices own their
 * aliases, while the shared sounds belong to the cache.
 */
using Raylib_cs;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Desktop;

/// <summary>
/// Clips through raylib's audio device: one loaded sound per clip, one alias of it per voice,
/// loops restarted as they end; a sound not played for a while is unloaded. Without a device
/// the host gets the silent backend instead.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private const float IdleSecondsBeforeUnload = 30f;
    private const float SweepEverySeconds = 5f;

    private readonly LoadedSounds<Sound> sounds = new(Load, Raylib.UnloadSound, IdleSecondsBeforeUnload);
    private readonly Dictionary<int, RaylibVoice> voices = [];
    private readonly List<int> ended = [];
    private readonly Func<AudioClip, bool> isVoiced;
    private int nextVoice = 1;
    private float clock;
    private float nextSweep = SweepEverySeconds;

    private RaylibAudioBackend()
    {
        // One delegate is kept for every sweep, so that passing the method does not allocate a new
        // one each time.
        isVoiced = IsVoiced;
    }

    public bool IsSilent => false;

    /// <summary>Opens the audio device; with none (no sound card, a server) returns the silent backend.</summary>
    public static IAudioBackend OpenOrSilent()
    {
        // A failed start raises no exception, so the device has to be asked whether it is ready.
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudioBackend();
        }
        Log.Write("No audio device; the game plays silently.");
        return new SilentAudioBackend();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // An alias has its own volume and play position, so the same clip can overlap itself.
        var alias = Raylib.LoadSoundAlias(sounds.Use(clip, clock));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        var id = nextVoice++;
        voices[id] = new RaylibVoice(alias, clip, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Sound);
            Raylib.UnloadSoundAlias(v.Sound);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            Raylib.SetSoundVolume(v.Sound, volume);
        }
    }

    /// <summary>
    /// A finished voice that does not loop still counts as playing until the next Update removes
    /// it.
    /// </summary>
    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && !v.Paused;

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v) && !v.Paused)
        {
            v.Paused = true;
            Raylib.PauseSound(v.Sound);
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v) && v.Paused)
        {
            v.Paused = false;
            Raylib.ResumeSound(v.Sound);
        }
    }

    public void Update(float realSeconds)
    {
        foreach (var (id, v) in voices)
        {
            // Paused is tested first because raylib reports a paused sound as not playing; without
            // it a paused loop would restart and any other paused voice would be dropped.
            if (v.Paused || Raylib.IsSoundPlaying(v.Sound))
            {
                continue;
            }
            if (v.Loop)
            {
                Raylib.PlaySound(v.Sound);
            }
            else
            {
                ended.Add(id);
            }
        }
        foreach (var id in ended)
        {
            Stop(id);
        }
        ended.Clear();
        clock += realSeconds;
        if (clock >= nextSweep)
        {
            // Counted from the current clock, so a long frame causes one sweep, not several: at 12
            // s the next is due at 17 s.
            nextSweep = clock + SweepEverySeconds;
            sounds.ReleaseIdle(clock, isVoiced);
        }
    }

    public void Dispose()
    {
        // Aliases share the sample data of their sound, so they go before the sounds, and the
        // device closes last.
        foreach (var v in voices.Values)
        {
            Raylib.UnloadSoundAlias(v.Sound);
        }
        voices.Clear();
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Paused voices count too, since their aliases still use the sound's samples.
    /// </summary>
    private bool IsVoiced(AudioClip clip)
    {
        foreach (var voice in voices.Values)
        {
            if (voice.Clip == clip)
            {
                return true;
            }
        }
        return false;
    }

    private static unsafe Sound Load(AudioClip clip)
    {
        // The array is pinned only for this block, which is long enough because the samples are
        // copied before the call returns.
        fixed (float* samples = clip.Samples)
        {
            // raylib copies and converts the samples for its device.
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
