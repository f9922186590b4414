using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>The sound players a top scene needs; the first ones made stay for the whole game.</summary>
public static class SoundPlayers
{
    public const string ClickClip = "Audio/Effect/按钮";

    public static void Build() => new SceneObject(nameof(SoundManager)).AddComponent<SoundManager>();

    /// <summary>The click sound the shell's screens hand to the simple effect player.</summary>
    public static AudioClip? Click => AudioLibrary.Get(ClickClip);
}
