using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>The two channels the drag puzzles speak and ring on.</summary>
public static class PuzzleSounds
{
    /// <summary>Voices: the second effect channel.</summary>
    public static void Voice(AudioClip? clip) => SoundManager.instance?.PlayChannel2(clip);

    /// <summary>Effects: the plain effect player.</summary>
    public static void Effect(AudioClip? clip) => SoundManager.instance?.PlaySingle(clip);
}
