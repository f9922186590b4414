using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.IQTest.Sounds;

/// <summary>The tap and matching puzzles' effects (synthesized) and the names of their voices (files under "IQ/").</summary>
public static class IQTapSounds
{
    public const string Tick = "IQTick";
    public const string Done = "IQDone";
    public const string Celebrate = "IQCountDone";

    public static readonly IReadOnlyDictionary<string, Func<float[]>> Effects = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
    {
        [Tick] = TickSound,
        [Done] = DoneSound,
        [Celebrate] = CelebrateSound,
    };

    /// <summary>An effect clip by its short name.</summary>
    public static AudioClip? Effect(string name) => AudioLibrary.Get(IQSounds.Effect(name));

    /// <summary>A voice clip by its file's name under "IQ/".</summary>
    public static AudioClip? Voice(string name) => AudioLibrary.Get("IQ/" + name);

    public static void Register()
    {
        var table = new SoundTable();
        table.AddFolder(AudioManager.EffectFolder, Effects);
        table.Register();
    }

    /// <summary>A wooden tock: a picture ticked or unticked.</summary>
    private static float[] TickSound() => SoundGenerator.Render(new Tone(Waveform.Triangle, 980f, 0.08f) { EndFrequency = 720f, Envelope = Envelope.Strike(0.075f) });

    /// <summary>A rising arpeggio: every picture linked.</summary>
    private static float[] DoneSound() => SoundGenerator.Sequence(
        [new Note(72, 0f, 0.4f), new Note(76, 0.3f, 0.4f), new Note(79, 0.6f, 0.4f), new Note(84, 0.9f, 1.2f)],
        (frequency, seconds) => SoundGenerator.Render(new Tone(Waveform.Triangle, frequency, seconds) { Envelope = Envelope.Strike(seconds) }),
        480f,
        2.4f,
        loop: false);

    /// <summary>A bright twinkle going up: the count is done.</summary>
    private static float[] CelebrateSound() => SoundFilters.Echo(
        SoundGenerator.Render(new Tone(Waveform.Sine, 880f, 0.6f) { EndFrequency = 1760f, VibratoRate = 12f, VibratoDepth = 0.5f, Envelope = Envelope.Strike(0.55f) }),
        0.1f,
        0.3f,
        0.2f);
}
