using nkast.Aether.Physics2D.Dynamics;
using SweetStreet.Platform.Core;
using AetherDistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using Vector2 = System.Numerics.Vector2;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Keeps a point of this object's <see cref="PhysicsBody"/> at a fixed distance from a point of
/// <see cref="ConnectedBody"/>, or from a fixed world point when there is none (a rope that
/// carries a fruit). Disabled, or with either body gone, it holds nothing.
/// </summary>
public sealed class DistanceJoint : Component
{
    private PhysicsBody? connectedBody;
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private float? distance;
    private AetherDistanceJoint? joint;
    private bool edited;

    /// <summary>The other body; null ties this one to <see cref="ConnectedAnchor"/> in the world.</summary>
    public PhysicsBody? ConnectedBody
    {
        get => connectedBody;
        set => Edit(ref connectedBody, value);
    }

    /// <summary>The held point on this object, in its own units.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => Edit(ref anchor, value);
    }

    /// <summary>The point on the connected body in its own units, or a world point without one.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set => Edit(ref connectedAnchor, value);
    }

    /// <summary>Length of the joint; unless set, the distance between the anchors when it first holds.</summary>
    public float Distance
    {
        get => distance ?? Vector2.Distance(WorldAnchor(), ConnectedWorldAnchor());
        set => Edit(ref distance, value);
    }

    /// <summary>True while the joint is in the world and holding.</summary>
    public bool IsHolding => joint is not null;

    protected internal override void OnEnable() => PhysicsWorld.Current.AddJoint(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveJoint(this);

    /// <summary>Builds, rebuilds or drops the solver joint to match the bodies that exist now.</summary>
    internal void Sync(PhysicsWorld world)
    {
        var own = GetComponent<PhysicsBody>()?.Simulation;
        var other = connectedBody is null ? world.Ground : connectedBody.Simulation;
        if (joint is not null && !edited && joint.BodyA == own && joint.BodyB == other)
        {
            return;
        }
        Remove(world);
        if (own is not null && other is not null)
        {
            Build(world, own, other);
        }
    }

    internal void Remove(PhysicsWorld world)
    {
        if (joint is not null && world.Simulation.JointList.Contains(joint))
        {
            world.Simulation.Remove(joint);
        }
        joint = null;
    }

    private void Build(PhysicsWorld world, Body own, Body other)
    {
        edited = false;
        var a = WorldAnchor();
        var b = ConnectedWorldAnchor();
        distance ??= Vector2.Distance(a, b);
        joint = new AetherDistanceJoint(own, other, a.ToAether(), b.ToAether(), useWorldCoordinates: true)
        {
            Length = distance.Value,
        };
        world.Simulation.Add(joint);
    }

    private Vector2 WorldAnchor() => Position2(Transform.TransformPoint(new(anchor, 0)));

    private Vector2 ConnectedWorldAnchor() =>
        connectedBody is null ? connectedAnchor : Position2(connectedBody.Transform.TransformPoint(new(connectedAnchor, 0)));

    private static Vector2 Position2(System.Numerics.Vector3 p) => new(p.X, p.Y);

    private void Edit<T>(ref T field, T value)
    {
        field = value;
        edited = true;
    }
}
