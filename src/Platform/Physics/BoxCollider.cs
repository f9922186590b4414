using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace SweetStreet.Platform.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset, turning and scaling with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => SetShape(ref size, value);
    }

    internal override void BuildShapes(ShapeFrame frame, List<Shape> into)
    {
        var half = size / 2f;
        Span<Vector2> corners =
        [
            new(-half.X, -half.Y),
            new(half.X, -half.Y),
            new(half.X, half.Y),
            new(-half.X, half.Y),
        ];
        PolygonShapes.AddOutline(corners, Offset, frame, into);
    }
}
