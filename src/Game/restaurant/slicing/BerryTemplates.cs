using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>
/// The berry stages: "BlueberryPick" (blueberries on a branch) and "StraberryPick" (strawberries
/// on their plant). Each berry is named after its fruit and a number, so its name holds "berry".
/// </summary>
public static class BerryTemplates
{
    public const string Blueberries = "BlueberryPick";
    public const string Strawberries = "StraberryPick";
    public const string Stick = "BerryStick";

    /// <summary>Where the plant hangs, above the stage's centre; the berries hang from it at their spots.</summary>
    public const float StickY = 1.6f;

    public static readonly Vector2[] BlueberrySpots = [new(-3.5f, 0.5f), new(-2.1f, 0.2f), new(-0.5f, 0.4f), new(1.0f, 0.5f), new(2.5f, 0.9f), new(3.7f, 1.1f)];
    public static readonly Vector2[] StrawberrySpots = [new(-3.0f, 0.1f), new(-1.2f, 0.3f), new(0.6f, 0.3f), new(2.4f, 0.3f), new(3.8f, 0.5f)];

    /// <summary>Where a berry's stem meets it, from the berry's centre: the blueberry's top, the strawberry's stalk.</summary>
    public static readonly Vector2 BlueberryStemEnd = new(0f, 0.15f);
    public static readonly Vector2 StrawberryStemEnd = new(0.07f, 0.45f);

    public static void Register()
    {
        Templates.Register(Blueberries, () => BuildBlueberries<BerryManager>(Blueberries));
        Templates.Register(Strawberries, () => BuildStrawberries<BerryManager>(Strawberries));
    }

    /// <summary>A blueberry stage driven by the manager variant <typeparamref name="T"/>.</summary>
    public static SceneObject BuildBlueberries<T>(string name) where T : BerryManagerBase, new() =>
        Build<T>(name, "BerryBranch", "Blueberry", "FruitBlueberryPiece", 1.2f, BlueberrySpots);

    /// <summary>A strawberry stage driven by the manager variant <typeparamref name="T"/>.</summary>
    public static SceneObject BuildStrawberries<T>(string name) where T : BerryManagerBase, new() =>
        Build<T>(name, "StrawberryPlant", "Strawberry", "FruitStrawberry", 0.6f, StrawberrySpots);

    private static SceneObject Build<T>(string name, string stickSprite, string berryName, string berrySprite, float berryScale, Vector2[] spots)
        where T : BerryManagerBase, new()
    {
        var obj = new SceneObject(name) { Tag = StageTag.Name };
        var manager = obj.AddComponent<T>();
        var stick = WorldBuilder.Sprite(Stick, stickSprite, new Vector3(0, StickY, 0), 1f, obj.Transform, StageTag.Name).Owner;
        for (var k = 0; k < spots.Length; k++)
        {
            Berry(berryName + (k + 1), berrySprite, berryScale, spots[k], obj.Transform);
        }
        // A long press on the middle berry shows how one comes off.
        var shown = obj.Transform.GetChild(1 + (spots.Length / 2));
        HintHand.Add(obj.Transform, HintGesture.Hold, () => shown.Position);
        manager.BerryCount = spots.Length;
        manager.StrawberryStick = stick;
        manager.ParticleFinish = SliceTemplates.Burst;
        manager.AddScore2 = SliceTemplates.Score;
        manager.ClipPick = KitchenSounds.Get(KitchenSounds.Pick);
        return obj;
    }

    private static void Berry(string name, string sprite, float scale, Vector2 spot, Transform parent)
    {
        var obj = WorldBuilder.Sprite(name, sprite, new Vector3(spot, -1), scale, parent, StageTag.Name).Owner;
        obj.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        var shape = obj.AddComponent<CircleCollider>();
        shape.Radius = 0.5f / scale;
        shape.IsTrigger = true;
        obj.AddComponent<BerryHit>();
    }
}
