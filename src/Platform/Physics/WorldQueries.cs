using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Point, circle and ray questions to the solver's shapes. The callbacks are made once and the
/// question's values kept in fields, so asking costs no allocation.
/// </summary>
internal sealed class WorldQueries(World world)
{
    /// <summary>Longest ray the world is asked about; the game's world is a few screens wide.</summary>
    public const float MaxRayDistance = 10_000f;

    private const float PointSlop = 1e-4f;

    private readonly CircleShape probe = new(1f, 0f);
    private readonly List<Collider> scratch = [];
    private QueryReportFixtureDelegate? onPointCandidate;
    private QueryReportFixtureDelegate? onCircleCandidate;
    private RayCastReportFixtureDelegate? onNearestHit;
    private RayCastReportFixtureDelegate? onEveryHit;
    private QueryFilter filter;
    private AetherVector point;
    private AetherTransform probeTransform;
    private List<Collider> colliders = [];
    private List<RayHit> hits = [];
    private RayHit nearest;
    private float rayLength;

    /// <summary>Shapes that contain <paramref name="at"/>, nearest to the viewer (smallest z) first; <paramref name="into"/> is emptied first.</summary>
    public List<Collider> OverlapPoint(Vector2 at, QueryFilter query, List<Collider> into)
    {
        into.Clear();
        (filter, point, colliders) = (query, at.ToAether(), into);
        var box = new AABB(point, 2 * PointSlop, 2 * PointSlop);
        world.QueryAABB(onPointCandidate ??= OnPointCandidate, ref box);
        SortByDepth(into);
        return into;
    }

    /// <summary>Shapes that overlap the circle, nearest to the viewer first; <paramref name="into"/> is emptied first.</summary>
    public List<Collider> OverlapCircle(Vector2 center, float radius, QueryFilter query, List<Collider> into)
    {
        into.Clear();
        (filter, colliders) = (query, into);
        probe.Radius = MathF.Max(radius, PointSlop);
        probeTransform = new AetherTransform(center.ToAether(), 0f);
        probe.ComputeAABB(out var box, ref probeTransform, 0);
        world.QueryAABB(onCircleCandidate ??= OnCircleCandidate, ref box);
        SortByDepth(into);
        return into;
    }

    /// <summary>The first shape along the ray; a shape around the origin is hit at distance 0.</summary>
    public RayHit Raycast(Vector2 origin, Vector2 direction, float distance, QueryFilter query)
    {
        OverlapPoint(origin, query, scratch);
        if (scratch.Count > 0)
        {
            return new RayHit(scratch[0], origin, -Normalized(direction), 0f);
        }
        nearest = default;
        CastRay(origin, direction, distance, query, onNearestHit ??= OnNearestHit);
        return nearest;
    }

    /// <summary>Every shape along the ray once, nearest first; shapes around the origin at distance 0; <paramref name="into"/> is emptied first.</summary>
    public List<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance, QueryFilter query, List<RayHit> into)
    {
        into.Clear();
        OverlapPoint(origin, query, scratch);
        foreach (var inside in scratch)
        {
            into.Add(new RayHit(inside, origin, -Normalized(direction), 0f));
        }
        hits = into;
        CastRay(origin, direction, distance, query, onEveryHit ??= OnEveryHit);
        SortByDistance(into);
        return into;
    }

    private void CastRay(Vector2 origin, Vector2 direction, float distance, QueryFilter query, RayCastReportFixtureDelegate report)
    {
        var unit = Normalized(direction);
        rayLength = float.IsNaN(distance) ? 0f : Math.Clamp(distance, 0f, MaxRayDistance);
        if (unit == Vector2.Zero || rayLength <= 0f)
        {
            return;
        }
        filter = query;
        world.RayCast(report, origin.ToAether(), (origin + (unit * rayLength)).ToAether());
    }

    private bool OnPointCandidate(Fixture fixture)
    {
        if (fixture.Tag is Collider collider && filter.Accepts(collider) && !colliders.Contains(collider) && fixture.TestPoint(ref point))
        {
            colliders.Add(collider);
        }
        return true;
    }

    private bool OnCircleCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider collider || !filter.Accepts(collider) || colliders.Contains(collider))
        {
            return true;
        }
        fixture.Body.GetTransform(out var xf);
        for (var child = 0; child < fixture.Shape.ChildCount; child++)
        {
            if (ShapeOverlap.Test(probe, 0, ref probeTransform, fixture.Shape, child, ref xf))
            {
                colliders.Add(collider);
                break;
            }
        }
        return true;
    }

    private float OnNearestHit(Fixture fixture, AetherVector at, AetherVector normal, float fraction)
    {
        if (fixture.Tag is not Collider collider || !filter.Accepts(collider))
        {
            return -1f;
        }
        nearest = new RayHit(collider, at.ToNumerics(), normal.ToNumerics(), fraction * rayLength);
        return fraction;
    }

    private float OnEveryHit(Fixture fixture, AetherVector at, AetherVector normal, float fraction)
    {
        if (fixture.Tag is not Collider collider || !filter.Accepts(collider))
        {
            return -1f;
        }
        var hit = new RayHit(collider, at.ToNumerics(), normal.ToNumerics(), fraction * rayLength);
        var known = IndexOf(hits, collider);
        if (known < 0)
        {
            hits.Add(hit);
        }
        else if (hit.Distance < hits[known].Distance)
        {
            hits[known] = hit;
        }
        return 1f;
    }

    private static Vector2 Normalized(Vector2 v) => v == Vector2.Zero ? v : Vector2.Normalize(v);

    private static int IndexOf(List<RayHit> list, Collider collider)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Collider == collider)
            {
                return i;
            }
        }
        return -1;
    }

    private static void SortByDepth(List<Collider> list) => SortBy(list, static c => c.Transform.Position.Z);

    private static void SortByDistance(List<RayHit> list) => SortBy(list, static h => h.Distance);

    // An insertion sort: result lists are short, and ties keep the order the world found them in.
    private static void SortBy<T>(List<T> list, Func<T, float> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var itemKey = key(item);
            var j = i - 1;
            for (; j >= 0 && key(list[j]) > itemKey; j--)
            {
                list[j + 1] = list[j];
            }
            list[j + 1] = item;
        }
    }
}
