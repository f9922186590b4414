using nkast.Aether.Physics2D.Dynamics;
using SweetStreet.Platform.Core;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Makes its object (and the shapes on it and its children) move under physics. Values set while
/// the object is inactive are kept and used when it becomes active. Angles are in degrees;
/// torques and angular impulses are in the solver's units (radians).
/// </summary>
public sealed class PhysicsBody : Component
{
    private BodyKind kind;
    private bool simulated = true;
    private Vector2 velocity;
    private float angularVelocity;
    private float gravityScale = 1f;
    private float mass = 1f;
    private float linearDamping;
    private float angularDamping = 0.05f;
    private bool fixedRotation;
    private Vector2 pendingForce;
    private float pendingTorque;
    private Vector2 pendingImpulse;
    private float pendingAngularImpulse;
    private Vector2? moveTarget;
    private Vector2? velocityBeforeMove;
    private Vector2 syncedPosition;
    private float syncedRotation;

    public BodyKind Kind
    {
        get => kind;
        set
        {
            kind = value;
            Simulation?.BodyType = ToSolver(value);
            RefreshMass();
        }
    }

    /// <summary>Off: the body and its shapes leave the simulation (no contacts, no queries) but keep their values.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            Simulation?.Enabled = value;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => Simulation?.LinearVelocity.ToNumerics() ?? velocity;
        set
        {
            velocity = value;
            Simulation?.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Simulation is { } body ? AetherConvert.ToDegrees(body.AngularVelocity) : angularVelocity;
        set
        {
            angularVelocity = value;
            Simulation?.AngularVelocity = AetherConvert.ToRadians(value);
        }
    }

    /// <summary>How much of the world's gravity pulls this body (0 floats, 3 falls three times as hard).</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            Simulation?.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Mass of the whole body, spread over its shapes by their areas.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive");
            RefreshMass();
        }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            Simulation?.LinearDamping = value;
        }
    }

    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = value;
            Simulation?.AngularDamping = value;
        }
    }

    /// <summary>On: contacts and torques never turn the body.</summary>
    public bool FixedRotation
    {
        get => fixedRotation;
        set
        {
            fixedRotation = value;
            Simulation?.FixedRotation = value;
            RefreshMass();
        }
    }

    /// <summary>The solver's body while this one is in the world.</summary>
    internal Body? Simulation { get; private set; }

    /// <summary>Velocity as it was before the latest step (what a collision report calls the speed of impact).</summary>
    internal Vector2 VelocityBeforeStep { get; private set; }

    /// <summary>A push applied during the next physics step, at the centre of mass.</summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    /// <summary>A turning push applied during the next physics step.</summary>
    public void AddTorque(float torque) => pendingTorque += torque;

    /// <summary>An instant change of momentum: the velocity changes by impulse / mass at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Simulation is { } body)
        {
            body.ApplyLinearImpulse(impulse.ToAether());
            return;
        }
        pendingImpulse += impulse;
    }

    /// <summary>An instant change of spin.</summary>
    public void AddAngularImpulse(float impulse)
    {
        if (Simulation is { } body)
        {
            body.ApplyAngularImpulse(impulse);
            return;
        }
        pendingAngularImpulse += impulse;
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next step by giving it the velocity
    /// that gets it there, so it pushes what it meets on the way (unlike setting the transform).
    /// A static body stays where it is.
    /// </summary>
    public void MovePosition(Vector2 position) => moveTarget = position;

    protected internal override void OnEnable() => PhysicsWorld.Current.AddBody(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveBody(this);

    internal void CreateIn(World world)
    {
        var body = world.CreateBody(Transform.Position2.ToAether(), AetherConvert.ToRadians(Transform.Rotation), ToSolver(kind));
        body.Tag = this;
        // Scenes are small; a sleeping body would miss shapes the game drops onto it.
        body.SleepingAllowed = false;
        body.FixedRotation = fixedRotation;
        body.LinearDamping = linearDamping;
        body.AngularDamping = angularDamping;
        body.IgnoreGravity = gravityScale != 1f;
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = AetherConvert.ToRadians(angularVelocity);
        body.Enabled = simulated;
        Simulation = body;
        RememberPose();
        RefreshMass();
    }

    internal void RemoveFrom(World world)
    {
        if (Simulation is not { } body)
        {
            return;
        }
        velocity = body.LinearVelocity.ToNumerics();
        angularVelocity = AetherConvert.ToDegrees(body.AngularVelocity);
        world.Remove(body);
        Simulation = null;
    }

    /// <summary>Teleports the solver body to where the game put the object since the last step.</summary>
    internal void FollowObject()
    {
        if (Simulation is not { } body)
        {
            return;
        }
        var position = Transform.Position2;
        var rotation = Transform.Rotation;
        if (position == syncedPosition && rotation == syncedRotation)
        {
            return;
        }
        body.SetTransform(position.ToAether(), AetherConvert.ToRadians(rotation));
        syncedPosition = position;
        syncedRotation = rotation;
    }

    internal void BeforeStep(float dt, Vector2 gravity)
    {
        if (Simulation is not { } body)
        {
            return;
        }
        ApplyPending(body);
        if (kind == BodyKind.Dynamic && gravityScale != 1f)
        {
            body.ApplyForce((gravity * gravityScale * body.Mass).ToAether());
        }
        if (moveTarget is { } target && kind != BodyKind.Static)
        {
            velocityBeforeMove = body.LinearVelocity.ToNumerics();
            body.LinearVelocity = ((target - body.Position.ToNumerics()) / dt).ToAether();
        }
        moveTarget = null;
        VelocityBeforeStep = body.LinearVelocity.ToNumerics();
    }

    /// <summary>Writes the solver's pose back into the transform (parents respected; depth kept).</summary>
    internal void AfterStep()
    {
        if (Simulation is not { Enabled: true } body || kind == BodyKind.Static)
        {
            return;
        }
        if (velocityBeforeMove is { } restored)
        {
            body.LinearVelocity = restored.ToAether();
            velocityBeforeMove = null;
        }
        var p = body.Position.ToNumerics();
        Transform.Position = new Vector3(p, Transform.Position.Z);
        Transform.Rotation = AetherConvert.ToDegrees(body.Rotation);
        RememberPose();
    }

    /// <summary>Spreads <see cref="Mass"/> over the shapes so the body turns like its outline suggests.</summary>
    internal void RefreshMass()
    {
        if (Simulation is not { BodyType: BodyType.Dynamic } body)
        {
            return;
        }
        var area = 0f;
        var fixtures = body.FixtureList;
        for (var i = 0; i < fixtures.Count; i++)
        {
            area += fixtures[i].Shape.MassData.Area;
        }
        if (area <= 0)
        {
            body.Mass = mass;
            return;
        }
        for (var i = 0; i < fixtures.Count; i++)
        {
            fixtures[i].Shape.Density = mass / area;
        }
        body.ResetMassData();
    }

    private void ApplyPending(Body body)
    {
        if (pendingImpulse != Vector2.Zero)
        {
            body.ApplyLinearImpulse(pendingImpulse.ToAether());
        }
        if (pendingAngularImpulse != 0)
        {
            body.ApplyAngularImpulse(pendingAngularImpulse);
        }
        if (pendingForce != Vector2.Zero)
        {
            body.ApplyForce(pendingForce.ToAether());
        }
        if (pendingTorque != 0)
        {
            body.ApplyTorque(pendingTorque);
        }
        pendingImpulse = Vector2.Zero;
        pendingAngularImpulse = 0;
        pendingForce = Vector2.Zero;
        pendingTorque = 0;
    }

    private void RememberPose()
    {
        syncedPosition = Transform.Position2;
        syncedRotation = Transform.Rotation;
    }

    private static BodyType ToSolver(BodyKind kind) => kind switch
    {
        BodyKind.Kinematic => BodyType.Kinematic,
        BodyKind.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
