/*
 * Names the sounds of the ice-cream shop and ties each name to a preset. Get asks AudioLibrary and
 * not the table, so Register has to come first; IceCreamModule calls it at install.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Restaurant.IceCream;

/// <summary>The synthesized clips of the ice-cream shop.</summary>
public static class IceCreamSounds
{
    public const string Pour = "Restaurant/IceCream/Pour";
    public const string Pull = "Restaurant/IceCream/Pull";
    public const string Finish = "Restaurant/IceCream/Finish";
    public const string Click = "Restaurant/IceCream/Click";
    public const string Eat = "Restaurant/IceCream/Eat";
    public const string Yummy = "Restaurant/IceCream/Yummy";
    public const string Yuck = "Restaurant/IceCream/Yuck";
    public const string Ding = "Restaurant/IceCream/Ding";
    public const string Blast = "Restaurant/IceCream/Blast";
    public const string Celebrate = "Restaurant/IceCream/Celebrate";

    /// <summary>
    /// Each name above needs a row here. Finish, Yummy and Celebrate share one preset but keep
    /// their own keys, so one can get a new sound without touching the others.
    /// </summary>
    public static readonly SoundTable Table = new()
    {
        { Pour, SoundPresets.Pour },
        { Pull, SoundPresets.Whoosh },
        { Finish, SoundPresets.Success },
        { Click, SoundPresets.Click },
        { Eat, SoundPresets.Chop },
        { Yummy, SoundPresets.Success },
        { Yuck, SoundPresets.Fail },
        { Ding, SoundPresets.Coin },
        { Blast, SoundPresets.Pop },
        { Celebrate, SoundPresets.Success },
    };

    public static void Register() => Table.Register();

    /// <summary>
    /// The result can be null, so callers must allow for a missing clip.
    /// </summary>
    public static AudioClip? Get(string name) => AudioLibrary.Get(name);

    /// <summary>The clips of these names that exist, for a random pick among them.</summary>
    public static AudioClip[] Choice(params string[] names) => SoundTable.Choice(names);
}
