using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Kit;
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

    private static SceneObject StarBurst()
    {
        var shower = WorldBuilder.Burst(StarShower, Color.FromHex(Palette.Yellow), 60, 6f, 0.3f);
        shower.GetComponent<Platform.Animation.ParticleEmitter>()!.SpriteName = "Star";
        return shower;
    }
}
