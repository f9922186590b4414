/*
 * Ties the clip names of the juice stages to the presets they are synthesized from. Register hands
 * the table over, and Get then looks a name up in AudioLibrary, not in Table.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The synthesized clips of blending, pouring, decorating and serving.</summary>
public static class JuiceSounds
{
    public const string Blending = "Juice/Blending";
    public const string Blast = "Juice/Blast";
    public const string Finish = "Juice/Finish";
    public const string Prompt = "Juice/Prompt";
    public const string Pour = "Juice/Pour";
    public const string Plop = "Juice/Plop";
    public const string Lid = "Juice/Lid";
    public const string Click = "Juice/Click";
    public const string Ok = "Juice/Ok";
    public const string Ding = "Juice/Ding";
    public const string Cheer = "Juice/Cheer";
    public const string Sigh = "Juice/Sigh";
    public const string Sip = "Juice/Sip";

    /// <summary>
    /// Some names share a preset: Finish and Cheer both use Success, Prompt and Ok use Pop, Pour
    /// and Sip use Pour. Separate keys let one be changed without touching its twin. A new name
    /// needs an entry here as well as its constant.
    /// </summary>
    public static readonly SoundTable Table = new()
    {
        { Blending, SoundPresets.BlenderHum },
        { Blast, SoundPresets.Explosion },
        { Finish, SoundPresets.Success },
        { Prompt, SoundPresets.Pop },
        { Pour, SoundPresets.Pour },
        { Plop, SoundPresets.Splash },
        { Lid, SoundPresets.Drum },
        { Click, SoundPresets.Click },
        { Ok, SoundPresets.Pop },
        { Ding, SoundPresets.Coin },
        { Cheer, SoundPresets.Success },
        { Sigh, SoundPresets.Fail },
        { Sip, SoundPresets.Pour },
    };

    public static void Register() => Table.Register();

    public static AudioClip? Get(string name) => AudioLibrary.Get(name);
}
