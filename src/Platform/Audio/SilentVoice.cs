namespace SweetStreet.Platform.Audio;

/// <summary>What the silent backend remembers of one voice.</summary>
internal sealed class SilentVoice(float length, bool loop, float volume)
{
    public float Remaining { get; set; } = length;

    public bool Loop { get; } = loop;

    public float Volume { get; set; } = volume;

    public bool Paused { get; set; }
}
