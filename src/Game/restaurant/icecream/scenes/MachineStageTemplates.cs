/*
 * Registers the builders for the machine stage under template names, so nothing is built until
 * other code instantiates one of those names. The objects mostly find each other by the same names
 * rather than by reference: the pour manager is given the bowl and milk names, the handle those of
 * the scoop, cup and hint, and the milk that of the cup. A name must therefore stay equal between
 * its registration and its users, which is why both sides read the constants here. Top-level
 * positions are world coordinates offset from StageX, while child parts use positions local to
 * their parent.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Game.Restaurant.IceCream.Machine;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>
/// Stage 2 of the ice-cream kitchen: "IceCreamPourManager", the machine "IceCreamMachine", the
/// fruit bowls "IceCreamFruit{F}", the milk "IceCreamMilk", the cup "IceCreamCup", the scoop
/// "IceCreamBall" and the pull hint.
/// </summary>
public static class MachineStageTemplates
{
    public const string PourManager = "IceCreamPourManager";
    public const string MachineName = "IceCreamMachine";
    public const string FruitPrefix = "IceCreamFruit";
    public const string Milk = "IceCreamMilk";
    public const string Cup = "IceCreamCup";
    public const string Ball = "IceCreamBall";
    public const string Hint = "IceCreamPullHint";

    /// <summary>The centre of the machine stage: the kitchen's second anchor.</summary>
    public const float StageX = IceCreamKitchenScene.AnchorSpacing;

    private static readonly Vector3 MachineAt = new(StageX + 1f, 0.2f, 2f);
    /// <summary>
    /// The bowls share this one spot, x 13.62 with StageX at 19.22, so two on show together would
    /// overlap.
    /// </summary>
    private static readonly Vector3 BowlAt = new(StageX - 5.6f, -2.6f, -1f);
    private static readonly Vector3 BottleAt = new(StageX - 5.6f, -2.2f, -1f);
    private static readonly Vector3 CupAt = new(StageX + 1f, -3.9f, 0f);

    /// <summary>
    /// The two lever points are offsets from the hinge used by the hint hand, which drags 2 units
    /// straight down between them; moving the hinge carries the hint along.
    /// </summary>
    private static readonly Vector3 LeverTop = new(0.2f, 1.6f, 0f);
    private static readonly Vector3 LeverPulled = new(0.2f, -0.4f, 0f);
    /// <summary>
    /// Entry 0 is a filler at the world origin, so usable pour positions start at index 1. They
    /// spread from 1.7 left to 0.3 right of the machine's centre, with y 4.0 to 4.1 against a
    /// hopper floor at about 2.25.
    /// </summary>
    private static readonly Vector3[] BowlPours = [Vector3.Zero, new(StageX - 0.7f, 4.0f, -3f), new(StageX + 0.3f, 4.1f, -3f), new(StageX + 1.3f, 4.0f, -3f)];

    public static void Register()
    {
        Templates.Register(PourManager, BuildPourManager);
        Templates.Register(MachineName, BuildMachine);
        // The loop variable is new in each pass, so each stored lambda keeps its own fruit even
        // though it runs long after the loop has ended.
        foreach (var kind in FruitKinds.All)
        {
            Templates.Register(FruitPrefix + kind.Name, () => BuildBowl(kind));
        }
        Templates.Register(Milk, BuildMilk);
        Templates.Register(Cup, () => WorldBuilder.Sprite(Cup, "IceCreamCup", CupAt, 1f, tag: StageTag.Name).Owner);
        Templates.Register(Ball, BuildBall);
        Templates.Register(Hint, BuildHint);
    }

    /// <summary>A scoop showing one of the order's flavours; scoop sprites are indexed by fruit ID.</summary>
    public static IceCreamBallSprite Scoop(string name, int flavour, Vector3 at, float scale, Transform? parent)
    {
        var ball = WorldBuilder.Sprite(name, "IceCreamScoopWatermelon", at, scale, parent, StageTag.Name).Owner.AddComponent<IceCreamBallSprite>();
        // The filler at index 0 makes the list count from 1: flavour 1 reads the first entry of
        // FruitKinds.All, flavour 2 the second. Reordering that list changes which picture a
        // flavour number selects.
        ball.sprites = ["", .. FruitKinds.All.Select(kind => Art.IceCreamArt.ScoopPrefix + kind.Name)];
        ball.Flavor = flavour;
        return ball;
    }

    private static SceneObject BuildPourManager()
    {
        var obj = new SceneObject(PourManager) { Tag = StageTag.Name };
        var manager = obj.AddComponent<IceCreamPourManager>();
        // Counts from 1 like the scoop sprites, and is built from the same prefix and kind names
        // as the registered bowls, so each entry resolves to a template.
        manager.Fruits = ["", .. FruitKinds.All.Select(kind => FruitPrefix + kind.Name)];
        manager.Milk = Milk;
        manager.AddScore2 = SliceTemplates.Score;
        return obj;
    }

    private static SceneObject BuildMachine()
    {
        var obj = WorldBuilder.Sprite(MachineName, "IceCreamMachine", MachineAt, 1f, tag: StageTag.Name).Owner;
        // This trigger covers the space over the hopper, world y 1.5 to 4.1 and x StageX - 1 to
        // StageX + 3. The bowl and milk pour positions fall inside it, so shifting the area means
        // checking them too.
        var area = obj.AddComponent<BoxCollider>();
        area.Size = new Vector2(4.0f, 2.6f);
        area.Offset = new Vector2(0f, 2.6f);
        area.IsTrigger = true;
        obj.AddComponent<StaticObject>();
        var milk = WorldBuilder.Sprite("MilkInMachine", "IceCreamMilkInMachine", new Vector3(0f, 0.63f, -0.05f), 1f, obj.Transform);
        milk.Fill = FillMethod.Vertical;
        // A fill of zero draws no milk, so the machine looks empty until something raises the
        // amount.
        milk.FillAmount = 0f;
        // Floor and sides form a box open at the top that catches the pieces. The floor's upper
        // face is at local y 2.15 and the sides reach 3.2, leaving it about 1 unit deep.
        Wall(obj, "HopperFloor", new Vector2(0f, 2.05f), new Vector2(2.4f, 0.2f));
        Wall(obj, "HopperLeft", new Vector2(-1.35f, 2.6f), new Vector2(0.15f, 1.2f));
        Wall(obj, "HopperRight", new Vector2(1.35f, 2.6f), new Vector2(0.15f, 1.2f));
        // The empty hinge is the pivot: the lever sprite sits 0.95 above it, so turning the hinge
        // swings the lever instead of spinning it about its middle. AddPull is given the same
        // "Handle" name, so rename both together.
        var hinge = new SceneObject("Handle", obj.Transform);
        hinge.Transform.LocalPosition = new Vector3(2.15f, 0.2f, -0.1f);
        WorldBuilder.Sprite("HandleLever", "IceCreamMachineHandle", new Vector3(0f, 0.95f, 0f), 1f, hinge.Transform);
        var handle = obj.AddComponent<IceCreamMachineHandle>();
        handle.IceCreamBallName = Ball;
        handle.IceCreamCupName = Cup;
        handle.ParticleFinish = SliceTemplates.Burst;
        handle.TipsFingerDown = Hint;
        handle.ClipPullHandle = IceCreamSounds.Get(IceCreamSounds.Pull);
        handle.ClipFinish = IceCreamSounds.Get(IceCreamSounds.Finish);
        // The handle starts switched off, and the hint hand tests this same flag, so enabling the
        // component brings up the lever and its hint together.
        handle.Enabled = false;
        // Once the machine is full: a pull down on the lever.
        HintHand.Add(obj.Transform, HintGesture.Drag, () => hinge.Transform.Position + LeverTop, () => hinge.Transform.Position + LeverPulled, () => handle.Enabled);
        IceCreamAnimations.AddPull(obj.AddComponent<Animator>(), "Handle");
        return obj;
    }

    private static void Wall(SceneObject machine, string name, Vector2 at, Vector2 size)
    {
        // The wall is a child, so it follows the machine, and it is not marked as a trigger,
        // unlike the machine's own area.
        var wall = new SceneObject(name, machine.Transform);
        wall.Transform.LocalPosition = new Vector3(at, 0f);
        wall.AddComponent<BoxCollider>().Size = size;
    }

    private static SceneObject BuildBowl(FruitKind kind)
    {
        var obj = Pourable(FruitPrefix + kind.Name, "IceCreamFruitBowl", BowlAt, new Vector2(2.3f, 1.4f));
        var pieces = new SceneObject("FruitPieces", obj.Transform);
        pieces.Transform.LocalPosition = new Vector3(0f, 0.1f, -0.05f);
        for (var k = 0; k < 5; k++)
        {
            Piece(kind, k, pieces.Transform);
        }
        var cup = obj.AddComponent<CupIceCreamFruit>();
        // All bowls hold the same array, so changing an element through one bowl would change it
        // for the others.
        cup.destPoses = BowlPours;
        cup.FruitPieces = pieces;
        cup.ClipDoDoDo = IceCreamSounds.Get(IceCreamSounds.Pour);
        IceCreamAnimations.AddTip(obj.AddComponent<Animator>(), -120f);
        return obj;
    }

    private static void Piece(FruitKind kind, int k, Transform parent)
    {
        // Lays the pieces out in a centred zigzag: k = 0 gives (-0.6, 0), k = 1 gives (-0.3, 0.25)
        // and k = 4 gives (0.6, 0).
        var at = new Vector3(-0.6f + (k * 0.3f), (k % 2) * 0.25f, 0f);
        var piece = WorldBuilder.Sprite("Piece" + kind.Name + k, "Fruit" + kind.Name + "Piece", at, 0.65f, parent, StageTag.Name).Owner;
        piece.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        var shape = piece.AddComponent<PolygonCollider>();
        shape.Points = [new(-0.3f, -0.3f), new(0.3f, -0.3f), new(0.3f, 0.3f), new(-0.3f, 0.3f)];
        // With a kinematic body and its collider off, a piece neither falls nor collides and just
        // travels with the bowl until other code changes both.
        shape.Enabled = false;
    }

    private static SceneObject BuildMilk()
    {
        var obj = Pourable(Milk, "IceCreamMilkBottle", BottleAt, new Vector2(1.6f, 3.2f));
        var stream = new SceneObject("MilkStream", obj.Transform);
        // Half of the 3.2 collider height puts the stream at the bottle's top, and as a child it
        // stays there while the bottle tips.
        stream.Transform.LocalPosition = new Vector3(0f, 1.6f, -0.1f);
        var emitter = stream.AddComponent<ParticleEmitter>();
        emitter.PlayOnStart = false;
        // At 40 drops a second for 3 seconds a pour makes about 120, with some 20 alive at once.
        // In its half second, gravity alone pulls a drop down 1.5 units.
        emitter.RatePerSecond = 40f;
        emitter.Duration = 3f;
        emitter.Gravity = new Vector2(0f, -12f);
        emitter.StartSize = 0.25f;
        emitter.EndSize = 0.15f;
        emitter.Lifetime = 0.5f;
        var milk = obj.AddComponent<IceCreamMilk>();
        milk.destPose = new Vector3(StageX - 0.9f, 3.6f, -3f);
        milk.ParticleMilk = emitter;
        milk.ClipDoDoDo = IceCreamSounds.Get(IceCreamSounds.Pour);
        milk.IceCreamCupName = Cup;
        IceCreamAnimations.AddTip(obj.AddComponent<Animator>(), -125f);
        return obj;
    }

    private static SceneObject Pourable(string name, string sprite, Vector3 at, Vector2 size)
    {
        var obj = WorldBuilder.Sprite(name, sprite, at, 1f, tag: StageTag.Name).Owner;
        // Kinematic, so bowls and bottle are placed by code rather than by gravity, while the
        // trigger box detects touch and overlap without pushing anything.
        obj.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return obj;
    }

    /// <summary>
    /// Flavour 1 keeps the scoop off the filler entry. The origin lies 19.22 left of this stage, so
    /// the code that instantiates the scoop has to position it.
    /// </summary>
    private static SceneObject BuildBall() => Scoop(Ball, 1, Vector3.Zero, 0.85f, null).Owner;

    private static SceneObject BuildHint()
    {
        var obj = WorldBuilder.Sprite(Hint, "IceCreamFingerDown", MachineAt + new Vector3(3.4f, 1.2f, -6f), 1f, tag: StageTag.Name).Owner;
        // The hint removes itself after 3 seconds, so showing it again takes a new instance.
        obj.AddComponent<SelfDestroy>().seconds = 3f;
        return obj;
    }
}
