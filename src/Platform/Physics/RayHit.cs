using System.Numerics;

namespace SweetStreet.Platform.Physics;

/// <summary>Where a ray met a shape; <see cref="Collider"/> is null when it met none.</summary>
public readonly record struct RayHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public bool IsHit => Collider is not null;
}
