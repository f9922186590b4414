using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Whether two solver shapes overlap, skins included. The solver's general overlap test allocates
/// on every call; its contact routines only fill a struct, so the trigger scan run each step and
/// the circle queries go through them instead.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(Shape a, int childA, ref AetherTransform xfA, Shape b, int childB, ref AetherTransform xfB)
    {
        var manifold = default(Manifold);
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb):
                AetherCollision.CollideCircles(ref manifold, ca, ref xfA, cb, ref xfB);
                break;
            case (PolygonShape pa, PolygonShape pb):
                AetherCollision.CollidePolygons(ref manifold, pa, ref xfA, pb, ref xfB);
                break;
            case (PolygonShape pa, CircleShape cb):
                AetherCollision.CollidePolygonAndCircle(ref manifold, pa, ref xfA, cb, ref xfB);
                break;
            case (EdgeShape ea, CircleShape cb):
                AetherCollision.CollideEdgeAndCircle(ref manifold, ea, ref xfA, cb, ref xfB);
                break;
            case (EdgeShape ea, PolygonShape pb):
                AetherCollision.CollideEdgeAndPolygon(ref manifold, ea, ref xfA, pb, ref xfB);
                break;
            case (CircleShape, PolygonShape or EdgeShape) or (PolygonShape, EdgeShape):
                // Overlap is symmetric; the contact routines take the pair one way round only.
                return Test(b, childB, ref xfB, a, childA, ref xfA);
            default:
                // Chains and edge pairs have no allocation-free route; they are rare as triggers.
                return AetherCollision.TestOverlap(a, childA, b, childB, ref xfA, ref xfB);
        }
        return manifold.PointCount > 0;
    }
}
