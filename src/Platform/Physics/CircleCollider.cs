using nkast.Aether.Physics2D.Collision.Shapes;

namespace SweetStreet.Platform.Physics;

/// <summary>A round shape; it grows with the larger of its object's x and y scale.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => SetShape(ref radius, value);
    }

    internal override void BuildShapes(ShapeFrame frame, List<Shape> into)
    {
        var mapped = frame.MapRadius(radius);
        if (mapped <= 0)
        {
            return;
        }
        into.Add(new CircleShape(mapped, 1f) { Position = frame.Map(Offset).ToAether() });
    }
}
