/*
 * Gives the physics tests their scene builders and their clock. Place makes a bare object, Box,
 * Circle and Body add one configured component to it, and Ball and BallOverFloor combine these
 * into ready scenes. Nothing moves until a test calls Steps, so a scene can be finished before the
 * first contact is reported.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Platform.Tests.Physics;

/// <summary>Runs the engine one fixed step per frame and builds small physical scenes.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsWorld World => Engine.GetSystem<PhysicsWorld>();

    protected void Steps(int n)
    {
        for (var i = 0; i < n; i++)
        {
            // Passing exactly one fixed interval keeps frames and physics steps in line, so tests
            // can count reports per step.
            Engine.Step(Clock.FixedDeltaTime);
        }
    }

    protected static SceneObject Place(string name, float x, float y, float z = 0)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(x, y, z);
        return obj;
    }

    protected static BoxCollider Box(SceneObject obj, float width, float height, bool trigger = false)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector2(width, height);
        box.IsTrigger = trigger;
        return box;
    }

    protected static CircleCollider Circle(SceneObject obj, float radius, bool trigger = false)
    {
        var circle = obj.AddComponent<CircleCollider>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return circle;
    }

    protected static PhysicsBody Body(SceneObject obj, BodyKind kind = BodyKind.Dynamic)
    {
        var body = obj.AddComponent<PhysicsBody>();
        body.Kind = kind;
        return body;
    }

    /// <summary>
    /// Returns the body, not the object; callers that need the object go through Owner.
    /// </summary>
    protected static PhysicsBody Ball(string name, float x, float y, BodyKind kind = BodyKind.Dynamic, float radius = 0.5f)
    {
        var body = Body(Place(name, x, y), kind);
        Circle(body.Owner, radius);
        return body;
    }

    /// <summary>A ball that falls onto a wide static floor whose top is at y = 0.</summary>
    protected (SceneObject Ball, SceneObject Floor) BallOverFloor(float height)
    {
        // The box is 1 high and centred at -0.5, so it spans y = -1 to 0. A ball of radius 0.5
        // comes to rest on it at y = 0.5.
        var floor = Place("Floor", 0, -0.5f);
        Box(floor, 20, 1);
        return (Ball("Ball", 0, height).Owner, floor);
    }
}
