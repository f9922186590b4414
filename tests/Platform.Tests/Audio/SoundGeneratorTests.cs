/*
 * Checks generated sound by measuring the samples rather than comparing them with stored data.
 * Pitch is read by counting upward zero crossings in Cycles, and levels and lengths are compared
 * with values worked out by hand. Most tones use Envelope.Flat so that the envelope does not
 * disturb what is measured.
 */
using SweetStreet.Platform.Audio;

namespace SweetStreet.Platform.Tests.Audio;

public sealed class SoundGeneratorTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void Oscillators_play_at_the_asked_pitch_within_unit_range(Waveform wave)
    {
        var samples = SoundGenerator.Render(new Tone(wave, 441f, 1f) { Envelope = Envelope.Flat });

        // The tone lasts one second, so its length equals the sample rate and its cycle count
        // equals its pitch in hertz, give or take a cycle at the ends.
        Assert.Equal(SoundGenerator.SampleRate, samples.Length);
        Assert.InRange(Cycles(samples), 439, 443);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void A_sweep_ends_at_its_end_frequency()
    {
        var samples = SoundGenerator.Render(new Tone(Waveform.Sine, 200f, 1f) { EndFrequency = 800f, Envelope = Envelope.Flat });
        // Each slice lasts 0.1 s, so its cycle count times ten is the average pitch there, in
        // steps of 10 Hz. The ranges leave room for the pitch moving within the slice.
        var tenth = samples.Length / 10;

        Assert.InRange(Cycles(samples[..tenth]) * 10, 180, 260);
        Assert.InRange(Cycles(samples[^tenth..]) * 10, 700, 820);
    }

    /// <summary>
    /// The attack ends at 0.1 and the decay at 0.3, so 0.2 is halfway from 1 to 0.5, giving 0.75.
    /// The release covers the last 0.2 s, so 0.9 is halfway from 0.5 to 0, giving 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.00f, 0.0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.10f, 1.0f)]
    [InlineData(0.20f, 0.75f)]
    [InlineData(0.50f, 0.5f)]
    [InlineData(0.90f, 0.25f)]
    [InlineData(1.00f, 0.0f)]
    public void Envelope_rises_decays_holds_and_releases_by_the_end(float time, float level)
    {
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.2f);
        Assert.Equal(level, envelope.LevelAt(time, duration: 1f), 3);
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_differs_between_seeds()
    {
        var tone = new Tone(Waveform.Noise, 30000f, 0.1f) { Envelope = Envelope.Flat };
        var first = SoundGenerator.Render(tone);

        Assert.Equal(first, SoundGenerator.Render(tone));
        Assert.NotEqual(first, SoundGenerator.Render(tone with { Seed = 2 }));
        // More than half of the values must differ, so noise that holds its values or loops a
        // short stretch fails even though it is repeatable.
        Assert.True(first.Distinct().Count() > first.Length / 2, "noise repeats itself");
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void A_sequence_is_exactly_its_beats_long_and_wraps_tails_only_when_looping(bool loop, float startLevel)
    {
        // At 60 beats a minute a beat is a second; a two-beat note from beat 3 spills one second past the end.
        var notes = new[] { new Note(69, 3f, 2f) };
        // A constant 1 for the note's whole length, whatever its pitch, so a sample's level shows
        // directly whether the note covers that moment.
        static float[] Ones(float frequency, float seconds) => Enumerable.Repeat(1f, SoundGenerator.SampleCount(seconds)).ToArray();

        var track = SoundGenerator.Sequence(notes, Ones, beatsPerMinute: 60f, totalBeats: 4f, loop);

        Assert.Equal(SoundGenerator.SampleCount(4f), track.Length);
        // Sample 10 lies in the first beat, where only a wrapped tail can sound; the last sample
        // lies inside the note in both cases.
        Assert.Equal(startLevel, track[10]);
        Assert.Equal(1f, track[^1]);
    }

    /// <summary>
    /// Twelve steps double the pitch, so 81 is twice the 440 Hz of 69. Pitch 60 is nine steps
    /// lower: 440 × 2^(-9/12) ≈ 261.63.
    /// </summary>
    [Theory]
    [InlineData(69, 440f)]
    [InlineData(60, 261.63f)]
    [InlineData(81, 880f)]
    public void Note_pitches_follow_the_equal_tempered_scale(int pitch, float hertz)
    {
        Assert.Equal(hertz, new Note(pitch, 0, 1).Frequency, 2);
    }

    [Fact]
    public void Filters_keep_levels_in_bounds_and_lengths_as_promised()
    {
        var loud = SoundGenerator.Render(new Tone(Waveform.Square, 100f, 0.5f) { Volume = 3f, Envelope = Envelope.Flat });
        // Normalize works on the array in place, so the peak is measured on the same array, and
        // the steps below use the levelled sound.
        SoundFilters.Normalize(loud, 0.8f);
        Assert.Equal(0.8f, loud.Max(MathF.Abs), 4);

        var echoed = SoundFilters.Echo(loud, delay: 0.1f, feedback: 0.5f, tail: 0.3f);
        Assert.Equal(loud.Length + SoundGenerator.SampleCount(0.3f), echoed.Length);
        // This sample lies in the added tail, after the input has ended, so only an echo can make
        // it differ from zero.
        Assert.NotEqual(0f, echoed[^100]);

        var seamless = SoundFilters.MakeSeamless(loud, 0.1f);
        // The result is shorter by the overlap, 0.1 s of samples.
        Assert.Equal(loud.Length - SoundGenerator.SampleCount(0.1f), seamless.Length);
    }

    /// <summary>
    /// Counts steps from below zero to zero or above. A wave that starts at zero has no such step
    /// for its first cycle, so the count can be one lower than the number of cycles.
    /// </summary>
    private static int Cycles(float[] samples)
    {
        var rises = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                rises++;
            }
        }
        return rises;
    }
}
