using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Art;
using SweetStreet.Game.Kitchen.Cutting;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>
/// The tasks of the cutting board as templates: a food to cut ("CutSquid", "CutBeef",
/// "CutPork") with its knife ("KnifeSquid" …) and slices ("CutSquidSlice0" …), the shrimp to
/// peel ("ShrimpPeel", its shells and "PeelTips"), and the plates to sauce ("SauceSeafood",
/// "SauceBeef") with the bottle "MustardBottle" and the spot "SausePointPoint".
/// </summary>
public static class CutTaskTemplates
{
    public const string ShrimpTask = "ShrimpPeel";
    public const string Tips = "PeelTips";
    public const string Spot = "SausePointPoint";
    public const string Bottle = "MustardBottle";
    public const string Sparkle = "CutSparkle";

    /// <summary>Where the food lies on the board.</summary>
    public static readonly Vector3 BoardSpot = new(0f, -0.85f, -1f);

    /// <summary>Where the knife waits, off the board on the right.</summary>
    public static readonly Vector3 KnifeHome = new(5.6f, 1.4f, -2f);

    // The knife's blade ends 1.72 units below its centre: at a cut pose it rests just above the food.
    private const float KnifeAboveFood = 2.55f;
    private const float SlideFrom = -12f;

    // Light, so a swipe's push sends a shell off the shrimp in a moment.
    private const float PeelMass = 0.1f;

    public static string Task(string food) => "Cut" + food;

    public static string Knife(string food) => "Knife" + food;

    public static string SauceTask(string type) => "Sauce" + type;

    /// <summary>The knife's cut poses: over each cut line of the food's picture.</summary>
    public static Vector3[] CutPoses()
    {
        var poses = new Vector3[CuttingArt.CutLines.Length];
        for (var k = 0; k < poses.Length; k++)
        {
            poses[k] = new Vector3(BoardSpot.X + ((CuttingArt.CutLines[k] - 200f) / 100f), BoardSpot.Y + KnifeAboveFood, -2f);
        }
        return poses;
    }

    public static void Register()
    {
        foreach (var food in CuttingArt.Foods)
        {
            Templates.Register(Task(food), () => BuildFood(food));
            Templates.Register(Knife(food), () => BuildKnife(food));
            for (var k = 0; k <= CuttingArt.CutLines.Length; k++)
            {
                var slice = k;
                Templates.Register(SliceName(food, slice), () => BuildSlice(food, slice));
            }
        }
        Templates.Register(ShrimpTask, BuildShrimp);
        Templates.Register(Tips, () => Picture(WorldBuilder.StageObject(Tips, BoardSpot + new Vector3(0.2f, 0.5f, -1.5f)), "PeelTips", 5));
        Templates.Register(SauceTask("Seafood"), () => BuildSauce("Seafood"));
        Templates.Register(SauceTask("Beef"), () => BuildSauce("Beef"));
        Templates.Register(Spot, () => Picture(new SceneObject(Spot), "SauceSpot", 7));
        Templates.Register(Sparkle, () => WorldBuilder.Burst(Sparkle, Color.FromHex("#FFD23F"), 40, 6f, 0.3f));
    }

    private static string SliceName(string food, int k) => Task(food) + "Slice" + k;

    private static SceneObject BuildFood(string food)
    {
        var obj = WorldBuilder.StageObject(Task(food), BoardSpot with { X = SlideFrom });
        WorldBuilder.Sprite(obj, Task(food), 2);
        var cut = obj.AddComponent<TomatoCut>();
        cut.DestPos = BoardSpot;
        cut.AfterMoveIntoMethod = PizzaKnife.FirstTimeMove;
        cut.ClipEffect = SaladSounds.Get(SaladSounds.SlideIn);
        cut.TomatoCuts = [Task(food) + "After0", Task(food) + "After1", ""];
        return obj;
    }

    private static SceneObject BuildKnife(string food)
    {
        var obj = WorldBuilder.StageObject(Knife(food), KnifeHome);
        WorldBuilder.Sprite(obj, "KnifeRest", 8);
        WorldBuilder.Box(obj, new Vector2(1.8f, 3.6f), trigger: true);
        var knife = obj.AddComponent<PizzaKnife>();
        knife.CutPoses = CutPoses();
        knife.FoodSlice = [.. Enumerable.Range(0, CuttingArt.CutLines.Length + 1).Select(k => SliceName(food, k))];
        knife.ClipCut = SaladSounds.Get(SaladSounds.Chop);
        knife.Sprite1 = "KnifeRest";
        knife.Sprite2 = "KnifeReady";
        return obj;
    }

    // Each slice lies where it was in the whole food, nudged apart so the cuts show.
    private static SceneObject BuildSlice(string food, int k)
    {
        var spread = (k - (CuttingArt.CutLines.Length / 2f)) * 0.28f;
        var obj = WorldBuilder.StageObject(SliceName(food, k), BoardSpot + new Vector3(spread, -0.05f, -0.1f));
        WorldBuilder.Sprite(obj, SliceName(food, k), 3);
        return obj;
    }

    // The shrimp lies still (its shells' bodies would not follow a slide); the two shells are loose pieces a swipe pushes off.
    private static SceneObject BuildShrimp()
    {
        var shrimp = WorldBuilder.StageObject(ShrimpTask, BoardSpot);
        WorldBuilder.Sprite(shrimp, "ShrimpBody", 2);
        WorldBuilder.Box(shrimp, new Vector2(3.4f, 1.9f), trigger: true);
        shrimp.AddComponent<StaticSpecificObject>();
        var lying = shrimp.AddComponent<EnterAnimation>();
        lying.IsMoveIntoScenes = false;
        lying.DestPos = BoardSpot;
        var peels = shrimp.AddComponent<PeelManager>();
        peels.PeelCount = 2;
        peels.PeelTips = Tips;
        peels.DestroyName = Tips;
        peels.ClipPeelVoice = SaladSounds.Get(SaladSounds.PeelPrompt);
        Shell("ShrimpShellBack", "up", BoardSpot + new Vector3(0f, 0.6f, -0.5f), new Vector2(2.2f, 1.2f));
        Shell("ShrimpShellTail", "right", BoardSpot + new Vector3(1.2f, -0.35f, -0.5f), new Vector2(1.2f, 1.4f));
        return shrimp;
    }

    private static void Shell(string name, string direction, Vector3 at, Vector2 size)
    {
        var shell = WorldBuilder.StageObject(name, at);
        WorldBuilder.Sprite(shell, name, 4);
        var body = shell.AddComponent<PhysicsBody>();
        WorldBuilder.Box(shell, size * 0.6f, trigger: true);
        (body.GravityScale, body.Mass) = (0f, PeelMass);
        shell.AddComponent<Peel>().PeelDirection = direction;
    }

    // The plate slides in; the bottle waits beside it, squashes once to say hello, and sauces it.
    private static SceneObject BuildSauce(string type)
    {
        var plate = WorldBuilder.StageObject(SauceTask(type), BoardSpot with { X = SlideFrom });
        WorldBuilder.Sprite(plate, "SaucePlate" + type, 2);
        var finish = WorldBuilder.Child(plate, "MustardFinish", "MustardDrizzle", new Vector3(0f, 0.1f, -0.2f), 6);
        finish.Enabled = false;
        var target = new SceneObject("SauceTarget", plate.Transform);
        target.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        plate.AddComponent<EnterAnimation>().DestPos = BoardSpot;
        var bottle = WorldBuilder.StageObject(Bottle, KnifeHome + new Vector3(0f, 0f, -1f));
        WorldBuilder.Sprite(bottle, "MustardBottle", 9);
        WorldBuilder.Box(bottle, new Vector2(1.6f, 3.6f), trigger: true);
        var nozzle = new SceneObject("SauseBottlePoint", bottle.Transform);
        nozzle.Transform.LocalPosition = new Vector3(0f, -1.78f, 0f);
        var sauce = bottle.AddComponent<SauseBottle>();
        sauce.MustardFinish = finish;
        sauce.DraggingBottleSprite = "MustardBottleSqueezed";
        sauce.TargetPoint = target.Transform;
        sauce.SauseBottlePoint = nozzle.Transform;
        sauce.ClipSauseBottle = SaladSounds.Get(SaladSounds.Squeeze);
        sauce.ClipOk = SaladSounds.Get(SaladSounds.Finish);
        sauce.ParticleDestroy = Sparkle;
        sauce.NextMethod = CutStageManager.CreateNext;
        sauce.HasStartAnimation = true;
        return plate;
    }

    private static SceneObject Picture(SceneObject obj, string sprite, int order)
    {
        WorldBuilder.Sprite(obj, sprite, order);
        return obj;
    }
}
