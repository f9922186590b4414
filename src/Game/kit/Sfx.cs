using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Kit;

/// <summary>The sound manager's channels as the kitchen and restaurant stages use them; quiet when there is none.</summary>
public static class Sfx
{
    public static void Single(AudioClip? clip)
    {
        if (clip is not null)
        {
            SoundManager.instance?.PlaySingle(clip);
        }
    }

    public static void Long(AudioClip? clip)
    {
        if (clip is not null)
        {
            SoundManager.instance?.PlayLongEffect(clip);
        }
    }

    public static void StopSingle() => SoundManager.instance?.StopSingle();
}
