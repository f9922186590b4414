/*
 * Maps the salad kitchen's clip names to sound presets and gives its callers one place to
 * register, fetch and pick them. The constants are both the keys of Table and the names to pass to
 * Get, so a new sound needs a constant and a row in Table.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Kitchen;

/// <summary>The synthesized clips of the salad kitchen.</summary>
public static class SaladSounds
{
    public const string Finish = "Kitchen/Salad/Finish";
    public const string CutPrompt = "Kitchen/Salad/CutPrompt";
    public const string PeelPrompt = "Kitchen/Salad/PeelPrompt";
    public const string SlideIn = "Kitchen/Salad/SlideIn";
    public const string Chop = "Kitchen/Salad/Chop";
    public const string Squeeze = "Kitchen/Salad/Squeeze";
    public const string Drop = "Kitchen/Salad/Drop";
    public const string Pour = "Kitchen/Salad/Pour";
    public const string Eat = "Kitchen/Salad/Eat";
    public const string Yummy = "Kitchen/Salad/Yummy";
    public const string Yuck = "Kitchen/Salad/Yuck";
    public const string Celebrate = "Kitchen/Salad/Celebrate";
    public const string Blast = "Kitchen/Salad/Blast";
    public const string Ding = "Kitchen/Salad/Ding";

    /// <summary>
    /// Several names share a preset: Finish, CutPrompt, Yummy and Celebrate all use Success.
    /// Separate names let one of them change its sound here without touching its callers.
    /// </summary>
    public static readonly SoundTable Table = new()
    {
        { Finish, SoundPresets.Success },
        { CutPrompt, SoundPresets.Success },
        { PeelPrompt, SoundPresets.Whoosh },
        { SlideIn, SoundPresets.Whoosh },
        { Chop, SoundPresets.Chop },
        { Squeeze, SoundPresets.Splash },
        { Drop, SoundPresets.Pop },
        { Pour, SoundPresets.Pour },
        { Eat, SoundPresets.Chop },
        { Yummy, SoundPresets.Success },
        { Yuck, SoundPresets.Fail },
        { Celebrate, SoundPresets.Success },
        { Blast, SoundPresets.Pop },
        { Ding, SoundPresets.Coin },
    };

    public static void Register() => Table.Register();

    /// <summary>
    /// The result is nullable, so a caller has to cope with a name that yields no clip.
    /// </summary>
    public static AudioClip? Get(string name) => AudioLibrary.Get(name);

    public static AudioClip[] Choice(params string[] names) => SoundTable.Choice(names);
}
