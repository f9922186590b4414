using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Audio;

/// <summary>
/// Plays the engine's sounds through one backend. The backend and the global mute belong to the
/// process, not to an engine run: the host sets them once and they outlive <see cref="Engine.Reset"/>,
/// which instead stops every voice the previous run left sounding.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private static IAudioBackend backend = new SilentAudioBackend();
    private static bool muted;
    private static AudioSystem? running;

    private readonly List<AudioSource> sources = [];
    private readonly HashSet<int> voices = [];
    private readonly HashSet<int> pausedVoices = [];

    // Cached so the per-frame sweep allocates nothing.
    private readonly Predicate<int> isEnded;

    static AudioSystem() => Engine.ResetHooks += StopPreviousRun;

    public AudioSystem()
    {
        isEnded = v => !IsAlive(v);
        running?.StopAll();
        running = this;
    }

    /// <summary>The audio system of the running engine.</summary>
    public static AudioSystem Current => Engine.Current.GetSystem<AudioSystem>();

    public static IAudioBackend Backend => backend;

    /// <summary>Silences every sound (--mute) while keeping the timing of each.</summary>
    public static bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            running?.ApplyVolumes();
        }
    }

    /// <summary>Plays through <paramref name="audio"/> from now on; the caller keeps owning (and disposing) it.</summary>
    public static void UseBackend(IAudioBackend audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        running?.StopAll();
        backend = audio;
    }

    /// <summary>Voices started in this run that were sounding or paused at the start of the frame, or started since.</summary>
    public int VoiceCount => voices.Count;

    void IFrameSystem.BeforeUpdate()
    {
        backend.Update(Clock.UnscaledDeltaTime);
        voices.RemoveWhere(isEnded);
        foreach (var source in sources)
        {
            source.ForgetEndedVoices();
        }
    }

    internal void Register(AudioSource source) => sources.Add(source);

    internal void Unregister(AudioSource source) => sources.Remove(source);

    internal int Start(AudioClip clip, float volume, bool loop)
    {
        var voice = backend.Play(clip, Audible(volume), loop);
        voices.Add(voice);
        return voice;
    }

    internal void Stop(int voice)
    {
        backend.Stop(voice);
        voices.Remove(voice);
        pausedVoices.Remove(voice);
    }

    internal void Pause(int voice)
    {
        if (backend.IsPlaying(voice))
        {
            backend.Pause(voice);
            pausedVoices.Add(voice);
        }
    }

    internal void Resume(int voice)
    {
        if (pausedVoices.Remove(voice))
        {
            backend.Resume(voice);
        }
    }

    internal void SetVolume(int voice, float volume) => backend.SetVolume(voice, Audible(volume));

    internal static bool IsPlaying(int voice) => backend.IsPlaying(voice);

    /// <summary>Sounding, or paused and so still waiting to sound.</summary>
    internal bool IsAlive(int voice) => pausedVoices.Contains(voice) || backend.IsPlaying(voice);

    private static float Audible(float volume) => muted ? 0f : volume;

    private void ApplyVolumes()
    {
        foreach (var source in sources)
        {
            source.ApplyVolume();
        }
    }

    private void StopAll()
    {
        foreach (var voice in voices)
        {
            backend.Stop(voice);
        }
        voices.Clear();
        pausedVoices.Clear();
    }

    private static void StopPreviousRun()
    {
        running?.StopAll();
        running = null;
    }
}
