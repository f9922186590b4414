/*
 * Plays named clips and keeps music, effects and voices apart, each with its own saved volume. A
 * play request resolves its clip through one shared cache, picks a player, sets it up from the
 * saved volume and starts it. Music reuses a single object, while effects and voices take a free
 * pooled player or add one, and a timed routine frees it again when a non-looping clip ends.
 * Muting and recovering change the saved volume first and then the players that already exist, so
 * running and later sounds agree. OnCreate must load the volumes before that.
 */
using System.Collections;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Audio;

/// <summary>
/// Sounds by name in three kinds: looping music on one player, effects and voices on pools that
/// only grow. Each kind's stored volume is its mute switch. Lives across scene loads.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string BgmFolder = "Audio/BGM/";
    public const string EffectFolder = "Audio/Effect/";
    public const string VoiceFolder = "Audio/Voice/";
    public const string BgmVolumeKey = "BGMVolume";
    public const string EffectVolumeKey = "EffectVolume";
    public const string VoiceVolumeKey = "VoiceVolume";
    public const string MissingClipLog = "找不到音频文件";

    /// <summary>Every clip loaded so far, for all three kinds, by the name asked for.</summary>
    public readonly Dictionary<string, AudioClip> dicAudio = new(StringComparer.Ordinal);
    public readonly List<PooledPlayer> listEffectPool = [];
    public readonly List<PooledPlayer> listVoicePool = [];

    /// <summary>
    /// Read when the manager is created and again after each voice toggle.
    /// </summary>
    public bool muteVoiceForever;
    public float defaultBGMVolume = 0.4f;
    public float defaultEffectVolume = 1f;
    public float defaultVoiceVolume = 1f;

    private readonly SavedVolume bgmVolume = new(BgmVolumeKey);
    private readonly SavedVolume effectVolume = new(EffectVolumeKey);
    private readonly SavedVolume voiceVolume = new(VoiceVolumeKey);

    /// <summary>
    /// Null until a PlayBGM call first finds its clip; later tracks reuse the same object under a
    /// new name.
    /// </summary>
    public SceneObject? objBGM { get; private set; }

    private AudioSource? BgmPlayer => objBGM?.GetComponent<AudioSource>();

    protected override void OnCreate()
    {
        // A duplicate has just had its own object destroyed, so it stops here and leaves the saved
        // volumes to the surviving manager.
        if (!KeepOnlyOneAcrossScenes())
        {
            return;
        }
        bgmVolume.Load(defaultBGMVolume);
        effectVolume.Load(defaultEffectVolume);
        voiceVolume.Load(defaultVoiceVolume);
        if (muteVoiceForever)
        {
            // Runs after the load so that the loaded volume cannot undo it. The voice pool is
            // still empty, so only the saved volume matters here.
            MuteVoice();
        }
    }

    public AudioSource? PlayBGM(string bgmName)
    {
        var clip = Load(BgmFolder, bgmName);
        if (clip is null)
        {
            return null;
        }
        // The clip is looked up first, so an unknown name leaves the current music playing and its
        // object untouched.
        if (objBGM is null || objBGM.IsDestroyed)
        {
            objBGM = new SceneObject(bgmName);
            objBGM.AddComponent<AudioSource>();
        }
        objBGM.Name = bgmName;
        var player = BgmPlayer!;
        player.Clip = clip;
        player.Loop = true;
        player.PlayOnStart = false;
        // Read at each start, so a mute made before any music existed also covers this track.
        player.Volume = bgmVolume.Stored;
        player.Play();
        SceneObject.DontDestroyOnLoad(objBGM);
        Log.Write(bgmName);
        return player;
    }

    public AudioSource? PlayEffect(string? effectName, bool loop = false) =>
        PlayPooled(listEffectPool, EffectFolder, effectName, effectVolume, loop);

    /// <summary>Like <see cref="PlayEffect"/> on the voice pool; a voice never loops.</summary>
    public AudioSource? PlayVoice(string? voiceName) =>
        PlayPooled(listVoicePool, VoiceFolder, voiceName, voiceVolume, loop: false);

    /// <summary>Frees the first effect player busy with the clip named <paramref name="effectName"/>.</summary>
    public bool StopEffect(string effectName)
    {
        // Ends at the first match: with the same effect on two players, one call frees one and the
        // other plays on.
        foreach (var pooled in listEffectPool)
        {
            if (pooled.Holder.Name == effectName)
            {
                pooled.Free();
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Music is left running, as it is not pooled.
    /// </summary>
    public void StopAllEffectAndVoice()
    {
        listEffectPool.ForEach(static p => p.Free());
        listVoicePool.ForEach(static p => p.Free());
    }

    public void MuteBGM()
    {
        if (bgmVolume.Mute())
        {
            SetBgmPlayerVolume(0f);
        }
    }

    public void RecoverBGM() => SetBgmPlayerVolume(bgmVolume.Recover());

    public void MuteEffect()
    {
        if (effectVolume.Mute())
        {
            SetPoolVolume(listEffectPool, 0f);
        }
    }

    public void RecoverEffect() => SetPoolVolume(listEffectPool, effectVolume.Recover());

    public void MuteVoice()
    {
        if (voiceVolume.Mute())
        {
            SetPoolVolume(listVoicePool, 0f);
        }
    }

    public void RecoverVoice() => SetPoolVolume(listVoicePool, voiceVolume.Recover());

    /// <summary>
    /// Hands over the public pair, so a click changes the saved volume and the live player
    /// together.
    /// </summary>
    public void OnClickBGM() => Toggle(bgmVolume, RecoverBGM, MuteBGM);

    public void OnClickEffect() => Toggle(effectVolume, RecoverEffect, MuteEffect);

    public void OnClickVoice()
    {
        Toggle(voiceVolume, RecoverVoice, MuteVoice);
        // The toggle may just have recovered the voice, so the mute is put back at once.
        if (muteVoiceForever)
        {
            MuteVoice();
        }
    }

    public bool IsMuteBGM() => bgmVolume.IsMuted;

    public bool IsMuteEffect() => effectVolume.IsMuted;

    public bool IsMuteVoice() => voiceVolume.IsMuted;

    private static void Toggle(SavedVolume volume, Action recover, Action mute)
    {
        if (volume.IsMuted)
        {
            recover();
        }
        else
        {
            mute();
        }
    }

    private AudioSource? PlayPooled(List<PooledPlayer> pool, string folder, string? name, SavedVolume volume, bool loop)
    {
        // An absent name is a silent no-op, unlike a missing clip, which logs a warning.
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        var clip = Load(folder, name);
        if (clip is null)
        {
            return null;
        }
        // The requested name is the clip's file name; StopEffect finds a busy player by it.
        Log.Write(name);
        // The first free player in list order wins. With two players both busy, a third sound adds
        // a third player; once one is freed, the next request reuses it.
        var pooled = pool.Find(static p => p.IsFree) ?? AddPlayer(pool, name);
        var use = pooled.Take(name);
        var player = pooled.Player;
        player.Clip = clip;
        player.PlayOnStart = false;
        player.Volume = volume.Stored;
        player.Loop = loop;
        player.Play();
        // A looping effect gets no timer, so it holds its player until StopEffect or
        // StopAllEffectAndVoice frees it.
        if (!loop)
        {
            StartRoutine(FreeWhenFinished(pooled, use, clip.Length));
        }
        return player;
    }

    private static PooledPlayer AddPlayer(List<PooledPlayer> pool, string clipName)
    {
        var holder = new SceneObject(clipName);
        var pooled = new PooledPlayer(holder, holder.AddComponent<AudioSource>());
        SceneObject.DontDestroyOnLoad(holder);
        pool.Add(pooled);
        return pooled;
    }

    // The player may have been freed early and taken by another sound meanwhile; that one is not ours to stop.
    private static IEnumerator FreeWhenFinished(PooledPlayer pooled, int use, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // If this sound took use 4 and a later one took use 5, the numbers differ and the later
        // sound plays on.
        if (pooled.Use == use)
        {
            pooled.Free();
        }
    }

    private AudioClip? Load(string folder, string name)
    {
        // The key is the bare name without its folder, so names must differ across the three
        // kinds: a voice named like a loaded effect gets the effect's clip.
        if (dicAudio.TryGetValue(name, out var cached))
        {
            return cached;
        }
        var clip = AudioLibrary.Get(folder + name);
        // A miss is not cached, so each further request searches and warns again.
        if (clip is null)
        {
            Log.Warn(MissingClipLog + name);
            return null;
        }
        dicAudio[name] = clip;
        return clip;
    }

    private void SetBgmPlayerVolume(float volume)
    {
        // Without a music object there is nothing to adjust; the next PlayBGM reads the saved
        // volume itself.
        if (BgmPlayer is { } player)
        {
            player.Volume = volume;
        }
    }

    private static void SetPoolVolume(List<PooledPlayer> pool, float volume)
    {
        // Free players are set too, harmlessly, since PlayPooled sets the volume again before each
        // start.
        foreach (var pooled in pool)
        {
            pooled.Player.Volume = volume;
        }
    }
}
