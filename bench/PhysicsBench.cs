using System.Diagnostics;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Bench;

/// <summary>A busy kitchen stage: falling pieces on a floor, a dragged trigger area, a point query per frame.</summary>
public static class PhysicsBench
{
    private const int Pieces = 60;
    private const int Frames = 600;

    public static void Run()
    {
        Engine.Reset();
        Build();
        var blade = SceneObject.Find("Blade")!;
        for (var i = 0; i < 60; i++)
        {
            Frame(blade, i);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            Frame(blade, i);
        }
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine($"physics: {watch.Elapsed.TotalMilliseconds / Frames:F3} ms/frame, {allocated / Frames} B/frame allocated ({Pieces} bodies, a moving trigger, a point query)");
    }

    private static void Frame(SceneObject blade, int i)
    {
        blade.Transform.Position = new Vector3(MathF.Sin(i * 0.05f) * 6f, 0.5f, 0);
        Physics.OverlapPoint(blade.Transform.Position2);
        Engine.Current.Step(Clock.FixedDeltaTime);
    }

    private static void Build()
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, -1, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector2(30, 1);
        for (var i = 0; i < Pieces; i++)
        {
            var piece = new SceneObject("Piece");
            piece.Transform.Position = new Vector3((i % 20) - 10, 1 + (i / 20), 0);
            piece.AddComponent<PhysicsBody>();
            piece.AddComponent<CircleCollider>().Radius = 0.3f;
        }
        var blade = new SceneObject("Blade");
        var area = blade.AddComponent<BoxCollider>();
        area.Size = new Vector2(0.5f, 3);
        area.IsTrigger = true;
    }
}
