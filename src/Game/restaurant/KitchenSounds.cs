/*
 * Ties the kitchen's clip names to synthesizer presets in one table. Register hands that table
 * over, and Get then looks a clip up in the audio library by the same name.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Restaurant;

/// <summary>The synthesized clips the market and the first kitchen stages hand their players.</summary>
public static class KitchenSounds
{
    public const string Whip = "Restaurant/Whip";
    public const string CountBeat = "Restaurant/CountBeat";
    public const string CountStar = "Restaurant/CountStar";
    public const string Splash = "Restaurant/Splash";
    public const string Burst = "Restaurant/Burst";
    public const string Dope = "Restaurant/Dope";
    public const string Drop = "Restaurant/Drop";
    public const string Pick = "Restaurant/Pick";
    public const string Prompt = "Restaurant/Prompt";

    /// <summary>
    /// Names and presets do not always agree: Splash plays the Chop preset while Dope plays Splash.
    /// Burst and Drop share Pop, and CountStar and Prompt share Success, so go by the pairs here
    /// when changing a sound.
    /// </summary>
    public static readonly SoundTable Table = new()
    {
        { Whip, SoundPresets.Whoosh },
        { CountBeat, SoundPresets.Drum },
        { CountStar, SoundPresets.Success },
        { Splash, SoundPresets.Chop },
        { Burst, SoundPresets.Pop },
        { Dope, SoundPresets.Splash },
        { Drop, SoundPresets.Pop },
        { Pick, SoundPresets.Coin },
        { Prompt, SoundPresets.Success },
    };

    public static void Register() => Table.Register();

    public static AudioClip? Get(string name) => AudioLibrary.Get(name);
}
