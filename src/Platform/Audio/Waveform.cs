namespace SweetStreet.Platform.Audio;

/// <summary>The oscillator shapes of the sound generator.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>Random levels held for one cycle: low frequencies rumble, high ones hiss.</summary>
    Noise,
}
