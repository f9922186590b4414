using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace SweetStreet.Platform.Physics;

/// <summary>Turns an outline into solver polygons, which must be convex and have few corners.</summary>
internal static class PolygonShapes
{
    // Smaller than this (in square units) is a squashed-flat outline the solver cannot hold.
    private const float MinArea = 1e-6f;

    /// <summary>Adds the outline, shifted by <paramref name="offset"/> and mapped by <paramref name="frame"/>.</summary>
    public static void AddOutline(ReadOnlySpan<Vector2> outline, Vector2 offset, ShapeFrame frame, List<Shape> into)
    {
        var vertices = new Vertices(outline.Length);
        foreach (var point in outline)
        {
            vertices.Add(frame.Map(offset + point).ToAether());
        }
        if (vertices.Count < 3 || MathF.Abs(vertices.GetSignedArea()) < MinArea)
        {
            return;
        }
        vertices.ForceCounterClockWise();
        if (vertices.Count <= Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            into.Add(new PolygonShape(vertices, 1f));
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
        {
            into.Add(new PolygonShape(piece, 1f));
        }
    }
}
