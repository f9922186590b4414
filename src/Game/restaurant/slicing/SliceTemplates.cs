/*
 * Builds the objects of a slicing stage in code and registers each builder under a template name.
 * Register passes builders, not finished objects, so nothing exists until a name is instantiated.
 * BuildManager gives the manager the same names as strings, from which it spawns fruit, pieces and
 * effects during a round, so a name must match in both places. The tags, trigger flags and layers
 * set here decide what the blade can cut and what collides.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>
/// The slicing stage: "SliceManager" with its blade, the thrown fruit "SliceFood{F}" and its
/// pieces "SliceFoodPiece{F}", the cut counter, slash, splats, burst and score label.
/// </summary>
public static class SliceTemplates
{
    public const string Manager = "SliceManager";
    public const string FoodPrefix = "SliceFood";
    public const string PiecePrefix = "SliceFoodPiece";
    public const string Counter = "SliceCount";
    public const string Slash = "SliceShadow";
    public const string Burst = "StageParticleFinish";
    public const string Score = "AddScore2";
    public const string Dirt1 = "JuiceDirt1";
    public const string Dirt2 = "JuiceDirt2";

    /// <summary>Where the fruit starts, below the view, and how big it is drawn.</summary>
    public static readonly Vector3 ThrowPoint = new(0, -7, -2);
    public const float FruitScale = 1.3f;
    public const float FruitRadius = 1.2f;

    public static void Register()
    {
        Templates.Register(Manager, () => BuildManager<SliceManager>(Manager));
        foreach (var kind in FruitKinds.All)
        {
            Templates.Register(FoodPrefix + kind.Name, () => BuildFood(kind));
            Templates.Register(PiecePrefix + kind.Name, () => BuildPiece(kind));
        }
        Templates.Register(Counter, BuildCounter);
        Templates.Register(Score, BuildScoreLabel);
        Templates.Register(Slash, () => Effect(Slash, "SliceSlash", 1f, 0.25f));
        Templates.Register(Burst, () => Effect(Burst, "BurstStar", 1.2f, 0.6f));
        Templates.Register(Dirt1, () => Splat(Dirt1, "JuiceSplatA"));
        Templates.Register(Dirt2, () => Splat(Dirt2, "JuiceSplatB"));
    }

    /// <summary>A slicing stage driven by the manager variant <typeparamref name="T"/>.</summary>
    public static SceneObject BuildManager<T>(string name) where T : SliceManagerBase, new()
    {
        var obj = new SceneObject(name) { Tag = StageTag.Name };
        var manager = obj.AddComponent<T>();
        // Index 1 gets the first entry of FruitKinds.All, so that list has to follow the fruit IDs
        // in order from 1.
        manager.Foods = FruitTemplateNames(FoodPrefix);
        manager.FoodPiece = FruitTemplateNames(PiecePrefix);
        manager.SliceCount = Counter;
        manager.SliceShadow = Slash;
        manager.ClipsSplash = [KitchenSounds.Get(KitchenSounds.Splash)];
        manager.ClipFinish = KitchenSounds.Get(KitchenSounds.Burst);
        manager.ClipAddDope = KitchenSounds.Get(KitchenSounds.Dope);
        manager.ParticleFinish = Burst;
        manager.Dirts = [Dirt1, Dirt2];
        manager.AddScore2 = Score;
        // The manager looks for the blade among its children in OnCreate, so this child has to be
        // there by then.
        new SceneObject("Blade", obj.Transform).AddComponent<SliceBlade>();
        // The pieces land on the chopping board, or on the counter beside it.
        Surface(obj, "BoardSurface", -0.75f, 7.6f);
        Surface(obj, "CounterSurface", -1.6f, 17.8f);
        return obj;
    }

    /// <summary>
    /// Surfaces are not given the stage tag, which the blade checks for, so swiping over them is no
    /// entry.
    /// </summary>
    private static void Surface(SceneObject manager, string name, float y, float width)
    {
        var surface = new SceneObject(name, manager.Transform);
        surface.Transform.LocalPosition = new Vector3(0, y, 0);
        surface.AddComponent<BoxCollider>().Size = new Vector2(width, 0.4f);
    }

    /// <summary>Template names indexed by fruit ID (entry 0 unused).</summary>
    public static string[] FruitTemplateNames(string prefix) =>
        ["", .. FruitKinds.All.Select(kind => prefix + kind.Name)];

    private static SceneObject BuildFood(FruitKind kind)
    {
        var renderer = WorldBuilder.Sprite(FoodPrefix + kind.Name, "Fruit" + kind.Name, ThrowPoint, FruitScale, tag: StageTag.Name);
        var obj = renderer.Owner;
        obj.AddComponent<PhysicsBody>().Kind = BodyKind.Dynamic;
        var shape = obj.AddComponent<CircleCollider>();
        // The object's scale also enlarges the collider, so it is divided out: 1.2 / 1.3 is about
        // 0.92, which at scale 1.3 covers 1.2 again.
        shape.Radius = FruitRadius / FruitScale;
        // As a trigger the fruit passes through the two surfaces on its way up from y -7; a solid
        // one would strike them from below.
        shape.IsTrigger = true;
        obj.AddComponent<FoodSliced>();
        return obj;
    }

    private static SceneObject BuildPiece(FruitKind kind)
    {
        var obj = WorldBuilder.Sprite(PiecePrefix + kind.Name, "Fruit" + kind.Name + "Piece", Vector3.Zero, 1f, tag: StageTag.Name).Owner;
        obj.AddComponent<PhysicsBody>().Kind = BodyKind.Dynamic;
        // Solid, unlike the whole fruit, so that pieces can rest on the surfaces. At scale 1 the
        // radius needs no conversion.
        obj.AddComponent<CircleCollider>().Radius = 0.28f;
        return obj;
    }

    private static SceneObject BuildCounter()
    {
        // The counter carries the stage tag but no collider, so the blade's physics queries do not
        // find it.
        var obj = new SceneObject(Counter) { Tag = StageTag.Name };
        obj.AddComponent<FloatingText>().FontSize = 0.9f;
        obj.AddComponent<CutCounter>();
        return obj;
    }

    // The label starts low and is damped hard, so its rise (one upward push) ends inside the view.
    private static SceneObject BuildScoreLabel()
    {
        var obj = new SceneObject(Score) { Tag = StageTag.Name };
        obj.Transform.Position = new Vector3(0, 1.4f, -8);
        var text = obj.AddComponent<FloatingText>();
        text.FontSize = 1.8f;
        text.Color = Color.FromHex("#FFD23F");
        var body = obj.AddComponent<PhysicsBody>();
        body.GravityScale = 0f;
        body.LinearDamping = 5f;
        // On its own layer, out of the blade's way.
        obj.Layer = SliceBlade.EffectsLayer;
        var shape = obj.AddComponent<CircleCollider>();
        shape.Radius = 0.1f;
        shape.IsTrigger = true;
        // A lighter body starts faster from the same push: an impulse of 0.15 gives 1 unit per
        // second here.
        body.Mass = 0.15f;
        obj.AddComponent<AddScore3>();
        return obj;
    }

    /// <summary>
    /// The zero position gives way to SliceCountPos, which the manager passes when it spawns the
    /// slash or the burst.
    /// </summary>
    private static SceneObject Effect(string name, string sprite, float scale, float duration)
    {
        var obj = WorldBuilder.Sprite(name, sprite, Vector3.Zero, scale, tag: StageTag.Name).Owner;
        obj.AddComponent<BurstEffect>().Duration = duration;
        return obj;
    }

    // The slicing stage recolours the splat with the fruit it is cutting.
    private static SceneObject Splat(string name, string spritePrefix)
    {
        // The first fruit's splat stays if ShowFruit finds no kind for the ID. The manager picks a
        // new X and Y but keeps this Z of -8.
        var obj = WorldBuilder.Sprite(name, spritePrefix + FruitKinds.All[0].Name, new Vector3(0, 0, -8), 1.2f, tag: StageTag.Name).Owner;
        obj.AddComponent<JuiceSplat>().SpritePrefix = spritePrefix;
        obj.AddComponent<SelfDestroy>().seconds = 3f;
        return obj;
    }
}
