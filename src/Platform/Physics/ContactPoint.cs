using System.Numerics;

namespace SweetStreet.Platform.Physics;

/// <summary>Where two solid shapes touch; <see cref="Normal"/> points from the pair's first shape to its second.</summary>
internal readonly record struct ContactPoint(Vector2 Point, Vector2 Normal);
