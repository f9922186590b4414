using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Core.Audio;

/// <summary>How each of the game's named sounds is synthesized; every call renders afresh.</summary>
internal static class GameSoundDesigns
{
    private const float NoiseHz = 30000f;

    /// <summary>A bright, soft button pop going up.</summary>
    public static float[] ButtonPop() => Mix(
        Render(new Tone(Waveform.Sine, 900f, 0.09f) { EndFrequency = 1400f, Envelope = Envelope.Strike(0.08f) }),
        Tick(0.4f));

    /// <summary>A lower button pop going down, for backing out.</summary>
    public static float[] ButtonBack() => Mix(
        Render(new Tone(Waveform.Sine, 750f, 0.1f) { EndFrequency = 480f, Envelope = Envelope.Strike(0.09f) }),
        Tick(0.3f));

    /// <summary>A light triangle tick.</summary>
    public static float[] Click() =>
        Render(new Tone(Waveform.Triangle, 1250f, 0.06f) { EndFrequency = 1000f, Envelope = Envelope.Strike(0.05f) });

    /// <summary>A soft fingertip tap on glass.</summary>
    public static float[] Tap() =>
        Render(new Tone(Waveform.Sine, 620f, 0.07f) { EndFrequency = 520f, Envelope = Envelope.Strike(0.06f) });

    /// <summary>Two quick rising blips: a level picked.</summary>
    public static float[] LevelTap() => Notes(SquareBlip, 480f, [(81, 0f, 0.35f), (88, 0.4f, 0.6f)], 1.1f);

    /// <summary>A wooden creak that opens into a sparkle of bells.</summary>
    public static float[] ChestOpen()
    {
        var creak = SoundFilters.LowPass(
            Render(new Tone(Waveform.Saw, 140f, 0.35f) { EndFrequency = 260f, VibratoRate = 22f, VibratoDepth = 0.8f, Envelope = new Envelope(0.05f, 0f, 1f, 0.08f) }),
            1200f,
            900f);
        var sparkle = Notes(Bell, 300f, [(84, 0f, 1f), (88, 0.5f, 1f), (91, 1f, 1f), (96, 1.5f, 2f)], 3.5f);
        var clip = new float[SoundGenerator.SampleCount(1.1f)];
        SoundFilters.MixInto(clip, creak, 0, 0.8f);
        SoundFilters.MixInto(clip, sparkle, SoundGenerator.SampleCount(0.3f), 0.7f);
        return clip;
    }

    /// <summary>A string stretched tighter and tighter: a rising, wavering creak that swells.</summary>
    public static float[] BowDraw() => SoundFilters.LowPass(
        Render(new Tone(Waveform.Saw, 110f, 0.7f)
        {
            EndFrequency = 240f,
            VibratoRate = 14f,
            VibratoDepth = 0.5f,
            Envelope = new Envelope(0.55f, 0f, 1f, 0.12f),
        }),
        700f,
        2200f);

    /// <summary>An arrow flying past: a short rush of air with a falling whistle.</summary>
    public static float[] ArrowFlight() => Mix(
        SoundFilters.LowPass(Render(new Tone(Waveform.Noise, NoiseHz, 0.35f) { Envelope = new Envelope(0.05f, 0f, 1f, 0.25f), Seed = 21 }), 5000f, 1200f),
        Render(new Tone(Waveform.Sine, 1300f, 0.35f) { EndFrequency = 600f, Volume = 0.3f, Envelope = new Envelope(0.05f, 0f, 1f, 0.25f) }));

    /// <summary>An arrow thudding into fruit: a dull knock with a wet crack.</summary>
    public static float[] ArrowHit() => Mix(
        Render(new Tone(Waveform.Sine, 240f, 0.22f) { EndFrequency = 80f, Envelope = Envelope.Strike(0.2f) }),
        SoundFilters.LowPass(Render(new Tone(Waveform.Noise, NoiseHz, 0.08f) { Volume = 0.7f, Envelope = Envelope.Strike(0.06f), Seed = 9 }), 4000f, 1500f));

    /// <summary>A handful of bubbles popping one after another.</summary>
    public static float[] Bubbles()
    {
        var clip = new float[SoundGenerator.SampleCount(0.7f)];
        foreach (var (at, hz) in new[] { (0f, 420f), (0.12f, 620f), (0.22f, 520f), (0.36f, 760f), (0.5f, 600f) })
        {
            SoundFilters.MixInto(clip, Bubble(hz, 0.16f), SoundGenerator.SampleCount(at));
        }
        return clip;
    }

    /// <summary>A blade slicing through: a fast bright swish and a soft squish.</summary>
    public static float[] SliceOpen() => Mix(
        SoundFilters.LowPass(Render(new Tone(Waveform.Noise, NoiseHz, 0.25f) { Envelope = new Envelope(0.02f, 0.2f, 0f, 0.02f), Seed = 17 }), 9000f, 2500f),
        Render(new Tone(Waveform.Sine, 300f, 0.2f) { EndFrequency = 150f, Volume = 0.4f, Envelope = Envelope.Strike(0.18f) }));

    /// <summary>A deep boom with a crackle.</summary>
    public static float[] Explosion(uint seed, float seconds)
    {
        var crackle = Render(new Tone(Waveform.Noise, NoiseHz, seconds) { Envelope = Envelope.Strike(seconds * 0.9f), Seed = seed });
        var boom = Render(new Tone(Waveform.Sine, 95f, seconds) { EndFrequency = 30f, Envelope = Envelope.Strike(seconds * 0.7f) });
        return Mix(SoundFilters.LowPass(SoundFilters.LowPass(crackle, 3000f, 150f), 3000f, 150f), boom);
    }

    /// <summary>A net swished by a ball: soft airy noise that closes quickly.</summary>
    public static float[] NetSwish() => SoundFilters.LowPass(
        Render(new Tone(Waveform.Noise, NoiseHz, 0.45f) { Envelope = new Envelope(0.03f, 0.35f, 0.1f, 0.05f), Seed = 5 }),
        3500f,
        700f);

    /// <summary>A bright rising fanfare ending on a held chord.</summary>
    public static float[] Fanfare() => SoundFilters.Echo(
        Notes(Bell, 360f, [(72, 0f, 0.5f), (76, 0.5f, 0.5f), (79, 1f, 0.5f), (84, 1.5f, 2.5f), (88, 1.5f, 2.5f), (91, 1.5f, 2.5f)], 4f),
        0.1f,
        0.3f,
        0.2f);

    /// <summary>An alarm: three beeps, the last long.</summary>
    public static float[] TimeUp() => Notes(SquareBlip, 300f, [(76, 0f, 0.4f), (76, 0.6f, 0.4f), (76, 1.2f, 1.4f)], 2.8f);

    /// <summary>A triumphant little jingle.</summary>
    public static float[] Win() => SoundFilters.Echo(
        Notes(Bell, 300f, [(67, 0f, 0.5f), (72, 0.5f, 0.5f), (76, 1f, 0.5f), (79, 1.5f, 0.5f), (84, 2f, 2f)], 4f),
        0.12f,
        0.3f,
        0.25f);

    /// <summary>Two knocks on a wooden door.</summary>
    public static float[] DoorKnock()
    {
        var knock = Mix(
            Render(new Tone(Waveform.Sine, 190f, 0.12f) { EndFrequency = 110f, Envelope = Envelope.Strike(0.1f) }),
            SoundFilters.LowPass(Render(new Tone(Waveform.Noise, NoiseHz, 0.03f) { Volume = 0.5f, Envelope = Envelope.Strike(0.025f), Seed = 3 }), 2500f, 2500f));
        var clip = new float[SoundGenerator.SampleCount(0.4f)];
        SoundFilters.MixInto(clip, knock, 0);
        SoundFilters.MixInto(clip, knock, SoundGenerator.SampleCount(0.2f));
        return clip;
    }

    /// <summary>A low double buzz: wrong.</summary>
    public static float[] ErrorBuzz() => SoundFilters.LowPass(
        Notes(SquareBlip, 400f, [(43, 0f, 0.45f), (43, 0.6f, 0.7f)], 1.4f),
        2000f,
        2000f);

    /// <summary>A soft thump of landing on the ground.</summary>
    public static float[] Land() => Mix(
        Render(new Tone(Waveform.Sine, 140f, 0.25f) { EndFrequency = 50f, Envelope = Envelope.Strike(0.2f) }),
        SoundFilters.LowPass(Render(new Tone(Waveform.Noise, NoiseHz, 0.06f) { Volume = 0.4f, Envelope = Envelope.Strike(0.05f), Seed = 23 }), 1500f, 600f));

    /// <summary>A quick upward swoop of a hop to the side.</summary>
    public static float[] Move() =>
        Render(new Tone(Waveform.Triangle, 320f, 0.13f) { EndFrequency = 700f, Envelope = new Envelope(0.01f, 0.1f, 0.2f, 0.02f) });

    /// <summary>A laser zap sweeping down.</summary>
    public static float[] Laser() => SoundFilters.LowPass(
        Render(new Tone(Waveform.Square, 1600f, 0.3f) { EndFrequency = 180f, VibratoRate = 30f, VibratoDepth = 0.3f, Envelope = Envelope.Strike(0.28f) }),
        6000f,
        2500f);

    /// <summary>"Get ready": two beeps, the second higher.</summary>
    public static float[] Ready() => Notes(SquareBlip, 200f, [(76, 0f, 0.5f), (83, 1f, 1f)], 2.2f);

    private static float[] Tick(float volume) =>
        Render(new Tone(Waveform.Noise, NoiseHz, 0.012f) { Volume = volume, Envelope = Envelope.Strike(0.01f), Seed = 2 });

    private static float[] Bubble(float frequency, float seconds) =>
        Render(new Tone(Waveform.Sine, frequency, seconds) { EndFrequency = frequency * 2.2f, Envelope = Envelope.Strike(seconds * 0.9f) });

    private static float[] Bell(float frequency, float seconds) => Mix(
        Render(new Tone(Waveform.Triangle, frequency, seconds) { Envelope = Envelope.Strike(seconds) }),
        Render(new Tone(Waveform.Sine, frequency * 2f, seconds) { Volume = 0.3f, Envelope = Envelope.Strike(seconds * 0.5f) }));

    private static float[] SquareBlip(float frequency, float seconds) =>
        Render(new Tone(Waveform.Square, frequency, seconds) { Volume = 0.6f, Envelope = new Envelope(0.005f, 0.05f, 0.7f, 0.03f) });

    private static float[] Notes(Func<float, float, float[]> instrument, float beatsPerMinute, (int Pitch, float Beat, float Beats)[] notes, float totalBeats) =>
        SoundGenerator.Sequence(notes.Select(n => new Note(n.Pitch, n.Beat, n.Beats)), instrument, beatsPerMinute, totalBeats, loop: false);

    private static float[] Render(Tone tone) => SoundGenerator.Render(tone);

    private static float[] Mix(params float[][] layers) => SoundFilters.Mix(layers);
}
