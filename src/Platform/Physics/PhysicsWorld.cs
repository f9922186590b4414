using nkast.Aether.Physics2D.Dynamics;
using SweetStreet.Platform.Core;
using Vector2 = System.Numerics.Vector2;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// The 2D simulation of the running engine. Each fixed step it takes over what the game moved,
/// steps the solver, writes moving bodies back into their transforms and reports contacts.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem
{
    private readonly List<PhysicsBody> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<DistanceJoint> joints = [];
    private readonly ContactTracker contacts = new();

    public PhysicsWorld()
    {
        Simulation = new World(new Vector2(0f, -9.81f).ToAether());
        // Triggers are found by TriggerScan; the solver only pairs solid shapes.
        Simulation.ContactManager.ContactFilter = static (a, b) => !a.IsSensor && !b.IsSensor;
        Ground = Simulation.CreateBody();
        Queries = new WorldQueries(Simulation);
    }

    /// <summary>World units per second squared; (0, -9.81) unless the game changes it.</summary>
    public Vector2 Gravity
    {
        get => Simulation.Gravity.ToNumerics();
        set => Simulation.Gravity = value.ToAether();
    }

    internal static PhysicsWorld Current => Engine.Current.GetSystem<PhysicsWorld>();

    internal World Simulation { get; }

    /// <summary>A fixed body with no shape, for joints tied to a world point.</summary>
    internal Body Ground { get; }

    internal WorldQueries Queries { get; }

    internal int BodyCount => bodies.Count;

    internal int ColliderCount => colliders.Count;

    public void FixedStep(float dt)
    {
        SyncTransforms();
        var gravity = Gravity;
        foreach (var body in bodies)
        {
            body.BeforeStep(dt, gravity);
        }
        Simulation.Step(dt);
        foreach (var body in bodies)
        {
            body.AfterStep();
        }
        contacts.Update(Simulation, colliders);
    }

    public void SceneUnloaded() => contacts.ForgetDestroyed();

    /// <summary>Takes over positions, parents and shape values the game changed since the last look.</summary>
    internal void SyncTransforms()
    {
        foreach (var body in bodies)
        {
            body.FollowObject();
        }
        foreach (var collider in colliders)
        {
            SyncSafely(collider, static (c, world) => c.Sync(world));
        }
        foreach (var joint in joints)
        {
            SyncSafely(joint, static (j, world) => j.Sync(world));
        }
    }

    internal void AddBody(PhysicsBody body)
    {
        bodies.Add(body);
        body.CreateIn(Simulation);
        // Shapes already in the world under this body move onto it now, so its mass is right at once.
        SyncTransforms();
    }

    internal void RemoveBody(PhysicsBody body)
    {
        bodies.Remove(body);
        foreach (var collider in colliders)
        {
            if (collider.Body == body)
            {
                collider.Detach(this);
            }
        }
        body.RemoveFrom(Simulation);
    }

    internal void AddCollider(Collider collider)
    {
        colliders.Add(collider);
        SyncSafely(collider, static (c, world) => c.Sync(world));
    }

    internal void RemoveCollider(Collider collider)
    {
        colliders.Remove(collider);
        collider.Detach(this);
    }

    internal void AddJoint(DistanceJoint joint)
    {
        joints.Add(joint);
        SyncSafely(joint, static (j, world) => j.Sync(world));
    }

    internal void RemoveJoint(DistanceJoint joint)
    {
        joints.Remove(joint);
        joint.Remove(this);
    }

    // A broken outline must cost its own shape, never the frame loop.
    private void SyncSafely<T>(T part, Action<T, PhysicsWorld> sync) where T : Component
    {
        try
        {
            sync(part, this);
        }
        catch (Exception e)
        {
            Log.Write($"'{part.Owner.Name}' {part.GetType().Name} could not enter the physics world", e);
        }
    }
}
