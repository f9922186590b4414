using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Audio;

/// <summary>
/// A player on a scene object: one clip voice (Play, loop, pause) plus any number of one-shots.
/// Deactivating or destroying the object stops its sounds; PlayOnStart plays on the first frame
/// and again whenever the object comes back active.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(int Voice, float Scale)> oneShots = [];
    private AudioSystem? system;
    private int? voice;
    private AudioClip? playingClip;
    private float volume = 1f;
    private bool mute;
    private bool paused;
    private float startedAt;
    private float pausedAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Applies to the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public bool PlayOnStart { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Silences this source; its sounds keep their timing.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the clip or a one-shot sounds (false while paused).</summary>
    public bool IsPlaying => !paused && (IsSounding(voice) || oneShots.Exists(s => AudioSystem.IsPlaying(s.Voice)));

    public bool IsPaused => paused;

    /// <summary>Seconds into the playing clip (0 when it is not playing).</summary>
    public float Time
    {
        get
        {
            if (playingClip is null || voice is not { } v || !System.IsAlive(v))
            {
                return 0f;
            }
            var elapsed = paused ? pausedAt : Clock.RealTime - startedAt;
            var length = playingClip.Length;
            return Loop && length > 0 ? elapsed % length : Math.Min(elapsed, length);
        }
    }

    private AudioSystem System
    {
        get
        {
            if (system is null)
            {
                system = AudioSystem.Current;
                system.Register(this);
            }
            return system;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, replacing the clip voice.</summary>
    public void Play()
    {
        StopVoice();
        paused = false;
        if (Clip is null)
        {
            return;
        }
        playingClip = Clip;
        voice = System.Start(Clip, EffectiveVolume(1f), Loop);
        startedAt = Clock.RealTime;
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever is playing, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            return;
        }
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        oneShots.Add((System.Start(clip, EffectiveVolume(scale), loop: false), scale));
    }

    public void Stop()
    {
        StopVoice();
        foreach (var (shot, _) in oneShots)
        {
            System.Stop(shot);
        }
        oneShots.Clear();
        paused = false;
    }

    public void Pause()
    {
        if (paused || !IsPlaying)
        {
            return;
        }
        pausedAt = Time;
        paused = true;
        ForEachVoice(System.Pause);
    }

    public void UnPause()
    {
        if (!paused)
        {
            return;
        }
        paused = false;
        startedAt = Clock.RealTime - pausedAt;
        ForEachVoice(System.Resume);
    }

    protected internal override void OnCreate() => _ = System;

    protected internal override void OnStart()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnStart && IsStarted)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        Stop();
        system?.Unregister(this);
    }

    internal void ApplyVolume()
    {
        if (voice is { } v)
        {
            System.SetVolume(v, EffectiveVolume(1f));
        }
        foreach (var (shot, scale) in oneShots)
        {
            System.SetVolume(shot, EffectiveVolume(scale));
        }
    }

    internal void ForgetEndedVoices()
    {
        if (!paused)
        {
            oneShots.RemoveAll(s => !AudioSystem.IsPlaying(s.Voice));
        }
    }

    private float EffectiveVolume(float scale) => mute ? 0f : volume * scale;

    private static bool IsSounding(int? v) => v is { } id && AudioSystem.IsPlaying(id);

    private void ForEachVoice(Action<int> action)
    {
        if (voice is { } v)
        {
            action(v);
        }
        foreach (var (shot, _) in oneShots)
        {
            action(shot);
        }
    }

    private void StopVoice()
    {
        if (voice is { } v)
        {
            System.Stop(v);
        }
        voice = null;
        playingClip = null;
    }
}
