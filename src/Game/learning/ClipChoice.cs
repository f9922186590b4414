using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning;

/// <summary>One clip of a scene's list, chosen at random.</summary>
public static class ClipChoice
{
    public static AudioClip? AnyOf(AudioClip?[] clips) =>
        clips.Length == 0 ? null : clips[GameRandom.Shared.Next(0, clips.Length)];
}
