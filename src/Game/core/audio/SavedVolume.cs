using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Core.Audio;

/// <summary>
/// One kind's stored volume, which doubles as its mute switch: the kind's default means on,
/// anything else means muted.
/// </summary>
internal sealed class SavedVolume(string key)
{
    private float defaultVolume;

    public bool IsMuted { get; private set; }

    public float Stored => StoredSettings.GetFloat(key);

    /// <summary>A fresh install stores the default; the mute state follows what is stored.</summary>
    public void Load(float volumeWhenOn)
    {
        defaultVolume = volumeWhenOn;
        if (!StoredSettings.HasKey(key))
        {
            StoredSettings.SetFloat(key, volumeWhenOn);
        }
        IsMuted = StoredSettings.GetFloat(key) != volumeWhenOn;
    }

    /// <summary>Stores 0; false (and nothing changes) when already muted.</summary>
    public bool Mute()
    {
        if (IsMuted)
        {
            return false;
        }
        IsMuted = true;
        StoredSettings.SetFloat(key, 0f);
        return true;
    }

    /// <summary>Stores the default and returns it.</summary>
    public float Recover()
    {
        IsMuted = false;
        StoredSettings.SetFloat(key, defaultVolume);
        return defaultVolume;
    }
}
