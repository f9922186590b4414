using System.Globalization;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>The lines an animation speaks by index (an explanation, a count), on channel 2.</summary>
internal static class SpokenLines
{
    /// <summary>Plays <paramref name="clips"/>[<paramref name="index"/>] when there is one, and logs the index.</summary>
    public static void Say(AudioClip[] clips, int index)
    {
        if (clips.Length > 0 && index >= 0 && index < clips.Length)
        {
            SoundManager.instance?.PlayChannel2(clips[index]);
        }
        Log.Write("index:" + index.ToString(CultureInfo.InvariantCulture));
    }
}
