/*
 * Checks the point, ray and circle queries against shapes whose hits can be worked out by hand.
 * Several tests share the scene from BuildShelf, and the others place their own shapes to test
 * draw depth, filters, moved transforms, child shapes and resizing. Many queries run without any
 * Steps call before them, so they also check that shapes are found before the engine has stepped.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using Queries = SweetStreet.Platform.Physics.Physics;

namespace SweetStreet.Platform.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>A ball at the origin, a diamond (turned box) at x = 4, an L at x = -4, a floor edge at y = -3.</summary>
    private void BuildShelf()
    {
        Circle(Place("Ball", 0, 0), 1);
        var diamond = Place("Diamond", 4, 0);
        // Turned by 45 degrees, the box reaches 1.414 from its centre along x and y, so it spans x
        // = 2.586 to 5.414.
        diamond.Transform.Rotation = 45;
        Box(diamond, 2, 2);
        var letter = Place("L", -4, 0).AddComponent<PolygonCollider>();
        // Points are relative to the object at x = -4. The notch of the L is therefore the area
        // right of x = -3 and above y = 1.
        letter.Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];
        Place("Floor", 0, -3).AddComponent<EdgeCollider>().Points = [new(-10, 0), new(10, 0)];
    }

    /// <summary>
    /// The misses lie inside a shape's bounding box but outside its outline. (0.8, 0.8) is 1.13
    /// from the centre of a ball of radius 1, (4.9, 0.9) is past the diamond's slanted side, and
    /// (-2.5, 2.5) is in the notch of the L. The last row lies right on the floor edge, which has
    /// no area to contain a point.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, "Ball")]
    [InlineData(0.8f, 0.8f, null)]
    [InlineData(4f, 1.3f, "Diamond")]
    [InlineData(4.9f, 0.9f, null)]
    [InlineData(-3.5f, 2.5f, "L")]
    [InlineData(-2.5f, 2.5f, null)]
    [InlineData(0f, -3f, null)]
    public void A_point_finds_the_shape_under_it(float x, float y, string? expected)
    {
        BuildShelf();

        Assert.Equal(expected, Queries.OverlapPoint(new Vector2(x, y))?.Name);
    }

    /// <summary>
    /// The columns are origin, direction, length, expected name and expected distance. A ray that
    /// starts inside a shape hits it at 0, as in the second row. The third and fourth rows differ
    /// only in length: the ball's side is 0.5 away, so a ray of 0.4 falls short. At y = 0.5 the
    /// diamond's right side is at x = 4 + 1.414 - 0.5 = 4.914, which is 3.086 from x = 8.
    /// </summary>
    [Theory]
    [InlineData(-8f, 0f, 1f, 0f, 20f, "L", 4f)]
    [InlineData(-3f, 0.5f, 1f, 0f, 20f, "L", 0f)]
    [InlineData(-1.5f, 0f, 1f, 0f, 20f, "Ball", 0.5f)]
    [InlineData(-1.5f, 0f, 1f, 0f, 0.4f, null, 0f)]
    [InlineData(0f, 5f, 0f, -1f, 20f, "Ball", 4f)]
    [InlineData(8f, 2f, 0f, -1f, 20f, "Floor", 5f)]
    [InlineData(8f, 0.5f, -1f, 0f, 20f, "Diamond", 3.086f)]
    [InlineData(2f, 5f, 0f, 1f, 20f, null, 0f)]
    public void A_ray_hits_the_first_shape_on_its_way(float ox, float oy, float dx, float dy, float distance, string? expected, float at)
    {
        BuildShelf();

        var hit = Queries.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), distance);

        // A miss is a result with a null Collider and not an exception; the expected distance is
        // then ignored.
        Assert.Equal(expected, hit.Collider?.Name);
        Assert.Equal(expected is not null, hit.IsHit);
        if (hit.IsHit)
        {
            Assert.Equal(at, hit.Distance, 0.05f);
            var origin = new Vector2(ox, oy);
            Assert.Equal(at, Vector2.Distance(origin, hit.Point), 0.05f);
        }
    }

    [Fact]
    public void Rays_report_normals_and_every_shape_in_order()
    {
        BuildShelf();

        var hit = Queries.Raycast(new Vector2(0, 5), -Vector2.UnitY);
        // At y = 0.5 the ray enters the L at 4, the ball at about 7.13 and the diamond at about
        // 11.09, and passes well above the floor.
        var all = Queries.RaycastAll(new Vector2(-8, 0.5f), Vector2.UnitX);

        Assert.Equal(Vector2.UnitY, hit.Normal);
        Assert.Equal(["L", "Ball", "Diamond"], all.Select(h => h.Collider!.Name));
        Assert.True(all[0].Distance < all[1].Distance && all[1].Distance < all[2].Distance);
    }

    [Fact]
    public void The_shape_nearest_the_viewer_comes_first_and_filters_apply()
    {
        // A smaller z is nearer to the viewer, so the order is -1, 2, 5. The objects are created
        // in a different order, so creation order can't give the expected result.
        var back = Place("Back", 0, 0, z: 5);
        Box(back, 4, 4);
        var front = Place("Front", 0, 0, z: -1);
        Box(front, 1, 1, trigger: true);
        front.Layer = 3;
        var middle = Place("Middle", 0, 0, z: 2);
        Circle(middle, 1);

        Assert.Equal(["Front", "Middle", "Back"], Queries.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
        Assert.Equal("Middle", Queries.OverlapPoint(Vector2.Zero, includeTriggers: false)?.Name);
        // The mask has one bit per layer: 1 << 3 selects layer 3 alone, and its complement selects
        // the other layers.
        Assert.Equal("Front", Queries.OverlapPoint(Vector2.Zero, layerMask: 1 << 3)?.Name);
        Assert.Equal(["Middle", "Back"], Queries.OverlapPointAll(Vector2.Zero, layerMask: ~(1 << 3)).Select(c => c.Name));
        // With no direction and no length the ray acts as a point probe, and depth decides between
        // the shapes under it.
        Assert.Equal("Front", Queries.Raycast(Vector2.Zero, Vector2.Zero, 0).Collider?.Name);

        // A list kept between frames holds only this query's shapes.
        var reused = Queries.OverlapPointAll(Vector2.Zero);
        Assert.Equal(["Middle", "Back"], Queries.OverlapPointAll(Vector2.Zero, layerMask: ~(1 << 3), results: reused).Select(c => c.Name));
        Assert.Empty(Queries.OverlapPointAll(new Vector2(50, 50), results: reused));
    }

    [Fact]
    public void A_circle_finds_the_shapes_it_touches()
    {
        BuildShelf();

        // The ball's side is 1 away, the diamond's corner 0.586, but the L is 4 away and the floor
        // 3. The wider circle of 3.05 just reaches the floor. Names are sorted because the order
        // of the results isn't tested here.
        var near = Queries.OverlapCircleAll(new Vector2(2, 0), 1.2f).Select(c => c.Name).Order();
        var wide = Queries.OverlapCircleAll(new Vector2(0, 0), 3.05f).Select(c => c.Name).Order();

        Assert.Equal(["Ball", "Diamond"], near);
        Assert.Equal(["Ball", "Diamond", "Floor", "L"], wide);
        Assert.Null(Queries.OverlapCircle(new Vector2(0, 5), 1));
    }

    [Fact]
    public void Queries_see_shapes_where_the_game_put_them_this_frame()
    {
        var card = Place("Card", 0, 0);
        Box(card, 1, 1);
        var scaled = Place("Wide", 0, 5);
        var wide = Box(scaled, 1, 1);
        // Lets the world take in the old placement first, so that the queries below would fail if
        // they used it.
        Steps(1);

        card.Transform.Position = new Vector3(3, 0, 0);
        scaled.Transform.LocalScale = new Vector3(4, 1, 1);

        Assert.Null(Queries.OverlapPoint(Vector2.Zero));
        Assert.Equal("Card", Queries.OverlapPoint(new Vector2(3.4f, 0))?.Name);
        // The scale of 4 stretches the box to x = -2 to 2, so 1.9 is inside only if the new scale
        // counts.
        Assert.Equal("Wide", Queries.OverlapPoint(new Vector2(1.9f, 5))?.Name);
        var bounds = wide.Bounds;
        Assert.Equal(new Vector2(4, 1), bounds.Size);
        Assert.True(bounds.Contains(new Vector2(-1.9f, 5.4f)));
    }

    [Fact]
    public void Shapes_on_children_move_and_turn_with_the_body()
    {
        var cup = Place("Cup", 0, 0);
        var body = Body(cup, BodyKind.Kinematic);
        var handle = new SceneObject("Handle", cup.Transform);
        handle.Transform.LocalPosition = new Vector3(2, 0, 0);
        Circle(handle, 0.5f);
        Steps(1);

        body.AngularVelocity = 90;
        // Fifty steps make one second here, so 90 degrees per second gives a quarter turn and
        // carries the handle from (2, 0) to (0, 2).
        Steps(50);

        Assert.Equal(90f, cup.Transform.Rotation, 0.1f);
        Assert.Equal("Handle", Queries.OverlapPoint(new Vector2(0, 2))?.Name);
        Assert.Null(Queries.OverlapPoint(new Vector2(2, 0)));
    }

    [Fact]
    public void A_box_squashed_flat_has_no_shape_until_it_gets_its_size_back()
    {
        var spot = Box(Place("Spot", 0, 0), 1, 1);

        // Zero height leaves no area, and the collider then answers no query, though it stays on
        // its object and takes a new size later.
        spot.Size = new Vector2(1.2f, 0);
        Steps(1);
        Assert.Null(Queries.OverlapPoint(Vector2.Zero));

        spot.Size = new Vector2(1.2f, 0.8f);
        // Half the new size is 0.6 by 0.4. The point at x = 0.55 is inside that but outside the
        // first box, whose half width was 0.5.
        Assert.Equal("Spot", Queries.OverlapPoint(new Vector2(0.55f, 0.35f))?.Name);
    }
}
