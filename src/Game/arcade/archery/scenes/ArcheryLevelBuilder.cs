/*
 * Turns an ArcheryLevelPlan into a tree of scene objects under the manager. Build switches the
 * level root off, copies the plan's counts to HarvestingFruitLevel, then adds the bow, the fruit,
 * the props and, if the plan asks, the hint. Hanging joins a peg, a swinging hanger, a fruit, a
 * rope and a freshness bar, and links them through fields so that the game components can find
 * each other. Objects are placed before anything reads their position, because joints and lines
 * take their first coordinates from it. Sorting orders run from pegs at 4 up to the hint hand at
 * 20.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Archery.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Arcade.Archery.Scenes;

/// <summary>Builds one level from its plan, switched off until the map starts it: the bow, the hanging fruit with their bars, the props.</summary>
public static class ArcheryLevelBuilder
{
    /// <summary>
    /// Shared by the fruit's trigger, the joint's anchor and the rope's length, so changing it
    /// moves the point where the rope meets the fruit.
    /// </summary>
    public const float FruitRadius = 0.45f;
    public const float RopeWidth = 0.08f;
    public const float BarHeight = 0.75f;

    private static readonly Color RopeColour = Color.FromHex("#8A5A32");
    private static readonly Color StringColour = Color.FromHex("#FFF3D6");

    /// <summary>
    /// The index counts from 0 but the object names count from 1, so index 0 builds "Level1".
    /// </summary>
    public static SceneObject Build(Transform manager, int index, ArcheryLevelPlan plan)
    {
        var level = new SceneObject("Level" + (index + 1), manager);
        level.SetActive(false);
        var numbers = level.AddComponent<HarvestingFruitLevel>();
        numbers._arrow = plan.Arrows;
        // The count comes from the same array that the loop below hangs, so the stored number and
        // the fruit in the scene agree.
        numbers._fruit = plan.Fruit.Length;
        numbers._star = plan.Star;
        Bow(level, plan);
        for (var i = 0; i < plan.Fruit.Length; i++)
        {
            Hanging(level, i + 1, plan.Fruit[i]);
        }
        for (var i = 0; i < plan.Props.Length; i++)
        {
            Prop(level, i + 1, plan.Props[i]);
        }
        if (plan.Hint)
        {
            Hint(level, plan);
        }
        return level;
    }

    private static void Bow(SceneObject level, ArcheryLevelPlan plan)
    {
        var bow = new SceneObject(ArcheryNames.Bow, level.Transform);
        // Position and turn are set before the tips and nock are made, because Nock reads where
        // the tips are.
        bow.Transform.LocalPosition = new Vector3(plan.Bow, 0f);
        bow.Transform.LocalRotation = plan.BowTurn;
        WorldBuilder.Sprite(bow, ArcheryArtNames.Bow, order: 10);
        var shooter = bow.AddComponent<HarvestingFruitBow>();
        var left = new SceneObject("TipLeft", bow.Transform);
        left.Transform.LocalPosition = new Vector3(-0.95f, 0f, 0f);
        var right = new SceneObject("TipRight", bow.Transform);
        right.Transform.LocalPosition = new Vector3(0.95f, 0f, 0f);
        // The nock must exist before the two string halves, since both of them end at it.
        shooter._point = Nock(bow, left, right);
        StringHalf(bow, "StringLeft", left, shooter._point);
        StringHalf(bow, "StringRight", right, shooter._point);
        var prompt = new SceneObject("Prompt", bow.Transform);
        WorldBuilder.Child(prompt, "Dots", ArcheryArtNames.AimDots, new Vector3(0f, -0.5f, 0f), order: 9);
        prompt.SetActive(false);
        shooter._prompt = prompt;
        var fire = WorldBuilder.Child(bow, "FirePoint", ArcheryArtNames.Arrow, Vector3.Zero, order: 11);
        // The arrow lies along its own x axis and the bow's tips are spread along the bow's x
        // axis, so a quarter turn sets the arrow square across the bow.
        fire.Transform.LocalRotation = -90f;
        shooter._firePoint = fire.Owner;
    }

    // The nock rests between the tips on two joints until the first draw takes it over.
    private static SceneObject Nock(SceneObject bow, SceneObject left, SceneObject right)
    {
        // The point starts at the bow's centre, 0.95 from both tips. Without gravity or rotation
        // it does not sag or spin between its joints.
        var point = WorldBuilder.Child(bow, "Point", ArcheryArtNames.Nock, Vector3.Zero, order: 12).Owner;
        var body = point.AddComponent<PhysicsBody>();
        body.GravityScale = 0f;
        body.FixedRotation = true;
        body.Mass = 0.1f;
        foreach (var tip in new[] { left, right })
        {
            var joint = point.AddComponent<DistanceJoint>();
            // The anchor is a copy of the tip's position at build time, not a link to the tip, so
            // it does not follow if the bow is moved or turned later.
            joint.ConnectedAnchor = tip.Transform.Position2;
        }
        return point;
    }

    private static void StringHalf(SceneObject bow, string name, SceneObject tip, SceneObject nock)
    {
        // Order 11 puts the string in front of the bow at 10 and behind the nock at 12.
        var half = new SceneObject(name, bow.Transform);
        Line(half, tip, nock, 0.05f, StringColour, 11);
    }

    /// <summary>A line drawn between two objects wherever they go.</summary>
    private static void Line(SceneObject obj, SceneObject from, SceneObject to, float width, Color colour, int order)
    {
        // The ends are set once here so the line is right from the start; HarvestingFruitLine is
        // then given both objects to follow.
        var line = obj.AddComponent<LineRenderer>();
        line.Width = width;
        line.Color = colour;
        line.SortingOrder = order;
        line.SetPositions(from.Transform.Position, to.Transform.Position);
        var follow = obj.AddComponent<HarvestingFruitLine>();
        follow.f = from;
        follow.f1 = to;
    }

    private static void Hanging(SceneObject level, int number, ArcheryHanging plan)
    {
        // The peg belongs to the level and not to the hanger, so it stays in place when the fruit
        // swings or drops.
        var peg = WorldBuilder.Sprite("Peg" + number, ArcheryArtNames.Peg, new Vector3(plan.Peg, 0f), parent: level.Transform);
        peg.SortingOrder = 4;
        var hanger = new SceneObject("Hanger" + number, level.Transform);
        hanger.Transform.LocalPosition = new Vector3(plan.Peg.X, plan.FruitY, 0f);
        var body = hanger.AddComponent<PhysicsBody>();
        body.FixedRotation = true;
        // This solid circle has radius 0.405, a little inside the fruit's 0.45 trigger, so the
        // trigger is the first of the two to be reached.
        body.AddComponent<CircleCollider>().Radius = FruitRadius * 0.9f;
        var joint = hanger.AddComponent<DistanceJoint>();
        joint.Anchor = new Vector2(0f, FruitRadius);
        // The joint ties the top of the fruit to the peg. The plan's coordinates go in
        // unconverted, so the level is expected to sit at the origin without a turn.
        joint.ConnectedAnchor = plan.Peg;
        var fruit = Fruit(hanger, number);
        Rope(hanger, peg.Owner, number, plan);
        // Fruit and bar refer to each other: the bar needs the finished fruit to be built, so the
        // link back is filled in last.
        fruit._np = FreshBar(level, number, fruit);
    }

    private static HarvestingFruitfruit Fruit(SceneObject hanger, int number)
    {
        // The fruit always starts as kind 0 with its rot overlay one order above it; other looks
        // come from _texture.
        var look = WorldBuilder.Sprite("Fruit" + number, ArcheryArtNames.FruitKinds[0], Vector3.Zero, parent: hanger.Transform, tag: ArcheryNames.FruitTag);
        look.SortingOrder = 6;
        WorldBuilder.Child(look.Owner, "Rot", ArcheryArtNames.RotKinds[0], Vector3.Zero, order: 7);
        var area = look.AddComponent<CircleCollider>();
        area.Radius = FruitRadius;
        area.IsTrigger = true;
        var fruit = look.AddComponent<HarvestingFruitfruit>();
        // Fresh looks come first and rotten ones after, so kind k is at k and its rot at k + 4;
        // kind 2 uses entries 2 and 6.
        fruit._texture = [.. ArcheryArtNames.FruitKinds, .. ArcheryArtNames.RotKinds];
        fruit.holder = hanger;
        return fruit;
    }

    private static void Rope(SceneObject hanger, SceneObject peg, int number, ArcheryHanging plan)
    {
        // The rope runs from the peg to the top of the fruit. With the peg at y 4 and the fruit at
        // 1, the length is 2.55 and the box is centred 1.725 above the hanger, covering 0.45 to 3.
        // The peg must be more than FruitRadius above the fruit, or the length is zero or
        // negative.
        var length = plan.Peg.Y - plan.FruitY - FruitRadius;
        var rope = new SceneObject("Rope" + number, hanger.Transform) { Tag = ArcheryNames.RopeTag };
        rope.Transform.LocalPosition = new Vector3(0f, FruitRadius + (length / 2f), 0f);
        WorldBuilder.Box(rope, new Vector2(RopeWidth, length), trigger: true);
        // The knot marks the rope's lower end at the fruit's top. The drawn line runs from peg to
        // knot and so slants with a swing, while the trigger box stays upright because the
        // hanger's rotation is fixed.
        var knot = new SceneObject("Knot", rope.Transform);
        knot.Transform.LocalPosition = new Vector3(0f, -length / 2f, 0f);
        Line(rope, peg, knot, 0.07f, RopeColour, 5);
    }

    private static HarvestingFruitNormalProgress FreshBar(SceneObject level, int number, HarvestingFruitfruit fruit)
    {
        // The bar hangs on the level, not the fruit, so the timer gets the fruit's renderer and
        // the same offset used here to place it.
        var frame = WorldBuilder.Sprite("Fresh" + number, ArcheryArtNames.FreshFrame, fruit.Transform.Position + new Vector3(0f, BarHeight, 0f), parent: level.Transform);
        frame.SortingOrder = 8;
        var bar = WorldBuilder.Child(frame.Owner, "Bar", ArcheryArtNames.FreshBar, Vector3.Zero, order: 9);
        var timer = frame.AddComponent<HarvestingFruitNormalProgress>();
        timer._fruit = fruit.GetComponent<SpriteRenderer>();
        timer._img = bar;
        timer.offset = new Vector3(0f, BarHeight, 0f);
        return timer;
    }

    private static void Prop(SceneObject level, int number, ArcheryProp plan)
    {
        // The number is the place in the whole prop list, not a count per kind: a bomb in second
        // place is "Bomb2" even if it is the only one.
        var obj = new SceneObject(plan.Kind.ToString() + number, level.Transform);
        obj.Transform.LocalPosition = new Vector3(plan.Position, 0f);
        obj.Transform.LocalRotation = plan.Rotation;
        var art = WorldBuilder.Sprite(obj, ArcheryArtNames.Prop(plan.Kind), order: 6);
        art.Size = plan.Size;
        // A shelf gets a box but no body, while wood gets a body with mass. Round props take their
        // radius from the width alone, so a size of 1.2 gives 0.6. The default case serves both
        // bubbles, and only the pull bubble is a trigger; the turn bubble stays solid.
        switch (plan.Kind)
        {
            case ArcheryPropKind.Shelf:
                obj.Tag = ArcheryNames.GroundTag;
                WorldBuilder.Box(obj, plan.Size);
                break;
            case ArcheryPropKind.Wood:
                obj.Tag = ArcheryNames.WoodTag;
                obj.AddComponent<PhysicsBody>().Mass = 1f;
                WorldBuilder.Box(obj, plan.Size);
                break;
            case ArcheryPropKind.Bomb:
                obj.AddComponent<CircleCollider>().Radius = plan.Size.X / 2f;
                obj.AddComponent<HarvestingFruitBomb>();
                break;
            default:
                obj.Tag = ArcheryNames.BubbleTag;
                var area = obj.AddComponent<CircleCollider>();
                area.Radius = plan.Size.X / 2f;
                area.IsTrigger = plan.Kind == ArcheryPropKind.PullBubble;
                break;
        }
    }

    // The lesson's hand glides from the bow along the 45° shot towards the rope.
    private static void Hint(SceneObject level, ArcheryLevelPlan plan)
    {
        // The path object carries the 45° turn, so an offset along its x axis runs along the shot:
        // 0.6 becomes about 0.42 across and 0.42 up. The hand's own -45° cancels the turn and
        // keeps the picture upright.
        var path = new SceneObject("HintPath", level.Transform);
        path.Transform.LocalPosition = new Vector3(plan.Bow, 0f);
        path.Transform.LocalRotation = 45f;
        var hand = WorldBuilder.Child(path, "Hint", ArcheryArtNames.Hand, new Vector3(0.6f, 0f, 0f), order: 20);
        hand.Transform.LocalRotation = -45f;
        hand.Color = hand.Color.WithAlpha(0.8f);
        hand.AddComponent<HarvestingFruitPrompt>();
    }
}
