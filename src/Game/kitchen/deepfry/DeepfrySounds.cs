/*
 * Pairs each clip name of this kitchen with the function that synthesizes its samples.
 * DeepfryModule.Install calls Register ahead of the scene registrations, and Get looks a clip up
 * in AudioLibrary by name. The entries use shared presets except Fry, which has its own generator,
 * Sizzle.
 */
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The synthesized clips of the deep-fry kitchen and its pounding and dusting stages.</summary>
public static class DeepfrySounds
{
    public const string Pound = "Kitchen/Deepfry/Pound";
    public const string Puff = "Kitchen/Deepfry/Puff";
    public const string Next = "Kitchen/Deepfry/Next";
    public const string Fry = "Kitchen/Deepfry/Fry";
    public const string Switch = "Kitchen/Deepfry/Switch";
    public const string Clip = "Kitchen/Deepfry/Clip";
    public const string OnPlate = "Kitchen/Deepfry/OnPlate";
    public const string Star = "Kitchen/Deepfry/Star";
    public const string Place = "Kitchen/Deepfry/Place";
    public const string Spark = "Kitchen/Deepfry/Spark";
    public const string Eat = "Kitchen/Deepfry/Eat";
    public const string Yummy = "Kitchen/Deepfry/Yummy";
    public const string Yuck = "Kitchen/Deepfry/Yuck";
    public const string Celebrate = "Kitchen/Deepfry/Celebrate";
    public const string Blast = "Kitchen/Deepfry/Blast";
    public const string Ding = "Kitchen/Deepfry/Ding";

    /// <summary>
    /// Several names share a preset, such as Next, Star and Spark; because each has its own entry,
    /// one sound can be changed without touching the others.
    /// </summary>
    public static readonly SoundTable Table = new()
    {
        { Pound, SoundPresets.Drum },
        { Puff, SoundPresets.Whoosh },
        { Next, SoundPresets.Success },
        { Fry, Sizzle },
        { Switch, SoundPresets.Click },
        { Clip, SoundPresets.Chop },
        { OnPlate, SoundPresets.Pop },
        { Star, SoundPresets.Success },
        { Place, SoundPresets.Pop },
        { Spark, SoundPresets.Success },
        { Eat, SoundPresets.Chop },
        { Yummy, SoundPresets.Success },
        { Yuck, SoundPresets.Fail },
        { Celebrate, SoundPresets.Success },
        { Blast, SoundPresets.Pop },
        { Ding, SoundPresets.Coin },
    };

    public static void Register() => Table.Register();

    public static AudioClip? Get(string name) => AudioLibrary.Get(name);

    public static AudioClip[] Choice(params string[] names) => SoundTable.Choice(names);

    // Hot oil: a bright hiss with crackles, as long as a full fry.
    private static float[] Sizzle()
    {
        var hiss = SoundFilters.LowPass(
            SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 8f) { Volume = 0.35f, Envelope = new Envelope(0.2f, 0f, 1f, 0.3f), Seed = 21 }),
            7000f, 2500f);
        // The fixed seed repeats the same crackle pattern each time the clip is made.
        var random = new Random(4);
        for (var i = 0; i < 90; i++)
        {
            // The seed runs from 1 to 90 with the loop, so the pops do not all use the same noise
            // seed.
            var pop = SoundGenerator.Render(new Tone(Waveform.Noise, 30000f, 0.02f) { Volume = 0.8f, Envelope = Envelope.Strike(0.015f), Seed = (uint)(i + 1) });
            // A pop starts somewhere from 0 up to 7.8 seconds and lasts 0.02, so even the latest
            // ends by about 7.82, inside the 8-second hiss. Keep that margin if either length
            // changes.
            SoundFilters.MixInto(hiss, pop, SoundGenerator.SampleCount((float)random.NextDouble() * 7.8f), 0.7f);
        }
        return hiss;
    }
}
