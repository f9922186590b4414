using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.IQTest.Sounds;

/// <summary>The drag puzzles' own effect (synthesized): the last heart breaking.</summary>
public static class IQDragSounds
{
    public const string Break = "IQBreak";

    public static void Register()
    {
        var table = new SoundTable();
        table.AddFolder(AudioManager.EffectFolder, new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
        {
            [Break] = BreakSound,
        });
        table.Register();
    }

    /// <summary>A crack and a falling moan: the hearts are gone.</summary>
    private static float[] BreakSound() => SoundFilters.Mix(
        SoundGenerator.Render(new Tone(Waveform.Square, 300f, 0.7f) { EndFrequency = 90f, Volume = 0.5f, Envelope = Envelope.Strike(0.65f) }),
        SoundFilters.LowPass(SoundGenerator.Render(new Tone(Waveform.Noise, 1f, 0.18f) { Volume = 0.6f, Envelope = Envelope.Strike(0.16f) }), 3000f, 1200f));
}
