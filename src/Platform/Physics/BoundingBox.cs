using System.Numerics;

namespace SweetStreet.Platform.Physics;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct BoundingBox(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2f;

    public Vector2 Size => Max - Min;

    /// <summary>True when <paramref name="point"/> lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public BoundingBox Union(BoundingBox other) =>
        new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
