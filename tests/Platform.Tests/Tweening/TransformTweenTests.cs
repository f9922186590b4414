/*
 * Checks the tweens made from transforms and sprites: moves, rotations, scales, fades, punches and
 * shakes. Each test starts one or more of them, runs frames of 1/60 second and compares the final
 * state with the target, or with the starting pose for punches and shakes. Several tweens often
 * run on one object at once, which works only if each writes its own axis or channel and leaves
 * the rest alone.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Tests.Tweening;

public sealed class TransformTweenTests : EngineTest
{
    [Fact]
    public void World_and_local_tweens_reach_their_ends_under_a_moved_parent()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        // With the parent moved and turned by 90 degrees, world and local values differ, so a
        // tween that mixed up the two spaces would miss its end.
        parent.Transform.LocalRotation = 90f;
        var world = new SceneObject("World", parent.Transform);
        var local = new SceneObject("Local", parent.Transform);
        var axes = new SceneObject("Axes", parent.Transform);
        axes.Transform.LocalPosition = new Vector3(0, 0, -2);

        world.Transform.MoveTo(new Vector3(1, 2, 0), 0.5f);
        world.Transform.RotateTo(45f, 0.5f);
        local.Transform.LocalMoveTo(new Vector3(1, 2, 0), 0.5f);
        local.Transform.LocalRotateTo(-30f, 0.5f);
        local.Transform.ScaleTo(new Vector3(2, 3, 1), 0.5f);
        axes.Transform.LocalMoveX(4f, 0.5f);
        // Runs over the second half of the X move and ends with it. Z has no tween and must still
        // be -2 afterwards.
        axes.Transform.LocalMoveY(-1f, 0.25f).WithDelay(0.25f);
        axes.Transform.RotateTo(new Vector3(0, 180, 0), 0.5f);
        Frames(30);

        // World values are worked out through the parent and may be rounded, so they are compared
        // loosely; local ends must match exactly.
        VectorAssert.Near(new Vector3(1, 2, 0), world.Transform.Position);
        Assert.Equal(45f, world.Transform.Rotation, 4);
        Assert.Equal(new Vector3(1, 2, 0), local.Transform.LocalPosition);
        Assert.Equal(-30f, local.Transform.LocalRotation);
        Assert.Equal(new Vector3(2, 3, 1), local.Transform.LocalScale);
        Assert.Equal(new Vector3(4, -1, -2), axes.Transform.LocalPosition);
        VectorAssert.Near(new Vector3(0, 180, 0), axes.Transform.EulerAngles);
    }

    [Fact]
    public void World_x_and_y_moves_run_side_by_side()
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(0, 0, 5);
        // The Y move ends after 15 frames while X runs for 30. If either wrote the whole position
        // it would undo the other, or the depth of 5.
        ball.Transform.MoveX(-3f, 0.5f);
        ball.Transform.MoveY(2f, 0.25f);
        Frames(30);
        Assert.Equal(new Vector3(-3, 2, 5), ball.Transform.Position);
    }

    [Fact]
    public void Fade_and_colour_tweens_can_run_together()
    {
        var sprite = new SceneObject("Star").AddComponent<SpriteRenderer>();
        sprite.Color = Color.White.WithAlpha(0f);
        sprite.FadeTo(1f, 0.5f);
        // The target colour has alpha 0, yet the sprite must end at alpha 1: the colour tween
        // leaves alpha to the fade.
        sprite.ColorTo(new Color(1f, 0.8f, 0.2f, 0f), 0.25f);
        Frames(30);
        Assert.Equal(new Color(1f, 0.8f, 0.2f, 1f), sprite.Color);
    }

    /// <summary>
    /// Elasticity sets how far the swing goes back past the resting value. With a punch of 0.5 the
    /// scale may dip by up to 0.5 at elasticity 1, by 0.25 at 0.5, and not at all at 0.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_punch_swings_towards_the_punch_and_settles_exactly_where_it_started(float elasticity)
    {
        var rim = new SceneObject("Rim");
        rim.Transform.LocalScale = new Vector3(1, 1, 1);
        rim.Transform.PunchScale(new Vector3(0.5f, 0.5f, 0f), 0.5f, vibrato: 10, elasticity: elasticity);
        var largest = 0f;
        var smallest = 1f;
        // Measures the 29 frames before the last; the 30th must bring the exact starting scale
        // back. Z has no punch and must stay 1 on every frame.
        for (var i = 0; i < 29; i++)
        {
            Frames(1);
            largest = Math.Max(largest, rim.Transform.LocalScale.X);
            smallest = Math.Min(smallest, rim.Transform.LocalScale.X);
            Assert.Equal(1f, rim.Transform.LocalScale.Z);
        }
        Frames(1);

        Assert.Equal(Vector3.One, rim.Transform.LocalScale);
        // The outward swing must come close to the full punch, 1 + 0.5, whatever the elasticity.
        Assert.InRange(largest, 1.4f, 1.5f);
        Assert.InRange(1f - smallest, 0.3f * elasticity, (0.5f * elasticity) + 1e-6f);
    }

    [Fact]
    public void Punches_of_position_and_rotation_return_home()
    {
        var board = new SceneObject("Board");
        board.Transform.LocalPosition = new Vector3(2, 3, -1);
        board.Transform.PunchPosition(new Vector3(0, 1, 0), 0.3f, 6);
        board.Transform.PunchRotation(new Vector3(0, 0, 25), 0.3f, 6, 0.5f);
        // 0.3 seconds are 18 frames: after 5 both values are away from home, after 13 more they
        // must be back exactly.
        Frames(5);
        Assert.NotEqual(new Vector3(2, 3, -1), board.Transform.LocalPosition);
        Assert.NotEqual(0f, board.Transform.LocalRotation);
        Frames(13);
        Assert.Equal(new Vector3(2, 3, -1), board.Transform.LocalPosition);
        Assert.Equal(0f, board.Transform.LocalRotation);
    }

    [Fact]
    public void A_seeded_shake_is_the_same_every_time_stays_in_its_strength_and_returns_home()
    {
        // The three traces run one after another on the same engine, so the first two start at
        // different times; only the seed may decide the path.
        var first = ShakeTrace(seed: 7);
        var again = ShakeTrace(seed: 7);
        var other = ShakeTrace(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        // No point may be further than the strength 0.6 from home, with a little room for
        // rounding. The next check wants at least half of that, so a shake that hardly moves would
        // fail.
        Assert.All(first, p => Assert.True(Vector2.Distance(p, new Vector2(1, 1)) <= 0.6f + 1e-5f));
        Assert.True(first.Max(p => Vector2.Distance(p, new Vector2(1, 1))) > 0.3f);
        Assert.Equal(new Vector2(1, 1), first[^1]);
    }

    [Fact]
    public void A_rotation_shake_turns_about_z_only_and_fades_out()
    {
        var camera = new SceneObject("Camera");
        camera.Transform.ShakeRotation(10f, 1f, new ShakeSettings(Vibrato: 20, Seed: 3));
        var early = 0f;
        var late = 0f;
        for (var i = 1; i <= 60; i++)
        {
            Frames(1);
            var angle = MathF.Abs(camera.Transform.LocalRotation);
            Assert.Equal(0f, camera.Transform.LocalEulerAngles.X);
            Assert.Equal(0f, camera.Transform.LocalEulerAngles.Y);
            Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
            // Keeps the largest angle of the first and of the last 15 frames. The early one must
            // be more than twice the late one, which shows the fading.
            if (i <= 15)
            {
                early = Math.Max(early, angle);
            }
            else if (i > 45)
            {
                late = Math.Max(late, angle);
            }
        }
        Assert.True(early > late * 2f, $"early {early}, late {late}");
        Assert.Equal(0f, camera.Transform.LocalRotation);
    }

    /// <summary>
    /// Shakes a new camera for 30 frames, the full half second, and returns its X and Y after each
    /// frame, so the last point is the resting place. The depth of -10 is checked along the way.
    /// </summary>
    private List<Vector2> ShakeTrace(int seed)
    {
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vector3(1, 1, -10);
        camera.Transform.ShakePosition(0.6f, 0.5f, new ShakeSettings(Vibrato: 10, Randomness: 90f, Seed: seed));
        var trace = new List<Vector2>();
        for (var i = 0; i < 30; i++)
        {
            Frames(1);
            Assert.Equal(-10f, camera.Transform.LocalPosition.Z);
            trace.Add(new Vector2(camera.Transform.LocalPosition.X, camera.Transform.LocalPosition.Y));
        }
        return trace;
    }
}
