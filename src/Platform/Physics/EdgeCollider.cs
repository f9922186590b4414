using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace SweetStreet.Platform.Physics;

/// <summary>An open line through points (a floor, a bowl's rim); it has no inside.</summary>
public sealed class EdgeCollider : Collider
{
    // Points closer than this make a zero-length piece the solver rejects.
    private const float MinSegment = 0.001f;

    private Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The line in the object's units; a copy is kept.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            points = [.. value];
            ShapeEdited();
        }
    }

    internal override void BuildShapes(ShapeFrame frame, List<Shape> into)
    {
        var line = new Vertices(points.Length);
        foreach (var point in points)
        {
            var mapped = frame.Map(Offset + point).ToAether();
            if (line.Count == 0 || (mapped - line[^1]).Length() > MinSegment)
            {
                line.Add(mapped);
            }
        }
        if (line.Count == 2)
        {
            into.Add(new EdgeShape(line[0], line[1]));
        }
        else if (line.Count > 2)
        {
            into.Add(new ChainShape(line, false));
        }
    }
}
