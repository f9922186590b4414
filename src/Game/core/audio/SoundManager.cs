using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Audio;

/// <summary>
/// Plays the clips a scene hands it on four fixed channels, behind an effects switch and a music
/// switch that last while the game runs. The first one made is kept across scene loads.
/// </summary>
public sealed class SoundManager : Component
{
    public static SoundManager? instance;

    public AudioSource? efxSource;
    public AudioSource? efxSourceLong;
    public AudioSource? efxSourceChannel2;
    public AudioSource? musicSource;

    private bool effectEnable = true;
    private bool musicEnable = true;

    static SoundManager() => Engine.ResetHooks += static () => instance = null;

    public bool EffectEnable
    {
        get => effectEnable;
        set => effectEnable = value;
    }

    public bool MusicEnable
    {
        get => musicEnable;
        set
        {
            musicEnable = value;
            if (value)
            {
                musicSource?.Play();
            }
            else
            {
                musicSource?.Stop();
            }
        }
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        instance = this;
        SceneObject.DontDestroyOnLoad(Owner);
        // A scene that names no channel gets players of its own on this object.
        efxSource ??= AddComponent<AudioSource>();
        efxSourceLong ??= AddComponent<AudioSource>();
        efxSourceChannel2 ??= AddComponent<AudioSource>();
        musicSource ??= AddComponent<AudioSource>();
    }

    /// <summary>Plays on the single-effect channel, cutting off what it was playing.</summary>
    public void PlaySingle(AudioClip? clip) => Play(efxSource, clip);

    /// <summary>Plays on the single-effect channel only if it is quiet.</summary>
    public void PlaySingle2(AudioClip? clip)
    {
        if (efxSource is { IsPlaying: false })
        {
            Play(efxSource, clip);
        }
    }

    public void StopSingle() => Stop(efxSource);

    public void PlayLongEffect(AudioClip? clip) => Play(efxSourceLong, clip);

    public void StopLongEffect() => Stop(efxSourceLong);

    public void PlayChannel2(AudioClip? clip) => Play(efxSourceChannel2, clip);

    public void StopChannel2() => Stop(efxSourceChannel2);

    public bool Channel2IsPlaying() => efxSourceChannel2 is { IsPlaying: true };

    /// <summary>Plays on the single-effect channel of the live sound manager, if there is one.</summary>
    public static void PlayEffectClip(AudioClip? clip)
    {
        if (clip is not null && instance is { IsDestroyed: false } live)
        {
            live.PlaySingle(clip);
        }
    }

    private void Play(AudioSource? channel, AudioClip? clip)
    {
        if (!effectEnable || channel is null)
        {
            return;
        }
        channel.Clip = clip;
        channel.Play();
    }

    private void Stop(AudioSource? channel)
    {
        if (effectEnable)
        {
            channel?.Stop();
        }
    }
}
