using System.Numerics;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Questions about the shapes in the world, as they are right now (positions the game set this
/// frame included). Triggers count unless asked otherwise, since what is under the finger is
/// often a trigger area; <c>layerMask</c> selects by <see cref="Core.SceneObject.Layer"/> (bit 1 &lt;&lt; layer).
/// Lists come back nearest to the viewer (smallest z) first; pass one in to reuse it.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private static readonly List<Collider> ScratchList = [];

    /// <summary>The shape under a world point nearest to the viewer, or null.</summary>
    public static Collider? OverlapPoint(Vector2 point, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var found = OverlapPointAll(point, layerMask, includeTriggers, Scratch());
        return found.Count > 0 ? found[0] : null;
    }

    public static List<Collider> OverlapPointAll(Vector2 point, int layerMask = AllLayers, bool includeTriggers = true, List<Collider>? results = null) =>
        World().Queries.OverlapPoint(point, new QueryFilter(layerMask, includeTriggers), results ?? []);

    /// <summary>A shape overlapping the circle nearest to the viewer, or null.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var found = OverlapCircleAll(center, radius, layerMask, includeTriggers, Scratch());
        return found.Count > 0 ? found[0] : null;
    }

    public static List<Collider> OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers, bool includeTriggers = true, List<Collider>? results = null) =>
        World().Queries.OverlapCircle(center, radius, new QueryFilter(layerMask, includeTriggers), results ?? []);

    /// <summary>
    /// The first shape along the ray within <paramref name="distance"/>. A shape around the origin is
    /// hit at distance 0, so a ray of zero length asks what is at a point.
    /// </summary>
    public static RayHit Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers, bool includeTriggers = true) =>
        World().Queries.Raycast(origin, direction, distance, new QueryFilter(layerMask, includeTriggers));

    /// <summary>Every shape along the ray once, nearest first.</summary>
    public static List<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers, bool includeTriggers = true, List<RayHit>? results = null) =>
        World().Queries.RaycastAll(origin, direction, distance, new QueryFilter(layerMask, includeTriggers), results ?? []);

    private static PhysicsWorld World()
    {
        var world = PhysicsWorld.Current;
        world.SyncTransforms();
        return world;
    }

    private static List<Collider> Scratch()
    {
        var list = ScratchList;
        list.Clear();
        return list;
    }
}
