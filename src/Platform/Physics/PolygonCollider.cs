using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace SweetStreet.Platform.Physics;

/// <summary>A closed outline of points around the offset; outlines with dents (concave) are fine.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline in the object's units, in either winding; a copy is kept.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            points = [.. value];
            ShapeEdited();
        }
    }

    internal override void BuildShapes(ShapeFrame frame, List<Shape> into) =>
        PolygonShapes.AddOutline(points, Offset, frame, into);
}
