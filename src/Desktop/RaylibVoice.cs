using Raylib_cs;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Desktop;

/// <summary>One playing voice: its own alias of the clip's sound.</summary>
internal sealed class RaylibVoice(Sound sound, AudioClip clip, bool loop)
{
    public Sound Sound { get; } = sound;

    public AudioClip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public bool Paused { get; set; }
}
