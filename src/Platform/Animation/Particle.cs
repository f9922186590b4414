using System.Numerics;

namespace SweetStreet.Platform.Animation;

/// <summary>One live particle: where it is (world, or local to its emitter), how it moves, how old it is.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
}
