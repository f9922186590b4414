namespace SweetStreet.Platform.Audio;

/// <summary>One synthesized voice: a waveform at a pitch (optionally sweeping, with vibrato) shaped by an envelope.</summary>
public sealed record Tone(Waveform Wave, float Frequency, float Duration)
{
    /// <summary>The pitch reached at the end; the sweep is even in musical steps. Null holds the pitch.</summary>
    public float? EndFrequency { get; init; }

    public float Volume { get; init; } = 1f;

    public Envelope Envelope { get; init; } = Envelope.Soft;

    public float VibratoRate { get; init; }

    /// <summary>Vibrato swing in semitones either way.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Seeds the noise so a sound is the same every time it is made.</summary>
    public uint Seed { get; init; } = 1;
}
