/*
 * Builds the scene objects of the blending and pouring stages in code. Register files one builder
 * under each template name, and a builder assembles an object tree, wires its components to each
 * other and adds its animation clips. Much of the wiring goes by name: animation tracks address
 * children such as "BlenderLid", and BlenderBlending searches for "FruitePiece" and the meter's
 * mask, so renaming an object means changing its users too. Arrays chosen by order carry a filler
 * at index 0, so that the order ID can be used directly as the index.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Blender.Art;
using SweetStreet.Game.Restaurant.Decoration;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Kit.WorldBuilder;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>The blending and pouring stages' templates: blender, fruit cups, kettle, pour manager, pouring blender and cup.</summary>
public static class BlenderTemplates
{
    public const string BlenderAllInOne = "BlenderAllInOne";
    public const string PourManager = "PourManager";
    public const string Kettle = "KettleWater";
    public const string BlenderPouring = "BlenderPouring";
    public const string JuiceCupPouring = "JuiceCupPouring";
    public const string HandLoose = "HandLoose";
    public const string Sparkle = "JuiceSparkle";
    public const string Splash = "JuiceSplash";
    public const string Explosion = "JuiceExplosion";
    public const string BlenderWobble = BlenderBlending.WobbleState;

    /// <summary>
    /// Shared by the water and the juice layers of both blenders, so that they lie exactly over one
    /// another inside the jar.
    /// </summary>
    private static readonly Vector3 JarCentre = new(0f, 0.62f, 0.1f);

    /// <summary>The fruit cup template of each order, by its fruit.</summary>
    public static string CupName(FruitKind fruit) => fruit.Name == "Lemon" ? "CupLemmon" : "Cup" + fruit.Name;

    public static void Register()
    {
        Templates.Register(BlenderAllInOne, BuildBlender);
        // AddComponent returns the component, so Owner is taken to hand back the scene object.
        Templates.Register(PourManager, () => StageObject(PourManager, Vector3.Zero).AddComponent<JuicePourManager>().Owner);
        Templates.Register(Kettle, BuildKettle);
        Templates.Register(BlenderPouring, BuildPouringBlender);
        Templates.Register(JuiceCupPouring, BuildPouringCup);
        Templates.Register(HandLoose, BuildHandLoose);
        Templates.Register(Sparkle, () => Burst(Sparkle, Color.FromHex("#FFD23F"), 40, 5f, 0.3f));
        Templates.Register(Splash, () => Burst(Splash, Color.FromHex("#FF8FB1"), 60, 8f, 0.4f));
        Templates.Register(Explosion, () => Burst(Explosion, Color.FromHex("#F79A2E"), 50, 10f, 0.6f));
        // The loop variable is new in each pass, so each stored builder keeps its own fruit.
        foreach (var fruit in FruitKinds.All)
        {
            Templates.Register(CupName(fruit), () => BuildFruitCup(fruit));
        }
    }

    /// <summary>Sprites indexed by order ID (entry 0 unused).</summary>
    public static string[] ByOrder(Func<FruitKind, string> sprite) =>
        ["", .. FruitKinds.All.Select(sprite)];

    private static SceneObject BuildBlender()
    {
        var blender = StageObject(BlenderAllInOne, JuiceStagePlaces.Blender);
        Sprite(blender, "Blender");
        BlenderAnimator(blender);
        var shapes = blender.AddComponent<BlenderShapes>();
        shapes.Solid = blender.AddComponent<PolygonCollider>();
        // A closed outline: the edge from the last point back to the first and the one across the
        // top keep things out of the jar.
        shapes.Solid.Points = [new(-1.2f, 2.1f), new(1.2f, 2.1f), new(0.9f, -0.9f), new(-0.9f, -0.9f)];
        shapes.Open = blender.AddComponent<EdgeCollider>();
        // The same four corners, listed from the top left down, across the floor and up to the top
        // right. No edge joins the two ends, so the top is open and fruit can fall in.
        shapes.Open.Points = [new(-1.2f, 2.1f), new(-0.9f, -0.9f), new(0.9f, -0.9f), new(1.2f, 2.1f)];
        // CupFruit.AfterRotate turns this on and Solid off in the same step, so only one of the
        // two is active.
        shapes.Open.Enabled = false;
        var area = new SceneObject("BlenderDropArea", blender.Transform);
        Box(area, new Vector2(3.6f, 6.4f), new Vector2(0f, 2.2f), trigger: true);
        area.AddComponent<StaticObject>();
        // The animator sits on this holder and not on the liquid, because BlenderStep1 sets its
        // trigger on the parent's animator.
        var water = new SceneObject("Water", blender.Transform);
        var waterPiece = Liquid(water, "WaterPiece", "BlenderWater", JarCentre, 1f);
        waterPiece.AddComponent<BlenderStep1>();
        WaterAnimator(water);
        // Both juice layers start hidden. BlenderBlending shows the wave while the button is held
        // and the still layer when it is not.
        var still = Liquid(blender, "JuiceStatic", "BlenderWater", JarCentre, 0.8f);
        still.Owner.SetActive(false);
        var wave = Liquid(blender, "JuiceWave", "BlenderWater", JarCentre, 0.6f);
        wave.Owner.SetActive(false);
        // Position and angle equal the start of the lid's closing clip, so the lid does not jump
        // when it begins to fall.
        Child(blender, "BlenderLid", "BlenderLid", new Vector3(0.4f, 3.6f, -0.1f)).Transform.LocalRotation = 12f;
        var bubbles = Emitter(blender, "Bubbles", new Vector3(0f, -0.6f, -0.05f), Color.White.WithAlpha(0.8f), 90f, 50f);
        var sparkles = Emitter(blender, "Sparkles", new Vector3(0f, 1f, -0.2f), Color.FromHex("#FFD23F"), 90f, 360f);
        // Built after the liquids and emitters because the button takes references to them.
        var button = BuildButton(blender, wave, still, bubbles, sparkles, waterPiece.Owner);
        BuildMeter(blender);
        // Gives the button the whole blender to shake, and to destroy on success.
        button.Blender = blender;
        return blender;
    }

    private static BlenderBlending BuildButton(SceneObject blender, LiquidLevel wave, LiquidLevel still, ParticleEmitter bubbles, ParticleEmitter sparkles, SceneObject water)
    {
        // The name is what the button's finger filter looks for, and the tag lets Explode clear
        // the button away with the other ingredients.
        var obj = new SceneObject("BlenderButton", blender.Transform) { Tag = SceneTouch.IngredientTag };
        obj.Transform.LocalPosition = new Vector3(0f, -1.72f, 0f);
        Sprite(obj, "BlenderButton", order: 2);
        obj.AddComponent<CircleCollider>().Radius = 0.55f;
        var blending = obj.AddComponent<BlenderBlending>();
        blending.JuiceWave = wave;
        blending.JuiceStatic = still;
        // Wave and still textures are separate sets in the same fruit order, so one order ID picks
        // a matching pair.
        blending.FloatingWaveTextures = ByOrder(f => BlenderArt.WavePrefix + f.Name);
        blending.StaticTextures = ByOrder(f => BlenderArt.JuicePrefix + f.Name);
        blending.BubbleParticle = bubbles;
        blending.SparkleParticle = sparkles;
        blending.WaterPiece = water;
        blending.SplashParticle = Splash;
        blending.ExplosionParticle = Explosion;
        blending.SparkParticle = Sparkle;
        blending.AddScore2 = ScoreLabel.DefaultTemplate;
        blending.HandLoose = HandLoose;
        blending.ClipBlast = JuiceSounds.Get(JuiceSounds.Blast);
        blending.ClipPressButton = JuiceSounds.Get(JuiceSounds.Prompt);
        blending.ClipFinish = JuiceSounds.Get(JuiceSounds.Finish);
        blending.ClipBlending10 = JuiceSounds.Get(JuiceSounds.Blending);
        // Starts switched off, so holding the button does nothing until the component is enabled.
        blending.Enabled = false;
        // Both lambdas are read when the hint needs them: the position follows the button as the
        // blender moves, and the hand waits until blending is enabled.
        HintHand.Add(obj.Transform, HintGesture.Hold, () => obj.Transform.Position, ready: () => blending.Enabled);
        return blending;
    }

    // A screen-side meter: the band to let go in is marked on its frame.
    private static void BuildMeter(SceneObject blender)
    {
        var holder = new SceneObject("UI_BlenderPercentage", blender.Transform);
        var canvas = holder.AddComponent<Canvas>();
        // Hidden at first. BlenderBlending hides it again on success and on explosion, reaching
        // this canvas through the mask's parents.
        canvas.Enabled = false;
        var frame = new SceneObject("UI_BlenderPercentage_Frame", holder.Transform);
        frame.Transform.LocalPosition = new Vector3(760f, 0f, 0f);
        frame.AddComponent<UiRect>().Size = new Vector2(120f, 440f);
        frame.AddComponent<UiImage>().SpriteName = "BlenderMeter";
        // BlenderBlending finds this object by name and sets its fill. At 380 units for 10 s, the
        // band from 6.5 s to 8 s lies between 247 and 304 units up.
        var mask = new SceneObject("UI_BlenderPercentage_Mask", frame.Transform);
        mask.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        mask.AddComponent<UiRect>().Size = new Vector2(72f, 380f);
        var fill = mask.AddComponent<UiImage>();
        fill.SpriteName = "BlenderMeterFill";
        fill.FillMethod = FillMethod.Vertical;
        // Starts empty, in step with a clock that starts at zero.
        fill.FillAmount = 0f;
        // Keeps the fill from catching the pointer.
        fill.RaycastTarget = false;
    }

    // Open: lid waiting above; Fall: lid on; Rotate/Normal: the closed blender wobbles and stops.
    private static void BlenderAnimator(SceneObject blender)
    {
        var animator = blender.AddComponent<Animator>();
        // Each pose is defined once and used by both clips, so the closing clip starts just where
        // the open pose holds the lid.
        var lidOpen = new Keyframe<Vector3>(0f, new Vector3(0.4f, 3.6f, -0.1f));
        var lidOn = new Keyframe<Vector3>(0.25f, new Vector3(0f, 2.35f, -0.1f));
        // A clip of no length, used to hold a single pose.
        animator.AddState("Open", new AnimationClip("Open", 0f)
            .Add(AnimationTracks.LocalPosition("BlenderLid", KeyInterpolation.Linear, lidOpen)));
        // Within a quarter of a second the lid slides over the jar and down while its 12 degrees
        // of tilt level out.
        animator.AddState("Closed", new AnimationClip("Closed", 0.25f)
            .Add(AnimationTracks.LocalPosition("BlenderLid", KeyInterpolation.Linear, lidOpen with { Time = 0f }, lidOn))
            .Add(AnimationTracks.LocalRotation("BlenderLid", KeyInterpolation.Linear, new(0f, 12f), new(0.25f, 0f))));
        // First and last key are both -3 degrees, so the loop has no visible seam.
        animator.AddState(BlenderWobble, new AnimationClip(BlenderWobble, 0.2f, loop: true)
            .Add(AnimationTracks.LocalRotation("", KeyInterpolation.Linear, new(0f, -3f), new(0.1f, 3f), new(0.2f, -3f))));
        animator.SetDefaultState("Open");
        animator.AddTransition("Open", "Closed", TransitionCondition.Trigger("Fall"));
        animator.AddTransition("Open", "Open", TransitionCondition.Trigger("Normal"));
        // Rotate is accepted only from Closed, so the blender cannot go from an open lid straight
        // into the wobble.
        animator.AddTransition("Closed", BlenderWobble, TransitionCondition.Trigger("Rotate"));
        animator.AddTransition(BlenderWobble, "Closed", TransitionCondition.Trigger("Normal"));
    }

    // The water climbs while the kettle pours (three seconds).
    private static void WaterAnimator(SceneObject water)
    {
        // Runs the liquid's offset from 1 down to 0.45 over the kettle's pouring time, passing
        // 0.725 halfway. A lower offset is a higher surface. The two lambdas blend the values and
        // apply them to the liquid.
        var rise = new AnimationClip("Rise", KettleWater.PourSeconds)
            .Add(AnimationTracks.Custom<float>("WaterPiece", [new(0f, 1f), new(KettleWater.PourSeconds, 0.45f)],
                static (a, b, t) => a + ((b - a) * t), static (o, v) => o.GetComponent<LiquidLevel>()?.SetOffset(new Vector2(0f, v))));
        // "Rise" is the trigger that BlenderStep1 sets when the kettle's notification arrives.
        TipOnTrigger(water, "Rise", rise);
    }

    private static SceneObject BuildFruitCup(FruitKind fruit)
    {
        var cup = StageObject(CupName(fruit), JuiceStagePlaces.FruitCupStart);
        Sprite(cup, "MeasuringJug", order: 1);
        Carried(cup);
        var component = cup.AddComponent<CupFruit>();
        component.destPos = JuiceStagePlaces.FruitCupPour;
        // The box is what the cup is carried by; AfterRotate swaps it for the edge shape below
        // once the cup has tipped.
        component.CupBox = Box(cup, new Vector2(1.9f, 2.2f), trigger: true);
        component.CupEdge = cup.AddComponent<EdgeCollider>();
        // Runs down one side, along the bottom and up the other, leaving the mouth open for the
        // pieces.
        component.CupEdge.Points = [new(-0.9f, 1.1f), new(-0.8f, -1.1f), new(0.8f, -1.1f), new(0.9f, 1.1f)];
        component.CupEdge.Enabled = false;
        // BlenderBlending destroys the fruit by this name at the first press, so the spelling must
        // match its FruitePieceName.
        var pieces = new SceneObject("FruitePiece", cup.Transform);
        pieces.Transform.LocalPosition = new Vector3(0f, 0f, 0.05f);
        AddPieces(pieces, fruit);
        // Both fields point to the same holder: one is used to release the pieces, the other to
        // move them over to the blender.
        component.FruitPieces = pieces;
        component.FruitPiece = pieces;
        component.ClipDoDoDo = JuiceSounds.Get(JuiceSounds.Plop);
        component.ClipPourIntoBlender = JuiceSounds.Get(JuiceSounds.Prompt);
        // Turns the cup by -115 degrees, past the horizontal so that the pieces can fall out, and
        // names AfterRotate as the method to call.
        TipOnTrigger(cup, PourableContainer.RotateTrigger, Tip("Tip", 0.6f, -115f, nameof(PourableContainer.AfterRotate)));
        return cup;
    }

    /// <summary>
    /// Offsets from the cup's centre, stacked from the bottom up. The array's length sets how many
    /// pieces a cup holds.
    /// </summary>
    private static readonly Vector2[] PiecePlaces =
    [
        new(-0.5f, -0.7f), new(0.1f, -0.75f), new(0.55f, -0.65f), new(-0.25f, -0.2f), new(0.35f, -0.15f), new(0f, 0.3f),
    ];

    private static void AddPieces(SceneObject pieces, FruitKind fruit)
    {
        for (var i = 0; i < PiecePlaces.Length; i++)
        {
            var piece = Child(pieces, "Piece" + i, "Fruit" + fruit.Name + "Piece", new Vector3(PiecePlaces[i], 0f));
            piece.Size = new Vector2(0.6f, 0.6f);
            // Turns each piece a further 37 degrees, from 0 up to 185, so that they do not look
            // lined up.
            piece.Transform.LocalRotation = i * 37f;
            var body = piece.AddComponent<PhysicsBody>();
            // Kinematic and without an active collider, the pieces ride along with the cup until
            // CupFruit.DropPieces releases them.
            body.Kind = BodyKind.Kinematic;
            var shape = piece.AddComponent<PolygonCollider>();
            // A square of 0.5, a little smaller than the 0.6 sprite.
            shape.Points = [new(-0.25f, -0.25f), new(0.25f, -0.25f), new(0.25f, 0.25f), new(-0.25f, 0.25f)];
            shape.Enabled = false;
        }
    }

    private static SceneObject BuildKettle()
    {
        var kettle = StageObject(Kettle, JuiceStagePlaces.KettleStart);
        Sprite(kettle, "Kettle", order: 1);
        Carried(kettle);
        // A trigger, so dragging it over the jar does not knock the fruit out.
        Box(kettle, new Vector2(2.6f, 2.2f), trigger: true);
        var component = kettle.AddComponent<KettleWater>();
        component.destPos = JuiceStagePlaces.KettlePour;
        component.ClipPourWater = JuiceSounds.Get(JuiceSounds.Pour);
        component.LidDrop = JuiceSounds.Get(JuiceSounds.Lid);
        component.ClipAddWater = JuiceSounds.Get(JuiceSounds.Prompt);
        var stream = Emitter(kettle, "WaterStream", new Vector3(-1.5f, 0.6f, -0.1f), Color.FromHex("#8ED6FF"), 200f, 10f);
        stream.Gravity = new Vector2(0f, -9f);
        // Tips the opposite way from the fruit cup, towards the side where the stream is placed.
        TipOnTrigger(kettle, PourableContainer.RotateTrigger, Tip("Tip", 0.5f, 55f, nameof(PourableContainer.AfterRotate)));
        return kettle;
    }

    private static SceneObject BuildHandLoose()
    {
        // Tagged as an ingredient so that an explosion removes a hand that is still showing.
        var hint = new SceneObject(HandLoose) { Tag = SceneTouch.IngredientTag };
        hint.Transform.Position = JuiceStagePlaces.Blender + new Vector3(-2.4f, -1.2f, -3f);
        Sprite(hint, HandLoose, order: 5);
        // Keep equal to BlenderBlending.HintSeconds; if this were longer, a second hand could
        // appear over the first.
        hint.AddComponent<SelfDestroy>().seconds = 2f;
        return hint;
    }

    private static SceneObject BuildPouringBlender()
    {
        var blender = StageObject(BlenderPouring, JuiceStagePlaces.PouringBlender);
        Sprite(blender, "Blender");
        var pouring = blender.AddComponent<BlenderPouringSprite>();
        // The three layers share one texture and differ only in offset. PouringAnimator shows one
        // of them at a time.
        pouring.PouringJuiceSprite0 = Liquid(blender, "Juice0", "BlenderWater", JarCentre, 0.1f).GetComponent<SpriteRenderer>();
        pouring.PouringJuiceSprite30 = Liquid(blender, "Juice30", "BlenderWater", JarCentre, 0.35f).GetComponent<SpriteRenderer>();
        pouring.PouringJuiceSprite60 = Liquid(blender, "Juice60", "BlenderWater", JarCentre, 0.6f).GetComponent<SpriteRenderer>();
        var juice = ByOrder(f => BlenderArt.JuicePrefix + f.Name);
        pouring.Sprites0 = juice;
        pouring.Sprites30 = juice;
        pouring.Sprites60 = juice;
        // White fills index 0, so that the first fruit's colour stands at index 1, as in ByOrder.
        pouring.Colors = [Color.White, .. FruitKinds.All.Select(f => Color.FromHex(f.JuiceColor))];
        pouring.PouringWaterParticle = Emitter(blender, "JuiceStream", new Vector3(0f, 2.2f, -0.1f), Color.White, 90f, 8f);
        pouring.PouringWaterParticle.Gravity = new Vector2(0f, -9f);
        pouring.ClipPour = JuiceSounds.Get(JuiceSounds.Prompt);
        PouringAnimator(blender);
        return blender;
    }

    // Tips over the cup on its own, with the juice surface swapped at 30 and 60 degrees.
    private static void PouringAnimator(SceneObject blender)
    {
        const float tilt = 1.2f;
        // After a pause of 0.4 s the blender turns 105 degrees in 0.8 s, then stays tipped for 4 s
        // while it pours. At the swaps, 0.7 s and 1 s, it stands at about 39 and 79 degrees.
        var clip = new AnimationClip("Pour", tilt + 4f)
            .Add(AnimationTracks.LocalRotation("", KeyInterpolation.Linear, new(0f, 0f), new(0.4f, 0f), new(tilt, -105f), new(tilt + 4f, -105f)))
            .Add(AnimationTracks.Active("Juice0", new(0f, true), new(0.7f, false)))
            .Add(AnimationTracks.Active("Juice30", new(0f, false), new(0.7f, true), new(1f, false)))
            .Add(AnimationTracks.Active("Juice60", new(0f, false), new(1f, true)))
            .AddEvent(tilt, nameof(BlenderPouringSprite.StartPour));
        var animator = blender.AddComponent<Animator>();
        animator.AddState("Pour", clip);
        animator.SetDefaultState("Pour");
    }

    private static SceneObject BuildPouringCup()
    {
        var cup = StageObject(JuiceCupPouring, JuiceStagePlaces.PouringCup);
        var component = cup.AddComponent<JuiceCup>();
        // The glass builder returns the juice inside it, which the cup component needs in order to
        // fill it.
        component.JuiceInCup = JuiceGlass.Build(cup);
        component.JuiceInCupTextures = ByOrder(JuiceGlass.LiquidSprite);
        component.FinishParticle = Sparkle;
        component.ClipPouring = JuiceSounds.Get(JuiceSounds.Pour);
        component.ClipFinish = JuiceSounds.Get(JuiceSounds.Finish);
        return cup;
    }
}
