/*
 * Checks that a DistanceJoint holds a ball against gravity, and that it lets go when it is
 * disabled or its connected body is destroyed. FruitOnRope builds the hanging ball, and the tests
 * then step the engine and read the ball's position.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Platform.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    private (SceneObject Fruit, DistanceJoint Rope) FruitOnRope(PhysicsBody? hook)
    {
        var fruit = Ball("Fruit", 0, 2, radius: 0.3f).Owner;
        var rope = fruit.AddComponent<DistanceJoint>();
        rope.ConnectedBody = hook;
        // Without a hook the anchor is a point in the world. With one it is an offset from the
        // hook, so zero means the hook's own position.
        rope.ConnectedAnchor = hook is null ? new Vector2(0, 4) : Vector2.Zero;
        return (fruit, rope);
    }

    [Fact]
    public void A_rope_to_a_world_point_holds_until_it_is_switched_off()
    {
        var (fruit, rope) = FruitOnRope(hook: null);
        Steps(50);
        Assert.Equal(2f, fruit.Transform.Position.Y, 0.02f);
        // The test sets no length: the joint took it from the gap between anchor y = 4 and fruit y
        // = 2.
        Assert.Equal(2f, rope.Distance, 0.001f);
        Assert.True(rope.IsHolding);

        rope.Enabled = false;
        Steps(50);

        Assert.False(rope.IsHolding);
        Assert.True(fruit.Transform.Position.Y < -2, $"fruit at {fruit.Transform.Position.Y}");
    }

    [Fact]
    public void A_rope_to_a_body_follows_it_and_lets_go_when_that_body_is_gone()
    {
        var hook = Place("Hook", 0, 4);
        var hookBody = Body(hook, BodyKind.Kinematic);
        var (fruit, rope) = FruitOnRope(hookBody);
        // Shorter than the starting gap of 2, so the rope also has to pull the fruit in.
        rope.Distance = 1.5f;

        hookBody.Velocity = new Vector2(1, 0);
        Steps(100);
        Assert.Equal(1.5f, Vector2.Distance(hook.Transform.Position2, fruit.Transform.Position2), 0.05f);
        Assert.True(fruit.Transform.Position.X > 1, $"fruit at {fruit.Transform.Position.X}");

        SceneObject.Destroy(hook);
        Steps(50);

        Assert.False(rope.IsHolding);
        Assert.True(fruit.Transform.Position.Y < 0, $"fruit at {fruit.Transform.Position.Y}");
    }
}
