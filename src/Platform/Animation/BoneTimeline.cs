using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Animation;

/// <summary>
/// The keys of one bone (a child transform at <see cref="Path"/>) in a skeleton clip. Curves left
/// null leave that part of the bone alone; the slot is the bone's own sprite renderer.
/// </summary>
public sealed class BoneTimeline(string path)
{
    public string Path { get; } = path;

    public KeyframeCurve<Vector3>? Position { get; init; }

    /// <summary>Turn about z in degrees.</summary>
    public KeyframeCurve<float>? Rotation { get; init; }

    public KeyframeCurve<Vector3>? Scale { get; init; }

    public KeyframeCurve<string>? SlotSprite { get; init; }

    public KeyframeCurve<Color>? SlotColor { get; init; }
}
