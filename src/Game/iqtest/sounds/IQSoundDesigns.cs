using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.IQTest.Sounds;

/// <summary>How the IQ ladder's own sounds are synthesized: the button pack and the puzzles' chimes.</summary>
internal static class IQSoundDesigns
{
    /// <summary>A soft pop going down: back out of a screen.</summary>
    public static float[] Back() => Render(new Tone(Waveform.Sine, 820f, 0.12f) { EndFrequency = 430f, Envelope = Envelope.Strike(0.11f) });

    /// <summary>A short bright tick.</summary>
    public static float[] Click() => Render(new Tone(Waveform.Triangle, 1400f, 0.05f) { EndFrequency = 1150f, Envelope = Envelope.Strike(0.045f) });

    /// <summary>A dull thud: this button does nothing now.</summary>
    public static float[] Disable() => SoundFilters.LowPass(
        Render(new Tone(Waveform.Square, 180f, 0.16f) { EndFrequency = 140f, Volume = 0.6f, Envelope = Envelope.Strike(0.15f) }),
        1400f,
        900f);

    /// <summary>Two low blips: already done.</summary>
    public static float[] No() => Notes(Blip, 520f, [(57, 0f, 0.3f), (53, 0.4f, 0.4f)], 1f);

    /// <summary>A rising three-note go.</summary>
    public static float[] Play() => Notes(Bell, 520f, [(72, 0f, 0.5f), (76, 0.4f, 0.5f), (79, 0.8f, 1.2f)], 2.2f);

    /// <summary>Two soft notes falling: paused.</summary>
    public static float[] Pause() => Notes(Bell, 400f, [(76, 0f, 0.5f), (69, 0.5f, 1f)], 1.6f);

    /// <summary>A sparkling chime: a difference found.</summary>
    public static float[] Right() => SoundFilters.Echo(Notes(Bell, 600f, [(79, 0f, 0.5f), (84, 0.35f, 0.5f), (88, 0.7f, 1.4f)], 2.4f), 0.08f, 0.25f, 0.15f);

    /// <summary>A rubbery boing: not a difference.</summary>
    public static float[] Wrong() => Render(new Tone(Waveform.Sine, 260f, 0.3f) { EndFrequency = 150f, VibratoRate = 18f, VibratoDepth = 0.8f, Envelope = Envelope.Strike(0.28f) });

    private static float[] Bell(float frequency, float seconds) => SoundFilters.Mix(
        Render(new Tone(Waveform.Triangle, frequency, seconds) { Envelope = Envelope.Strike(seconds) }),
        Render(new Tone(Waveform.Sine, frequency * 2f, seconds) { Volume = 0.3f, Envelope = Envelope.Strike(seconds * 0.5f) }));

    private static float[] Blip(float frequency, float seconds) =>
        Render(new Tone(Waveform.Square, frequency, seconds) { Volume = 0.5f, Envelope = new Envelope(0.005f, 0.05f, 0.6f, 0.03f) });

    private static float[] Notes(Func<float, float, float[]> instrument, float beatsPerMinute, (int Pitch, float Beat, float Beats)[] notes, float totalBeats) =>
        SoundGenerator.Sequence(notes.Select(n => new Note(n.Pitch, n.Beat, n.Beats)), instrument, beatsPerMinute, totalBeats, loop: false);

    private static float[] Render(Tone tone) => SoundGenerator.Render(tone);
}
