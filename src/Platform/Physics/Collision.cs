using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Physics;

/// <summary>
/// A touch between two solid shapes, as seen by the object that receives it.
/// </summary>
/// <param name="Own">The receiving object's shape.</param>
/// <param name="Other">The shape it touches.</param>
/// <param name="Point">A world point of the touch (the middle when the shapes touch along a side).</param>
/// <param name="Normal">Unit vector from the other shape towards the own one: the way the own object is pushed.</param>
/// <param name="RelativeVelocity">Own velocity minus the other's, as they were before the step that reports it.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Owner;

    public PhysicsBody? OtherBody => Other.Body;
}
