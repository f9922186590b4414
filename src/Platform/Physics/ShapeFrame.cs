using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// Where a shape's object sits in the frame of the body that carries it: position and rotation
/// relative to the body's object, and the object's world scale. Built from local values only, so
/// it stays exactly equal while the body moves and changes only when the game changes it.
/// </summary>
internal readonly record struct ShapeFrame(Vector2 Position, float Rotation, Vector2 Scale)
{
    /// <summary>The frame of <paramref name="shape"/> inside <paramref name="body"/>, one of its ancestors (or itself).</summary>
    public static ShapeFrame Of(Transform shape, Transform body)
    {
        var (position, rotation) = PoseIn(shape, body);
        var scale = shape.LossyScale;
        return new ShapeFrame(position, rotation, new Vector2(scale.X, scale.Y));
    }

    /// <summary>A point given in the shape's own units, in the body's frame.</summary>
    public Vector2 Map(Vector2 local) => Position + Transform.Rotate(local * Scale, Rotation);

    /// <summary>A circle stays round: it grows with the larger scale.</summary>
    public float MapRadius(float radius) => radius * MathF.Max(MathF.Abs(Scale.X), MathF.Abs(Scale.Y));

    private static (Vector2 Position, float Rotation) PoseIn(Transform t, Transform body)
    {
        if (t == body || t.Parent is null)
        {
            return (Vector2.Zero, 0f);
        }
        var parent = t.Parent;
        var (parentPosition, parentRotation) = PoseIn(parent, body);
        var parentScale = parent.LossyScale;
        var offset = new Vector2(t.LocalPosition.X * parentScale.X, t.LocalPosition.Y * parentScale.Y);
        return (parentPosition + Transform.Rotate(offset, parentRotation), parentRotation + t.LocalRotation);
    }
}
