using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SweetStreet.Platform.Core;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// A shape on a scene object. It moves with the nearest <see cref="PhysicsBody"/> on its object or
/// a parent; without one it is a static shape that follows its object whenever the game moves it.
/// Two static shapes never report contacts to each other (scenery stays quiet); any other pair
/// with a trigger among them reports overlaps, and two solid shapes report touches when the
/// solver makes them collide (one of them dynamic). Disabled, or on an inactive object, it is not
/// in the world.
/// </summary>
public abstract class Collider : Component
{
    private static readonly List<Shape> ScratchShapes = [];
    private static int lastId;

    private readonly List<Fixture> fixtures = [];
    private Vector2 offset;
    private bool isTrigger;
    private float friction = 0.4f;
    private float bounciness;
    private int version;
    private int builtVersion = -1;
    private ShapeFrame builtFrame;
    private Body? ownStaticBody;
    private Vector2 staticPosition;
    private float staticRotation;

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>Shift of the shape from its object's origin, in the object's units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => SetShape(ref offset, value);
    }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => SetShape(ref isTrigger, value);
    }

    public float Friction
    {
        get => friction;
        set => SetShape(ref friction, value);
    }

    /// <summary>0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => bounciness;
        set => SetShape(ref bounciness, value);
    }

    /// <summary>The body that carries this shape; null for a static shape.</summary>
    public PhysicsBody? Body { get; private set; }

    /// <summary>The world box around the shape, at its object's position when it is not in the world.</summary>
    public BoundingBox Bounds
    {
        get
        {
            PhysicsWorld.Current.SyncTransforms();
            if (fixtures.Count == 0 || Carrier is null)
            {
                var p = Transform.Position2;
                return new BoundingBox(p, p);
            }
            Carrier.GetTransform(out var xf);
            var box = FixtureBounds(fixtures[0], ref xf);
            for (var i = 1; i < fixtures.Count; i++)
            {
                box = box.Union(FixtureBounds(fixtures[i], ref xf));
            }
            return box;
        }
    }

    internal IReadOnlyList<Fixture> Fixtures => fixtures;

    /// <summary>The solver body the fixtures hang on: the carrying body's or the shape's own static one.</summary>
    internal Body? Carrier { get; private set; }

    internal bool IsSimulated => Carrier is { Enabled: true } && fixtures.Count > 0;

    /// <summary>True when the world point lies inside the shape (edges contain no points).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        PhysicsWorld.Current.SyncTransforms();
        var p = point.ToAether();
        foreach (var fixture in fixtures)
        {
            if (fixture.TestPoint(ref p))
            {
                return true;
            }
        }
        return false;
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.AddCollider(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveCollider(this);

    /// <summary>Adds the solver shapes of this collider, mapped into the carrying body's frame.</summary>
    internal abstract void BuildShapes(ShapeFrame frame, List<Shape> into);

    /// <summary>Brings the solver up to date with the body, transform and shape values the game set.</summary>
    internal void Sync(PhysicsWorld world)
    {
        var body = FindCarryingBody();
        var frame = ShapeFrame.Of(Transform, body?.Transform ?? Transform);
        if (body != Body || Carrier is null)
        {
            Detach(world);
            Attach(world, body, frame);
        }
        else if (frame != builtFrame || version != builtVersion)
        {
            RemoveFixtures();
            AddFixtures(frame);
        }
        if (ownStaticBody is not null)
        {
            FollowObject(ownStaticBody);
        }
    }

    /// <summary>Takes the shape out of the solver.</summary>
    internal void Detach(PhysicsWorld world)
    {
        RemoveFixtures();
        if (ownStaticBody is not null)
        {
            world.Simulation.Remove(ownStaticBody);
            ownStaticBody = null;
        }
        Carrier = null;
        Body = null;
    }

    protected void SetShape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        ShapeEdited();
    }

    /// <summary>The shape changes in the solver at the next step or query.</summary>
    protected void ShapeEdited() => version++;

    private void Attach(PhysicsWorld world, PhysicsBody? body, ShapeFrame frame)
    {
        Body = body;
        if (body?.Simulation is { } carrier)
        {
            Carrier = carrier;
        }
        else
        {
            ownStaticBody = world.Simulation.CreateBody(bodyType: BodyType.Static);
            FollowObject(ownStaticBody, force: true);
            Carrier = ownStaticBody;
        }
        AddFixtures(frame);
    }

    private PhysicsBody? FindCarryingBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var components = t.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is PhysicsBody { Simulation: not null } body)
                {
                    return body;
                }
            }
        }
        return null;
    }

    private void FollowObject(Body staticBody, bool force = false)
    {
        var position = Transform.Position2;
        var rotation = Transform.Rotation;
        if (!force && position == staticPosition && rotation == staticRotation)
        {
            return;
        }
        staticPosition = position;
        staticRotation = rotation;
        staticBody.SetTransform(position.ToAether(), AetherConvert.ToRadians(rotation));
    }

    private void AddFixtures(ShapeFrame frame)
    {
        builtFrame = frame;
        builtVersion = version;
        ScratchShapes.Clear();
        BuildShapes(frame, ScratchShapes);
        foreach (var shape in ScratchShapes)
        {
            var fixture = new Fixture(shape)
            {
                IsSensor = isTrigger,
                Friction = friction,
                Restitution = bounciness,
                Tag = this,
            };
            Carrier!.Add(fixture);
            fixtures.Add(fixture);
        }
        ScratchShapes.Clear();
        Body?.RefreshMass();
    }

    private void RemoveFixtures()
    {
        if (fixtures.Count == 0)
        {
            return;
        }
        foreach (var fixture in fixtures)
        {
            Carrier?.Remove(fixture);
        }
        fixtures.Clear();
        Body?.RefreshMass();
    }

    private static BoundingBox FixtureBounds(Fixture fixture, ref AetherTransform xf)
    {
        var shape = fixture.Shape;
        // Polygons and edges carry a thin solver skin; the box is the drawn shape.
        var skin = shape.ShapeType == ShapeType.Circle ? 0f : shape.Radius;
        shape.ComputeAABB(out var first, ref xf, 0);
        var min = first.LowerBound.ToNumerics();
        var max = first.UpperBound.ToNumerics();
        for (var child = 1; child < shape.ChildCount; child++)
        {
            shape.ComputeAABB(out var box, ref xf, child);
            min = Vector2.Min(min, box.LowerBound.ToNumerics());
            max = Vector2.Max(max, box.UpperBound.ToNumerics());
        }
        return new BoundingBox(min + new Vector2(skin), max - new Vector2(skin));
    }
}
