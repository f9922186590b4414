namespace SweetStreet.Platform.Audio;

/// <summary>A note of a sequence: a MIDI pitch (60 is middle C) starting at a beat and lasting some beats.</summary>
public readonly record struct Note(int Pitch, float Beat, float Beats)
{
    public float Frequency => 440f * MathF.Pow(2f, (Pitch - 69) / 12f);
}
