/*
 * Checks what the line, text, shape and particle renderers put into the draw list: kind, depth,
 * order, size and placement. Tests set up scene objects, render once and inspect the resulting
 * commands, which carry world-space values after the object's transform is applied. Add maps the
 * Source cases to configured components, so a single theory can cover the different renderers.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tests.Animation;

public sealed class WorldRendererTests : EngineTest
{
    private readonly DrawList drawn = new();

    /// <summary>
    /// The shape names must match ShapeKind members exactly, because Add parses them by name.
    /// </summary>
    public enum Source
    {
        Line,
        Text,
        Rectangle,
        RoundedRectangle,
        Circle,
        Polygon,
        Particles,
    }

    private static WorldRenderer Add(SceneObject obj, Source source)
    {
        switch (source)
        {
            case Source.Line:
                var line = obj.AddComponent<LineRenderer>();
                line.SetPositions(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
                return line;
            case Source.Text:
                var text = obj.AddComponent<TextRenderer>();
                text.Text = "42";
                return text;
            case Source.Particles:
                var particles = obj.AddComponent<ParticleEmitter>();
                particles.BurstCount = 3;
                return particles;
            // Shapes share one setup. The outline adds a second command to the fill, which is why
            // the shape rows expect 2. The three points give the polygon case an area.
            default:
                var shape = obj.AddComponent<ShapeRenderer>();
                shape.Shape = Enum.Parse<ShapeKind>(source.ToString());
                shape.Points = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];
                shape.OutlineWidth = 0.05f;
                return shape;
        }
    }

    /// <summary>
    /// Counts follow from Add: three line positions make two segments, and a burst of three makes
    /// three circles. A rounded rectangle is drawn with the plain rectangle kind.
    /// </summary>
    [Theory]
    [InlineData(Source.Line, DrawKind.Line, 2)]
    [InlineData(Source.Text, DrawKind.Text, 1)]
    [InlineData(Source.Rectangle, DrawKind.Rectangle, 2)]
    [InlineData(Source.RoundedRectangle, DrawKind.Rectangle, 2)]
    [InlineData(Source.Circle, DrawKind.Circle, 2)]
    [InlineData(Source.Polygon, DrawKind.Polygon, 2)]
    [InlineData(Source.Particles, DrawKind.Circle, 3)]
    public void Each_renderer_draws_its_kind_at_the_object_depth_and_order(Source source, DrawKind kind, int count)
    {
        var obj = new SceneObject("Thing");
        obj.Transform.Position = new Vector3(1, 1, -2);
        var renderer = Add(obj, source);
        renderer.SortingOrder = 7;
        // The particles need this step, since the burst comes out during a step and not during
        // rendering.
        Engine.Step(1f / 60f);
        Engine.Render(drawn);

        Assert.Equal(count, drawn.WorldCount);
        Assert.All(drawn.World.ToArray(), c => Assert.Equal((kind, -2f, 7), (c.Kind, c.Z, c.Order)));
    }

    [Fact]
    public void Renderers_sort_by_depth_then_order_with_sprites()
    {
        var near = new SceneObject("Near").AddComponent<ShapeRenderer>();
        near.Transform.Position = new Vector3(0, 0, -5);
        var above = new SceneObject("Above").AddComponent<TextRenderer>();
        above.Text = "top";
        above.SortingOrder = 2;
        var sprite = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.SpriteName = "cup";
        sprite.SortingOrder = 1;
        Engine.Render(drawn);

        // Depth wins first: the shape at z = -5 comes last although its order is lowest. At equal
        // depth, order 1 precedes order 2. The objects were created in the reverse of this
        // sequence, so creation order alone cannot pass.
        Assert.Equal([DrawKind.Sprite, DrawKind.Text, DrawKind.Rectangle], drawn.World.ToArray().Select(c => c.Kind));
    }

    [Fact]
    public void Local_lines_and_shapes_follow_the_object_and_world_lines_do_not()
    {
        var parent = new SceneObject("Board");
        parent.Transform.Position = new Vector3(2, 0, 0);
        parent.Transform.LocalRotation = 90f;
        var local = parent.AddComponent<LineRenderer>();
        local.UseWorldSpace = false;
        local.SetPositions(Vector3.Zero, Vector3.UnitX);
        // A child of the moved and turned board, so only world-space positions can leave its line
        // unchanged.
        var world = new SceneObject("Band", parent.Transform).AddComponent<LineRenderer>();
        world.SetPositions(Vector3.Zero, Vector3.UnitX);
        var polygon = parent.AddComponent<ShapeRenderer>();
        polygon.Shape = ShapeKind.Polygon;
        polygon.Points = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];
        Engine.Render(drawn);

        var lines = drawn.World.ToArray().Where(c => c.Kind == DrawKind.Line).ToArray();
        // Turning (1, 0) by 90 degrees gives (0, 1), and the offset of 2 makes it (2, 1). The
        // parent's line is expected ahead of the child's.
        AssertClose(new Vector2(2, 1), lines[0].End);
        Assert.Equal(Vector2.UnitX, lines[1].End);
        var corners = drawn.World.ToArray().Single(c => c.Kind == DrawKind.Polygon).Points!;
        // The corner (0, 1) turns to (-1, 0) and moves to (1, 0).
        AssertClose(new Vector2(1, 0), corners[2]);
    }

    /// <summary>
    /// A scale of 2 turns the size (1, 0.5) into (2, 1). The circle takes its size from the radius
    /// instead: 0.25 x 2 x 2 = 1. The radius does not feed the rounded corner, which would then be
    /// 0.5 and not 0.2.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.Rectangle, 2f, 1f, 0f)]
    [InlineData(ShapeKind.RoundedRectangle, 2f, 1f, 0.2f)]
    [InlineData(ShapeKind.Circle, 1f, 1f, 0f)]
    public void Shapes_are_sized_by_the_object_scale(ShapeKind kind, float width, float height, float corner)
    {
        var shape = new SceneObject("Button").AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Size = new Vector2(1f, 0.5f);
        shape.Radius = 0.25f;
        shape.Transform.LocalScale = new Vector3(2, 2, 1);
        shape.Color = Color.FromHex("#FFD23F");
        Engine.Render(drawn);

        // The first command is the fill, recognisable by its zero thickness.
        var fill = drawn.World[0];
        Assert.Equal((new Vector2(width, height), corner, 0f), (fill.Size, fill.CornerRadius, fill.Thickness));
        Assert.Equal(Color.FromHex("#FFD23F"), fill.Tint);
    }

    [Fact]
    public void Text_scales_its_size_and_aligns_its_pivot()
    {
        var label = new SceneObject("Score").AddComponent<TextRenderer>();
        label.Text = "100";
        label.FontSize = 0.5f;
        label.Align = TextAlign.Left;
        label.Transform.LocalScale = new Vector3(3, 3, 1);
        Engine.Render(drawn);

        var text = drawn.World[0];
        // Font size is 0.5 x 3 = 1.5. Left alignment puts the pivot at the left edge, centred
        // vertically.
        Assert.Equal(("100", 1.5f, TextAlign.Left, new Vector2(0, 0.5f)), (text.Text, text.FontSize, text.Align, text.Pivot));
    }

    [Fact]
    public void Invisible_renderers_draw_nothing()
    {
        new SceneObject("Empty").AddComponent<TextRenderer>();
        new SceneObject("Clear").AddComponent<ShapeRenderer>().Color = Color.Clear;
        var thin = new SceneObject("Thin").AddComponent<LineRenderer>();
        thin.Width = 0;
        var flat = new SceneObject("Flat").AddComponent<ShapeRenderer>();
        flat.Shape = ShapeKind.Polygon;
        flat.Points = [Vector2.Zero, Vector2.UnitX];
        Engine.Render(drawn);

        // All the objects share one scene, so a single command from any of them fails the test.
        Assert.Equal(0, drawn.WorldCount);
    }

    /// <summary>
    /// Rotation goes through sine and cosine, so turned points are compared by distance with a
    /// small tolerance and not for equality.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
