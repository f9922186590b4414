using SweetStreet.Game.Core.Audio;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>Plays the archery effects by name through the shared audio player.</summary>
public static class ArcherySound
{
    public static void Play(string effect) => AudioManager.Instance.PlayEffect(effect);
}
