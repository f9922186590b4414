using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>One playing voice: its own alias of the clip's sound.</summary>
internal sealed class RaylibVoice(Sound sound, bool loop)
{
    public Sound Sound { get; } = sound;

    public bool Loop { get; } = loop;

    public bool Paused { get; set; }
}
