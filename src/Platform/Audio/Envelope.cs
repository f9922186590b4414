namespace SweetStreet.Platform.Audio;

/// <summary>
/// Attack, decay and release in seconds and the sustain level (0..1). The release ends the
/// tone, so it fades out within the tone's duration instead of after it.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level from start to end, for loops that must join without a dip.</summary>
    public static readonly Envelope Flat = new(0f, 0f, 1f, 0f);

    /// <summary>A soft start and a short fade, free of clicks.</summary>
    public static readonly Envelope Soft = new(0.005f, 0f, 1f, 0.01f);

    /// <summary>A struck or plucked sound that dies away.</summary>
    public static Envelope Strike(float decay) => new(0.002f, decay, 0f, 0.005f);

    public float LevelAt(float time, float duration)
    {
        var shaped = time < Attack
            ? time / Attack
            : time < Attack + Decay
                ? 1f - ((1f - Sustain) * (time - Attack) / Decay)
                : Sustain;
        var untilEnd = duration - time;
        return Release > 0 && untilEnd < Release ? shaped * Math.Max(0f, untilEnd / Release) : shaped;
    }
}
