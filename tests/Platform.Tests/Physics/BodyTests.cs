/*
 * Checks how PhysicsBody and the colliders move objects and report touches. Tests place bodies
 * with the PhysicsTest helpers, advance the world with Steps and compare transforms and velocities
 * with hand-worked motion. A step is 0.02 s, so 50 steps make one second. Results carry a
 * tolerance where the solver's rounding shows.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Platform.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// Added before the PhysicsBody in the template below, so GetComponent finds the body only
    /// because OnCreate runs once the whole object has been built.
    /// </summary>
    private sealed class LaunchOnCreate : Component
    {
        protected internal override void OnCreate() => GetComponent<PhysicsBody>()!.Velocity = new Vector2(0, 5);
    }

    [Fact]
    public void A_falling_ball_lands_on_a_static_box_and_both_hear_the_touch()
    {
        var (ball, floor) = BallOverFloor(3);
        var ballLog = ball.AddComponent<ContactLog>();
        var floorLog = floor.AddComponent<ContactLog>();

        Steps(150);

        // The ball has a radius of 0.5 and the floor's top is at 0, so its centre comes to rest at
        // 0.5.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.05f);
        Assert.Equal(0f, ball.Transform.Position.X, 0.001f);
        // One enter and no exit over the whole run: the touch must not flicker while the ball
        // settles, and the time in between is reported as stay.
        Assert.Equal(1, ballLog.Count("collision enter Floor"));
        Assert.Equal(1, floorLog.Count("collision enter Ball"));
        Assert.Equal(0, ballLog.Count("collision exit Floor"));
        Assert.Contains("collision stay Floor", ballLog.Events);
        var landing = ballLog.Collisions[0];
        // The normal points towards the object that hears the touch, so the ball gets up and the
        // floor, below, gets down.
        Assert.Equal(new Vector2(0, 1), landing.Normal);
        Assert.True(landing.RelativeVelocity.Y < -5, $"impact speed {landing.RelativeVelocity}");
        Assert.Equal(0f, landing.Point.Y, 0.05f);
        Assert.Equal(new Vector2(0, -1), floorLog.Collisions[0].Normal);
    }

    [Fact]
    public void Removing_the_floor_ends_the_touch_and_the_ball_falls_again()
    {
        var (ball, floor) = BallOverFloor(1);
        var ballLog = ball.AddComponent<ContactLog>();
        Steps(60);

        floor.GetComponent<BoxCollider>()!.Enabled = false;
        // The exit is reported by the next step, not by the assignment. The 25 steps after it are
        // 0.5 s, a fall of about 1.2 from a height of 0.5, which puts the ball below 0.
        Steps(1);

        Assert.Equal(1, ballLog.Count("collision exit Floor"));
        Steps(25);
        Assert.True(ball.Transform.Position.Y < 0, $"ball at {ball.Transform.Position.Y}");
    }

    [Fact]
    public void A_ball_dropped_into_an_edge_bowl_rolls_to_its_bottom()
    {
        var bowl = Place("Bowl", 0, 0).AddComponent<EdgeCollider>();
        // An open line with two slopes and a flat bottom from -1 to 1. At X -3 the slope is about
        // 2.7 high, so the ball lands on it and rolls down until it rests one radius, 0.25, above
        // 0.
        bowl.Points = [new(-4, 4), new(-1, 0), new(1, 0), new(4, 4)];
        var ball = Ball("Ball", -3, 5, radius: 0.25f).Owner;

        Steps(400);

        Assert.InRange(ball.Transform.Position.X, -1f, 1f);
        Assert.Equal(0.25f, ball.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Gravity_scale_sets_how_hard_a_body_falls(float scale)
    {
        var ball = Ball("Ball", 0, 0).Owner;
        ball.GetComponent<PhysicsBody>()!.GravityScale = scale;

        Steps(50);

        var velocity = ball.GetComponent<PhysicsBody>()!.Velocity;
        Assert.Equal(-9.81f * scale, velocity.Y, 0.05f);
        // The solver integrates in steps, a little ahead of the smooth curve.
        var smooth = -0.5f * 9.81f * scale;
        // At scale 1 the smooth fall is 4.905, while 50 steps that update speed before position
        // give about 5.003, or 2 % more, within the 3 % allowed. The added 0.001 leaves some
        // tolerance at scale 0, where the rest is zero.
        Assert.Equal(smooth, ball.Transform.Position.Y, (0.03f * MathF.Abs(smooth)) + 0.001f);
    }

    [Fact]
    public void Kind_switched_at_run_time_changes_how_the_body_moves()
    {
        var body = Ball("Fruit", 0, 0, BodyKind.Static);
        var fruit = body.Owner;
        Steps(20);
        Assert.Equal(0f, fruit.Transform.Position.Y);

        body.Kind = BodyKind.Dynamic;
        Steps(20);
        var fallen = fruit.Transform.Position.Y;
        Assert.True(fallen < -0.5f, $"dynamic fruit at {fallen}");

        body.Kind = BodyKind.Kinematic;
        // Replaces the speed gained while falling. A kinematic body ignores gravity, so it keeps
        // its height and moves 2 units in the 50 steps.
        body.Velocity = new Vector2(2, 0);
        Steps(50);
        Assert.Equal(fallen, fruit.Transform.Position.Y, 0.001f);
        Assert.Equal(2f, fruit.Transform.Position.X, 0.01f);

        body.Kind = BodyKind.Static;
        Steps(20);
        Assert.Equal(2f, fruit.Transform.Position.X, 0.01f);
        // Becoming static clears the velocity, so the earlier 2 units a second cannot carry on if
        // the kind changes again.
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void A_body_that_is_not_simulated_stays_and_cannot_be_found()
    {
        var body = Ball("Ball", 0, 0);
        var ball = body.Owner;

        body.Simulated = false;
        Steps(20);
        Assert.Equal(0f, ball.Transform.Position.Y);
        // The full name is needed because inside this namespace plain Physics means the namespace
        // and not the class.
        Assert.Null(SweetStreet.Platform.Physics.Physics.OverlapPoint(Vector2.Zero));

        body.Simulated = true;
        Steps(20);
        Assert.True(ball.Transform.Position.Y < -0.5f);
    }

    [Fact]
    public void Force_torque_and_impulses_follow_the_mass()
    {
        var crate = Place("Crate", 0, 0);
        var body = Body(crate);
        // Without gravity, the velocities below come from the forces alone.
        body.GravityScale = 0;
        body.Mass = 2;
        Box(crate, 1, 1);

        body.AddImpulse(new Vector2(4, 0));
        // An impulse acts at once, without a step: 4 / 2 = 2.
        Assert.Equal(2f, body.Velocity.X, 0.001f);

        body.AddForce(new Vector2(0, 100));
        Steps(1);
        // A force acts over one step: 100 / 2 * 0.02 = 1. The next step leaves the speed at 1,
        // which shows that the force is used up and has to be added again to keep pushing.
        Assert.Equal(100f / 2f * Clock.FixedDeltaTime, body.Velocity.Y, 0.001f);
        Steps(1);
        Assert.Equal(1f, body.Velocity.Y, 0.001f);

        body.AddTorque(10);
        Steps(1);
        Assert.True(body.AngularVelocity > 0, "torque turns it counter-clockwise");
        Assert.NotEqual(0f, crate.Transform.Rotation);
    }

    [Fact]
    public void Velocity_set_before_the_body_exists_is_used_when_it_does()
    {
        Templates.Register("Fruit", () =>
        {
            var obj = new SceneObject("Fruit");
            obj.AddComponent<LaunchOnCreate>();
            obj.AddComponent<PhysicsBody>();
            obj.AddComponent<CircleCollider>();
            return obj;
        });
        var fruit = Templates.Instantiate("Fruit", Vector3.Zero);

        Steps(1);

        // The launch speed survives until the body is made, and one step of gravity then takes off
        // 0.196, leaving about 4.804.
        Assert.Equal(5f - (9.81f * Clock.FixedDeltaTime), fruit.GetComponent<PhysicsBody>()!.Velocity.Y, 0.001f);
        Assert.True(fruit.Transform.Position.Y > 0);
    }

    [Fact]
    public void A_body_under_a_turned_parent_is_written_back_in_world_space()
    {
        var holder = Place("Holder", 5, 5);
        holder.Transform.Rotation = 90;
        var piece = new SceneObject("Piece", holder.Transform);
        piece.Transform.Position = new Vector3(5, 5, -2);
        Body(piece).GravityScale = 0;
        Circle(piece, 0.25f);
        piece.GetComponent<PhysicsBody>()!.Velocity = new Vector2(1, 0);

        Steps(50);

        Assert.Equal(6f, piece.Transform.Position.X, 0.01f);
        Assert.Equal(5f, piece.Transform.Position.Y, 0.01f);
        Assert.Equal(-2f, piece.Transform.Position.Z);
        // In world space the piece moved by (1, 0). Seen from a parent turned by 90 degrees that
        // is (0, -1), so writing the world position straight into the local one would fail here. Z
        // is not part of the 2D simulation and stays at -2.
        Assert.Equal(-1f, piece.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void Setting_the_position_teleports_a_body_and_MovePosition_pushes_it_there()
    {
        var body = Ball("Ball", 0, 0, BodyKind.Kinematic);
        var ball = body.Owner;
        Steps(1);

        // The next step must take over the new position and not write the body's old one back to
        // the transform.
        ball.Transform.Position = new Vector3(3, 1, 0);
        Steps(1);
        Assert.Equal(new Vector2(3, 1), ball.Transform.Position2);

        body.MovePosition(new Vector2(4, 1));
        Steps(1);
        Assert.Equal(4f, ball.Transform.Position.X, 0.001f);
        // MovePosition covers the distance within one step and leaves no speed behind, so the body
        // does not glide on.
        Assert.Equal(Vector2.Zero, body.Velocity);
    }
}
