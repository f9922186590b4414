/*
 * Dresses the tipping blender in the colour of the current order and starts the stream. OnCreate
 * picks the juice sprites and the particle colour by order ID. The clip built in BlenderTemplates
 * then tilts the blender and calls StartPour at full tilt, which plays the stream and posts
 * RiseName for whatever fills the cup.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The full blender of the pouring stage: its own animation tips it over the cup and calls <see cref="StartPour"/>.</summary>
public sealed class BlenderPouringSprite : Component
{
    public const string RiseName = "JuiceCup_Rise";

    public SpriteRenderer? PouringJuiceSprite0;
    public SpriteRenderer? PouringJuiceSprite30;
    public SpriteRenderer? PouringJuiceSprite60;
    public string[] Sprites0 = [];
    public string[] Sprites30 = [];
    public string[] Sprites60 = [];
    public ParticleEmitter? PouringWaterParticle;
    /// <summary>
    /// Indexed by order ID like the sprite arrays, so entry 0 must stay in place as a filler.
    /// </summary>
    public Color[] Colors = [];
    public AudioClip? ClipPour;

    protected override void OnCreate()
    {
        var id = GameData2.CurrentOrderID;
        SetSprite(PouringJuiceSprite0, Sprites0, id);
        SetSprite(PouringJuiceSprite30, Sprites30, id);
        SetSprite(PouringJuiceSprite60, Sprites60, id);
        if (PouringWaterParticle is not null && id >= 0 && id < Colors.Length)
        {
            // Start and end colour are both set, so the drops keep the juice's colour for their
            // whole life.
            PouringWaterParticle.Color = Colors[id];
            PouringWaterParticle.EndColor = Colors[id];
        }
        Sfx.Long(ClipPour);
        // The string is also the name of the public method below; change the two together.
        NotificationCenter.DefaultCenter.AddObserver(this, "BlenderPouringSprite_StartRotate");
    }

    public void BlenderPouringSprite_StartRotate() => GetComponent<Animator>()?.SetTrigger("Rotate");

    public void StartPour()
    {
        PouringWaterParticle?.Play();
        NotificationCenter.DefaultCenter.PostNotification(this, RiseName);
    }

    /// <summary>
    /// An ID outside the array leaves the renderer with the sprite it was built with.
    /// </summary>
    private static void SetSprite(SpriteRenderer? renderer, string[] sprites, int id)
    {
        if (renderer is not null && id >= 0 && id < sprites.Length)
        {
            renderer.SpriteName = sprites[id];
        }
    }
}
