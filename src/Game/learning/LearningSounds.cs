using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Learning;

/// <summary>
/// The learning games' clips. The words are WAVs rendered once from text (see
/// scripts/render-learning-voices.sh) under audio/Learning/; the boop is synthesized.
/// </summary>
public static class LearningSounds
{
    private const string Folder = "Learning/";

    public const string LetsLearnMore = Folder + "LetsLearnMore";
    public const string FruitOrVegetable = Folder + "FruitOrVegetable";
    public const string WellDone = Folder + "WellDone";
    public const string Hooray = Folder + "Hooray";
    public const string TryAgain = Folder + "TryAgain";
    public const string Boop = Folder + "Boop";

    public static readonly SoundTable Table = new()
    {
        // Soft and low, falling: "not those two", never a buzzer a child would mind.
        { Boop, static () => SoundGenerator.Render(new Tone(Waveform.Sine, 330f, 0.3f) { EndFrequency = 220f, Envelope = Envelope.Strike(0.28f) }) },
    };

    /// <summary>The spoken name of a fruit ("Apple").</summary>
    public static string NameOf(string fruit) => Folder + "Name" + fruit;

    /// <summary>A chime and the produce with its kind ("Apple, a fruit!").</summary>
    public static string SortOf(string produce) => Folder + "Sort" + produce;

    public static AudioClip?[] Clips(params string[] names) => SoundTable.Choice(names);
}
