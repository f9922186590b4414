/*
 * Checks that trigger overlap works for each pairing of box, circle, edge and chain, and that
 * steady overlaps cost no memory per step. Pairs lists the combinations and Shape turns a name
 * into a collider. Gravity is off, so objects stay where they are placed and distance alone
 * decides the result.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Platform.Tests.Physics;

public sealed class TriggerShapeTests : PhysicsTest
{
    private static readonly string[] Shapes = ["box", "circle", "edge", "chain"];

    /// <summary>
    /// Counts with a number because ContactLog builds a string for each report, which would spoil
    /// the allocation measurement.
    /// </summary>
    private sealed class StayCounter : Component
    {
        public int Stays { get; private set; }

        protected internal override void OnTriggerStay(Collider other) => Stays++;
    }

    public TriggerShapeTests() => World.Gravity = Vector2.Zero;

    /// <summary>
    /// Four trigger shapes, four item shapes and two distances give 32 cases.
    /// </summary>
    public static TheoryData<string, string, bool> Pairs()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var trigger in Shapes)
        {
            foreach (var item in Shapes)
            {
                data.Add(trigger, item, true);
                data.Add(trigger, item, false);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_kind_of_trigger_shape_finds_every_kind_of_shape_it_overlaps(string triggerShape, string itemShape, bool overlapping)
    {
        var area = Place("Area", 0, 0);
        Shape(area, triggerShape, across: true).IsTrigger = true;
        var log = area.AddComponent<ContactLog>();
        // The item needs a body, since two shapes without one don't report each other. At x = 0.3
        // any two of the shapes meet; at x = 3 they can't, as each reaches at most 0.5 along x.
        var item = Body(Place("Item", overlapping ? 0.3f : 3f, 0), BodyKind.Kinematic).Owner;
        Shape(item, itemShape, across: false);

        Steps(1);

        // One enter is expected per pair of colliders, even for a chain item, whose two segments
        // both meet the trigger at their shared middle point.
        Assert.Equal(overlapping ? 1 : 0, log.Count("enter Item"));
    }

    [Fact]
    public void Overlapping_triggers_that_stay_still_step_without_allocating()
    {
        // Has no collider, so its count must stay zero.
        var counter = Place("Listener", 20, 20).AddComponent<StayCounter>();
        for (var k = 0; k < 6; k++)
        {
            // Boxes 1 wide at a spacing of 0.9 overlap their neighbours by 0.1.
            var fruit = Body(Place("Fruit", k * 0.9f, 0), BodyKind.Kinematic).Owner;
            Box(fruit, 1, 1, trigger: true);
        }
        var ball = Ball("Ball", 0, 3);
        var ring = Place("Ring", 0.4f, 3);
        Circle(ring, 0.5f, trigger: true);
        var pad = Place("Pad", -0.4f, 3);
        Box(pad, 1, 1, trigger: true);
        ring.AddComponent<StayCounter>();
        var watched = pad.AddComponent<StayCounter>();
        // Gets the enter reports and first-time costs, such as JIT compilation, out of the way
        // before measuring.
        Steps(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0, counter.Stays);
        // Proves that reports were sent during the measured steps; without it, a world that
        // reports nothing would also pass with zero bytes.
        Assert.True(watched.Stays >= 60);
        Assert.Equal(0, ball.Velocity.Length());
    }

    // Edges and chains lie along x for the trigger and along y for the item, so near ones cross.
    private static Collider Shape(SceneObject obj, string kind, bool across)
    {
        Vector2 Along(float t) => across ? new Vector2(t, 0) : new Vector2(0, t);
        switch (kind)
        {
            case "box":
                return Box(obj, 1, 1);
            case "circle":
                return Circle(obj, 0.5f);
            case "edge":
                var edge = obj.AddComponent<EdgeCollider>();
                edge.Points = [Along(-0.5f), Along(0.5f)];
                return edge;
            // Any name not matched above gives a chain: an edge collider with three points, and so
            // two segments.
            default:
                var chain = obj.AddComponent<EdgeCollider>();
                chain.Points = [Along(-0.5f), Along(0f), Along(0.5f)];
                return chain;
        }
    }
}
