using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Core.Audio;

/// <summary>The game's named sound designs, built with the engine's <see cref="SoundGenerator"/>; each call makes a fresh clip.</summary>
public static class SoundPresets
{
    /// <summary>Every preset by its clip name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<AudioClip>> All = new Dictionary<string, Func<AudioClip>>(StringComparer.Ordinal)
    {
        ["Click"] = Click,
        ["Pop"] = Pop,
        ["Whoosh"] = Whoosh,
        ["Coin"] = Coin,
        ["Success"] = Success,
        ["Fail"] = Fail,
        ["Explosion"] = Explosion,
        ["Drum"] = Drum,
        ["Bowstring"] = Bowstring,
        ["Splash"] = Splash,
        ["BlenderHum"] = BlenderHum,
        ["Pour"] = Pour,
        ["Chop"] = Chop,
        ["Music"] = MusicLoop.Make,
    };

    /// <summary>A short bright tick for buttons.</summary>
    public static AudioClip Click() => Clip("Click", SoundGenerator.Render(
        new Tone(Waveform.Square, 1800f, 0.05f) { EndFrequency = 1200f, Envelope = Envelope.Strike(0.04f) }));

    /// <summary>A bubble popping: a quick upward sine chirp.</summary>
    public static AudioClip Pop() => Clip("Pop", SoundGenerator.Render(
        new Tone(Waveform.Sine, 350f, 0.15f) { EndFrequency = 1400f, Envelope = Envelope.Strike(0.12f) }));

    /// <summary>Air rushing past: noise that opens up and closes again.</summary>
    public static AudioClip Whoosh()
    {
        var air = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 0.6f)
        {
            Envelope = new Envelope(0.25f, 0f, 1f, 0.33f),
        });
        return Clip("Whoosh", SoundFilters.LowPass(air, 300f, 2500f));
    }

    /// <summary>The classic two-note pickup chime.</summary>
    public static AudioClip Coin()
    {
        var first = SoundGenerator.Render(new Tone(Waveform.Square, 988f, 0.08f) { Volume = 0.6f, Envelope = Envelope.Soft });
        var second = SoundGenerator.Render(new Tone(Waveform.Square, 1319f, 0.37f) { Volume = 0.6f, Envelope = Envelope.Strike(0.35f) });
        var clip = new float[SoundGenerator.SampleCount(0.45f)];
        SoundFilters.MixInto(clip, first, 0);
        SoundFilters.MixInto(clip, second, first.Length);
        return Clip("Coin", clip);
    }

    /// <summary>A rising major arpeggio with a little echo.</summary>
    public static AudioClip Success()
    {
        int[] pitches = [72, 76, 79, 84];
        var notes = pitches.Select((p, i) => new Note(p, i * 0.5f, i == pitches.Length - 1 ? 1.5f : 0.6f));
        var melody = SoundGenerator.Sequence(notes, Bell, 240f, 3f, loop: false);
        return Clip("Success", SoundFilters.Echo(melody, 0.12f, 0.3f, 0.25f));
    }

    /// <summary>A sad falling "wah-wah".</summary>
    public static AudioClip Fail()
    {
        var notes = new[] { new Note(62, 0f, 1f), new Note(58, 1f, 2f) };
        return Clip("Fail", SoundGenerator.Sequence(notes, SadHorn, 200f, 3f, loop: false));
    }

    /// <summary>A deep boom with crackling noise that darkens as it dies.</summary>
    public static AudioClip Explosion()
    {
        var crackle = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 1.2f) { Envelope = Envelope.Strike(1.1f), Seed = 7 });
        var boom = SoundGenerator.Render(new Tone(Waveform.Sine, 90f, 1.2f) { EndFrequency = 30f, Envelope = Envelope.Strike(0.8f) });
        var rumble = SoundFilters.LowPass(SoundFilters.LowPass(crackle, 3000f, 120f), 3000f, 120f);
        return Clip("Explosion", SoundFilters.Mix(rumble, boom));
    }

    /// <summary>A kick drum: a falling thump with a soft click on top.</summary>
    public static AudioClip Drum() => Clip("Drum", Kick(0.4f));

    /// <summary>A bowstring let go: a low twang that wobbles and fades.</summary>
    public static AudioClip Bowstring()
    {
        var twang = SoundGenerator.Render(new Tone(Waveform.Saw, 196f, 0.35f)
        {
            EndFrequency = 165f,
            VibratoRate = 18f,
            VibratoDepth = 0.6f,
            Envelope = Envelope.Strike(0.3f),
        });
        var snap = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 0.03f) { Volume = 0.5f, Envelope = Envelope.Strike(0.025f) });
        return Clip("Bowstring", SoundFilters.Mix(SoundFilters.LowPass(twang, 2500f, 600f), snap));
    }

    /// <summary>Something dropped in water: a splash of noise and a few bubbles.</summary>
    public static AudioClip Splash()
    {
        var water = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 0.8f) { Envelope = new Envelope(0.01f, 0.6f, 0f, 0.1f), Seed = 3 });
        var splash = SoundFilters.LowPass(water, 6000f, 700f);
        foreach (var (at, hz) in new[] { (0.15f, 500f), (0.3f, 650f), (0.45f, 800f) })
        {
            SoundFilters.MixInto(splash, Bubble(hz, 0.3f), SoundGenerator.SampleCount(at));
        }
        return Clip("Splash", splash);
    }

    /// <summary>A blender motor; two seconds that loop without a seam.</summary>
    public static AudioClip BlenderHum()
    {
        const float overlap = 0.1f;
        var motor = SoundGenerator.Render(new Tone(Waveform.Saw, 110f, 2f + overlap) { VibratoRate = 6f, VibratoDepth = 0.3f, Envelope = Envelope.Flat });
        var whine = SoundGenerator.Render(new Tone(Waveform.Square, 330f, 2f + overlap) { Volume = 0.25f, Envelope = Envelope.Flat });
        var hum = SoundFilters.LowPass(SoundFilters.Mix(motor, whine), 1500f, 1500f);
        return Clip("BlenderHum", SoundFilters.MakeSeamless(hum, overlap));
    }

    /// <summary>Juice poured into a cup: a soft stream with rising gurgles as it fills.</summary>
    public static AudioClip Pour()
    {
        var stream = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 1.5f) { Volume = 0.5f, Envelope = new Envelope(0.1f, 0f, 1f, 0.2f), Seed = 5 });
        var pour = SoundFilters.LowPass(stream, 900f, 1400f);
        for (var i = 0; i < 8; i++)
        {
            SoundFilters.MixInto(pour, Bubble(400f + (i * 60f), 0.12f), SoundGenerator.SampleCount(0.1f + (i * 0.16f)), 0.6f);
        }
        return Clip("Pour", pour);
    }

    /// <summary>A knife through fruit onto a board: a short crisp hit with a dull knock.</summary>
    public static AudioClip Chop()
    {
        var cut = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 0.12f) { Envelope = Envelope.Strike(0.06f), Seed = 11 });
        var knock = SoundGenerator.Render(new Tone(Waveform.Sine, 300f, 0.12f) { EndFrequency = 120f, Envelope = Envelope.Strike(0.1f) });
        return Clip("Chop", SoundFilters.Mix(SoundFilters.LowPass(cut, 5000f, 1500f), knock));
    }

    internal static float[] Kick(float seconds)
    {
        var thump = SoundGenerator.Render(new Tone(Waveform.Sine, 150f, seconds) { EndFrequency = 45f, Envelope = Envelope.Strike(seconds * 0.8f) });
        var click = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 0.01f) { Volume = 0.3f, Envelope = Envelope.Strike(0.008f) });
        return SoundFilters.Mix(thump, click);
    }

    internal static float[] Bell(float frequency, float seconds) => SoundFilters.Mix(
        SoundGenerator.Render(new Tone(Waveform.Triangle, frequency, seconds) { Envelope = Envelope.Strike(seconds) }),
        SoundGenerator.Render(new Tone(Waveform.Sine, frequency * 2f, seconds) { Volume = 0.3f, Envelope = Envelope.Strike(seconds * 0.5f) }));

    private static float[] SadHorn(float frequency, float seconds) => SoundFilters.LowPass(
        SoundGenerator.Render(new Tone(Waveform.Saw, frequency, seconds)
        {
            EndFrequency = frequency * 0.94f,
            VibratoRate = 5f,
            VibratoDepth = 0.4f,
            Envelope = new Envelope(0.03f, 0.1f, 0.7f, 0.15f),
        }),
        1800f,
        700f);

    private static float[] Bubble(float frequency, float seconds) => SoundGenerator.Render(
        new Tone(Waveform.Sine, frequency, seconds) { EndFrequency = frequency * 2f, Volume = 0.5f, Envelope = Envelope.Strike(seconds * 0.9f) });

    private static AudioClip Clip(string name, float[] samples) =>
        new(name, SoundFilters.Normalize(samples), SoundGenerator.SampleRate);
}
