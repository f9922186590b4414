namespace SweetStreet.Platform.Audio;

/// <summary>Our own small synthesizer: renders tones and note sequences to samples.</summary>
public static class SoundGenerator
{
    public const int SampleRate = 44100;

    public static int SampleCount(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public static float[] Render(Tone tone)
    {
        ArgumentNullException.ThrowIfNull(tone);
        var samples = new float[SampleCount(tone.Duration)];
        var phase = 0.0;
        var noise = new NoiseSource(tone.Seed);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            var wrapped = phase >= 1.0;
            phase -= Math.Floor(phase);
            samples[i] = Oscillate(tone.Wave, (float)phase, wrapped || i == 0, noise)
                * tone.Envelope.LevelAt(t, tone.Duration) * tone.Volume;
            phase += FrequencyAt(tone, t) / SampleRate;
        }
        return samples;
    }

    /// <summary>
    /// Lays <paramref name="notes"/> on a track of exactly <paramref name="totalBeats"/> beats,
    /// each rendered by <paramref name="instrument"/> (frequency, seconds). With <paramref name="loop"/>
    /// the tails that run past the end wrap to the start, so the track repeats without a seam.
    /// </summary>
    public static float[] Sequence(
        IEnumerable<Note> notes, Func<float, float, float[]> instrument, float beatsPerMinute, float totalBeats, bool loop)
    {
        ArgumentNullException.ThrowIfNull(notes);
        ArgumentNullException.ThrowIfNull(instrument);
        var secondsPerBeat = 60f / beatsPerMinute;
        var track = new float[SampleCount(totalBeats * secondsPerBeat)];
        foreach (var note in notes)
        {
            var sound = instrument(note.Frequency, note.Beats * secondsPerBeat);
            SoundFilters.MixInto(track, sound, SampleCount(note.Beat * secondsPerBeat), 1f, loop);
        }
        return track;
    }

    private static float FrequencyAt(Tone tone, float t)
    {
        var progress = tone.Duration > 0 ? t / tone.Duration : 0f;
        var frequency = tone.EndFrequency is { } end
            ? tone.Frequency * MathF.Pow(end / tone.Frequency, progress)
            : tone.Frequency;
        if (tone.VibratoDepth > 0)
        {
            frequency *= MathF.Pow(2f, tone.VibratoDepth * MathF.Sin(2f * MathF.PI * tone.VibratoRate * t) / 12f);
        }
        return frequency;
    }

    private static float Oscillate(Waveform wave, float phase, bool newCycle, NoiseSource noise) => wave switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        Waveform.Saw => (2f * phase) - 1f,
        _ => newCycle ? noise.Next() : noise.Current,
    };
}
