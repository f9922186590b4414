/*
 * Builds the looping tune as samples: note generators lay out each layer in beats, small voices
 * render single notes, and SoundGenerator.Sequence joins them into a looped buffer. Make does this
 * once per layer, then sums the layers and normalises the result. The layers line up because they
 * share one tempo and one length in beats. Nothing is cached, so each call renders the tune again.
 */
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Core.Audio;

/// <summary>
/// The cheerful background tune: eight bars of C–G–Am–F at 150 beats a minute (12.8 s) with a
/// melody, a bouncing bass and a light beat. Every layer wraps at the end, so it loops seamlessly.
/// </summary>
public static class MusicLoop
{
    public const float BeatsPerMinute = 150f;
    /// <summary>
    /// At 150 beats a minute this lasts 32 * 60 / 150 = 12.8 seconds. Bass and drums follow this
    /// value, but the melody's length comes from MelodyBars, so change both together.
    /// </summary>
    public const float Beats = 32f;

    /// <summary>
    /// One MIDI root per bar; BassNotes wraps the index, so four entries cover eight bars.
    /// </summary>
    private static readonly int[] ChordRoots = [48, 43, 45, 41];

    // Pitch and length in beats, bar by bar; rests are gaps.
    private static readonly (int Pitch, float Beats)[][] MelodyBars =
    [
        [(72, 1), (76, 1), (79, 1.5f), (76, 0.5f)],
        [(74, 1), (71, 1), (74, 2)],
        [(72, 1), (76, 1), (81, 1), (79, 1)],
        [(77, 1.5f), (76, 0.5f), (74, 1), (72, 1)],
        [(76, 0.5f), (79, 0.5f), (84, 1), (79, 1), (76, 1)],
        [(74, 1), (79, 1), (83, 1), (79, 1)],
        [(81, 1), (79, 0.5f), (76, 0.5f), (72, 1), (76, 1)],
        [(77, 1), (74, 1), (72, 2)],
    ];

    public static AudioClip Make()
    {
        var melody = SoundGenerator.Sequence(MelodyNotes(), Lead, BeatsPerMinute, Beats, loop: true);
        var bass = SoundGenerator.Sequence(BassNotes(), Bass, BeatsPerMinute, Beats, loop: true);
        var kick = SoundGenerator.Sequence(EveryBeat(0f, 2f), (_, _) => SoundPresets.Kick(0.3f), BeatsPerMinute, Beats, loop: true);
        var hat = SoundGenerator.Sequence(EveryBeat(0.5f, 1f), (_, _) => HiHat(), BeatsPerMinute, Beats, loop: true);
        var mix = new float[melody.Length];
        SoundFilters.MixInto(mix, melody, 0, 0.5f);
        SoundFilters.MixInto(mix, bass, 0, 0.45f);
        SoundFilters.MixInto(mix, kick, 0, 0.5f);
        SoundFilters.MixInto(mix, hat, 0, 0.12f);
        return new AudioClip("Music", SoundFilters.Normalize(mix, 0.8f), SoundGenerator.SampleRate);
    }

    private static IEnumerable<Note> MelodyNotes()
    {
        for (var bar = 0; bar < MelodyBars.Length; bar++)
        {
            // Each bar starts at its own multiple of four, so lengths that do not add up to 4
            // cause a gap or overlap there without shifting later bars.
            var beat = bar * 4f;
            foreach (var (pitch, beats) in MelodyBars[bar])
            {
                yield return new Note(pitch, beat, beats * 0.9f);
                beat += beats;
            }
        }
    }

    private static IEnumerable<Note> BassNotes()
    {
        for (var bar = 0; bar < Beats / 4; bar++)
        {
            var root = ChordRoots[bar % ChordRoots.Length];
            for (var beat = 0; beat < 4; beat++)
            {
                // Even beats take the root, odd ones the octave above: 48, 60, 48, 60 in the first
                // bar.
                yield return new Note(beat % 2 == 0 ? root : root + 12, (bar * 4) + beat, 0.8f);
            }
        }
    }

    private static IEnumerable<Note> EveryBeat(float first, float spacing)
    {
        // The kick (0, step 2) gets 16 hits and the hat (0.5, step 1) gets 32 between the beats;
        // both voices ignore the pitch.
        for (var beat = first; beat < Beats; beat += spacing)
        {
            yield return new Note(0, beat, 0.25f);
        }
    }

    private static float[] Lead(float frequency, float seconds) => SoundFilters.Mix(
        SoundGenerator.Render(new Tone(Waveform.Square, frequency, seconds) { Volume = 0.35f, Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.05f) }),
        SoundPresets.Bell(frequency, seconds));

    private static float[] Bass(float frequency, float seconds) => SoundGenerator.Render(
        new Tone(Waveform.Triangle, frequency, seconds) { Envelope = new Envelope(0.005f, 0.15f, 0.5f, 0.04f) });

    private static float[] HiHat() => SoundGenerator.Render(
        new Tone(Waveform.Noise, 30000f, 0.05f) { Envelope = Envelope.Strike(0.045f), Seed = 13 });
}
