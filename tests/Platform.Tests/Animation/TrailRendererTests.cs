/*
 * Checks how a trail records, expires and draws the path of a moving object. Move shifts the
 * object and steps the engine in turn, so one position is recorded per frame, and renders once at
 * the end. Point 0 is the oldest, and the expected values follow from 0.125 s steps.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tests.Animation;

public sealed class TrailRendererTests : EngineTest
{
    private readonly DrawList drawn = new();
    private readonly TrailRenderer trail;

    public TrailRendererTests() => trail = new SceneObject("Blade").AddComponent<TrailRenderer>();

    private void Move(int steps, Vector2 each)
    {
        for (var i = 0; i < steps; i++)
        {
            trail.Transform.Position2 += each;
            EighthSteps.Run(Engine, 1);
        }
        Engine.Render(drawn);
    }

    [Fact]
    public void The_trail_keeps_only_its_lifetime_of_positions()
    {
        trail.Lifetime = 0.25f;
        // Points at x = 6, 7 and 8 are 0.25, 0.125 and 0 s old; one exactly at its lifetime is
        // still kept.
        Move(8, Vector2.UnitX);

        Assert.Equal(3, trail.PointCount);
        Assert.Equal(new Vector2(6, 0), trail.GetPoint(0));
        Assert.Equal(new Vector2(8, 0), trail.GetPoint(2));
    }

    [Fact]
    public void A_full_trail_drops_its_oldest_points()
    {
        // 20 steps take 2.5 s, far below this lifetime, so only the limit of four can drop points:
        // y = 17 to 20 remain.
        trail.Lifetime = 10f;
        trail.MaxPoints = 4;
        Move(20, Vector2.UnitY);

        Assert.Equal(4, trail.PointCount);
        Assert.Equal(new Vector2(0, 17), trail.GetPoint(0));
    }

    [Fact]
    public void A_still_or_stopped_trail_runs_out()
    {
        trail.Lifetime = 0.5f;
        Move(4, Vector2.UnitX);
        Move(8, Vector2.Zero);
        // A segment needs two points, so the one left by a resting object draws nothing.
        Assert.Equal((1, 0), (trail.PointCount, drawn.WorldCount));

        trail.Emitting = false;
        Move(8, Vector2.UnitX);
        Assert.Equal((0, 0), (trail.PointCount, drawn.WorldCount));
    }

    [Fact]
    public void Segments_narrow_and_fade_from_the_head_to_the_tail()
    {
        trail.Lifetime = 0.5f;
        trail.StartWidth = 0.4f;
        trail.EndWidth = 0f;
        trail.Color = Color.White;
        trail.EndColor = Color.White.WithAlpha(0);
        trail.SortingOrder = 3;
        trail.Transform.Position = new Vector3(0, 0, -9);
        Move(4, Vector2.UnitX);

        var segments = drawn.World.ToArray();
        Assert.Equal(3, segments.Length);
        Assert.All(segments, s => Assert.Equal((DrawKind.Line, -9f, 3), (s.Kind, s.Z, s.Order)));
        // Four points make three segments, tail first. The point at x = 1 has a quarter of its
        // life left, so width is 0.4 x 0.25 = 0.1; the last segment starts at three quarters.
        Assert.Equal((new Vector2(1, 0), new Vector2(2, 0)), (segments[0].Position, segments[0].End));
        Assert.Equal(0.1f, segments[0].Thickness, 5);
        Assert.Equal(0.25f, segments[0].Tint.A, 5);
        Assert.Equal(0.3f, segments[2].Thickness, 5);
        Assert.Equal(0.75f, segments[2].Tint.A, 5);
    }
}
