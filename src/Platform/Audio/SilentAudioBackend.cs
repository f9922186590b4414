namespace SweetStreet.Platform.Audio;

/// <summary>
/// Plays nothing but keeps time: a voice sounds for its clip's length of the real seconds the
/// frame loop reports (a loop forever), so game logic that waits for a sound works headless.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    // Frame times summed in float land a hair short of the clip length.
    private const float EndTolerance = 1e-4f;

    private readonly Dictionary<int, SilentVoice> voices = [];
    private int nextVoice = 1;

    public bool IsSilent => true;

    /// <summary>Voices not yet stopped or ended, paused ones included.</summary>
    public int VoiceCount => voices.Count;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = nextVoice++;
        voices[id] = new SilentVoice(clip.Length, loop, volume);
        return id;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            v.Volume = volume;
        }
    }

    /// <summary>The volume last given to a voice (0 for none): lets tests see mutes take effect.</summary>
    public float VolumeOf(int voice) => voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && !v.Paused;

    public void Pause(int voice) => SetPaused(voice, true);

    public void Resume(int voice) => SetPaused(voice, false);

    public void Update(float realSeconds)
    {
        List<int>? ended = null;
        foreach (var (id, v) in voices)
        {
            if (v.Loop || v.Paused)
            {
                continue;
            }
            v.Remaining -= realSeconds;
            if (v.Remaining <= EndTolerance)
            {
                (ended ??= []).Add(id);
            }
        }
        ended?.ForEach(id => voices.Remove(id));
    }

    public void Dispose() => voices.Clear();

    private void SetPaused(int voice, bool paused)
    {
        if (voices.TryGetValue(voice, out var v))
        {
            v.Paused = paused;
        }
    }
}
