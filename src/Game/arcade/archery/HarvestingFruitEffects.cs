using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>The archery bursts: an arrow's hit, a bubble's pop, a bomb's blast and the three-star shower.</summary>
public static class HarvestingFruitEffects
{
    public const string HitSpark = "HarvestingFruitHit";
    public const string BubblePop = "HarvestingFruitPop";
    public const string Blast = "HarvestingFruitBlast";
    public const string StarShower = "HarvestingFruitStars";

    public static void Register()
    {
        Templates.Register(HitSpark, static () => WorldBuilder.Burst(HitSpark, Color.FromHex(Palette.Yellow), 14, 3f, 0.16f));
        Templates.Register(BubblePop, static () => WorldBuilder.Burst(BubblePop, Color.FromHex(Palette.Sky), 18, 3.5f, 0.2f));
        Templates.Register(Blast, static () => WorldBuilder.Burst(Blast, Color.FromHex(Palette.Orange), 40, 7f, 0.35f));
        Templates.Register(StarShower, StarBurst);
    }

    /// <summary>Plays the effect at a world point, under <paramref name="parent"/> when given.</summary>
    public static SceneObject? Play(string template, Vector3 position, Transform? parent)
    {
        var effect = Templates.TryInstantiate(template, position, parent);
        effect?.Transform.Position = position;
        return effect;
    }

    // Made above the view, the stars rain down across it behind the win panel.
    private static SceneObject StarBurst()
    {
        var shower = WorldBuilder.Burst(StarShower, Color.FromHex(Palette.Yellow), 70, 9f, 0.45f);
        var emitter = shower.GetComponent<ParticleEmitter>()!;
        emitter.SpriteName = "Star";
        emitter.Direction = -90f;
        emitter.Spread = 140f;
        emitter.Lifetime = 3f;
        emitter.EndSize = 0.3f;
        emitter.EndColor = emitter.Color;
        shower.GetComponent<SelfDestroy>()!.seconds = 3.5f;
        return shower;
    }
}
