using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Animation;

/// <summary>A bone's local pose and slot colour, held as the start of a fade.</summary>
internal readonly record struct BonePose(Vector3 Position, float Rotation, Vector3 Scale, Color Color);
