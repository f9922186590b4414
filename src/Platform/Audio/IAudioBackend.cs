namespace SweetStreet.Platform.Audio;

/// <summary>Plays clips on numbered voices. A silent backend keeps the timing without a device.</summary>
public interface IAudioBackend : IDisposable
{
    bool IsSilent { get; }

    /// <summary>Starts a clip; the returned voice id stays valid until the voice is stopped or ends.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>True while the voice is sounding: not ended, not stopped, not paused.</summary>
    bool IsPlaying(int voice);

    /// <summary>Holds a voice where it is; it neither plays nor ends until resumed.</summary>
    void Pause(int voice);

    void Resume(int voice);

    /// <summary>Called once a frame (streams, finished voices).</summary>
    void Update(float realSeconds);
}
