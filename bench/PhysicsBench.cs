/*
 * Builds two physics stages in turn and prints the average time and allocation per frame of each.
 * Every stage follows the same order: reset the engine, create the objects, then hand Measure a
 * delegate that advances one frame. The engine is shared global state, so without the second reset
 * the kitchen's bodies would still be stepped along with the market.
 */
using System.Diagnostics;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Bench;

/// <summary>
/// Two stages: a busy kitchen (falling pieces on a floor, a dragged trigger area, a point query per
/// frame) and a still market (kinematic trigger fruit side by side on shelves, a cart area and walls).
/// </summary>
public static class PhysicsBench
{
    private const int Pieces = 60;
    private const int Frames = 600;

    public static void Run()
    {
        Engine.Reset();
        BuildKitchen();
        // Must follow BuildKitchen, which creates the object under this name.
        var blade = SceneObject.Find("Blade")!;
        Measure($"{Pieces} bodies, a moving trigger, a point query", i => Frame(blade, i));
        Engine.Reset();
        var fruit = BuildMarket();
        Measure($"a still market: {fruit} kinematic trigger fruit, a cart area", _ => Engine.Current.Step(Clock.FixedDeltaTime));
    }

    /// <summary>
    /// Runs 60 untimed frames, then the timed ones. The index starts again at 0, so the blade jumps
    /// back from about x = 1.1 to the centre as timing begins.
    /// </summary>
    private static void Measure(string stage, Action<int> frame)
    {
        for (var i = 0; i < 60; i++)
        {
            frame(i);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            frame(i);
        }
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The byte count is divided as whole numbers, so fewer than 600 bytes over the run prints
        // as 0; that hides the Stopwatch made inside the counted span.
        Console.WriteLine($"physics: {watch.Elapsed.TotalMilliseconds / Frames:F3} ms/frame, {allocated / Frames} B/frame allocated ({stage})");
    }

    private static void Frame(SceneObject blade, int i)
    {
        // Sweeps between x = -6 and 6, one full swing in about 126 frames.
        blade.Transform.Position = new Vector3(MathF.Sin(i * 0.05f) * 6f, 0.5f, 0);
        // The result is dropped; the query is here for its cost.
        Physics.OverlapPoint(blade.Transform.Position2);
        Engine.Current.Step(Clock.FixedDeltaTime);
    }

    private static void BuildKitchen()
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, -1, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector2(30, 1);
        for (var i = 0; i < Pieces; i++)
        {
            var piece = new SceneObject("Piece");
            // Rows of 20, one unit apart: piece 25 starts at (-5, 2). With a radius of 0.3 none
            // touch at the start.
            piece.Transform.Position = new Vector3((i % 20) - 10, 1 + (i / 20), 0);
            piece.AddComponent<PhysicsBody>();
            piece.AddComponent<CircleCollider>().Radius = 0.3f;
        }
        var blade = new SceneObject("Blade");
        var area = blade.AddComponent<BoxCollider>();
        area.Size = new Vector2(0.5f, 3);
        area.IsTrigger = true;
    }

    /// <summary>
    /// Returns the number of fruit, 3 shelves of 9 making 27, for the stage's label.
    /// </summary>
    private static int BuildMarket()
    {
        const int shelves = 3;
        const int perShelf = 9;
        const float scale = 0.8f;
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            for (var k = 0; k < perShelf; k++)
            {
                // Spaced a little closer than their width, so neighbours overlap as on the real shelves.
                var item = new SceneObject("Fruit");
                item.Transform.Position = new Vector3(-6f + (k * 1.15f), 2f - (shelf * 2.2f), 2);
                item.Transform.LocalScale = new Vector3(scale, scale, 1);
                item.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
                var shape = item.AddComponent<PolygonCollider>();
                // Divided by the scale that the transform applies again: 0.725 × 0.8 = 0.58. Each
                // fruit is thus 1.16 wide against a spacing of 1.15.
                shape.Points = Octagon(0.58f / scale);
                shape.IsTrigger = true;
            }
        }
        var cart = new SceneObject("Cart");
        // Well to the right of the fruit, whose last column is centred at x = 3.2, so the cart's
        // area overlaps none of them.
        cart.Transform.Position = new Vector3(13, -3, 0);
        var area = cart.AddComponent<BoxCollider>();
        area.Size = new Vector2(3.8f, 2.6f);
        area.IsTrigger = true;
        Wall(cart, new Vector2(0, -0.15f), new Vector2(3f, 0.2f));
        Wall(cart, new Vector2(-1.75f, 0.3f), new Vector2(0.15f, 2.2f));
        Wall(cart, new Vector2(1.75f, 0.3f), new Vector2(0.15f, 2.2f));
        return shelves * perShelf;
    }

    /// <summary>
    /// Makes a child of the cart, so the position is relative to it: the left side at -1.75 stands
    /// at x = 11.25.
    /// </summary>
    private static void Wall(SceneObject cart, Vector2 at, Vector2 size)
    {
        var wall = new SceneObject("Wall", cart.Transform);
        wall.Transform.LocalPosition = new Vector3(at, 0);
        wall.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>
    /// Corners run counter-clockwise in steps of 45 degrees from (radius, 0), so two lie on the x
    /// axis and the full width is twice the radius.
    /// </summary>
    private static Vector2[] Octagon(float radius)
    {
        var points = new Vector2[8];
        for (var k = 0; k < points.Length; k++)
        {
            var angle = k * MathF.Tau / points.Length;
            points[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }
}
