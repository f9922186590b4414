using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>
/// The knife's trail under the finger. It tells its manager when it enters a stage object: going
/// from outside to inside, or passing right through one between two frames (fast swipes).
/// Moving about inside an object is no new entry.
/// </summary>
public sealed class SliceBlade : Component, IDrawSource
{
    /// <summary>Labels and effects that fly about live here, where the blade does not look.</summary>
    public const int EffectsLayer = 2;

    private const int TrailLength = 7;
    private const int StageLayers = 1;
    private const float Depth = -9f;

    private static readonly Color TrailColor = Color.FromHex("#FFFFFF");
    private static readonly Color EdgeColor = Color.FromHex("#8ED6FF");

    private readonly Vector2[] trail = new Vector2[TrailLength];
    private readonly List<Collider> overlaps = [];
    private readonly List<RayHit> hits = [];
    private int trailCount;
    private bool wasInside;

    /// <summary>Moves the blade to a world point; true when this move entered a stage object.</summary>
    public bool MoveTo(Vector2 world)
    {
        Transform.Position = new Vector3(world, Depth);
        var inside = StageObjectAt(world);
        var entered = !wasInside && (inside || (trailCount > 0 && PassesStageObject(trail[0], world)));
        wasInside = inside;
        AddTrailPoint(world);
        return entered;
    }

    /// <summary>The finger left the screen: the trail goes and the next touch starts outside.</summary>
    public void Lift()
    {
        trailCount = 0;
        wasInside = false;
    }

    public void Draw(DrawList list)
    {
        for (var k = 1; k < trailCount; k++)
        {
            var width = 0.22f * (1f - (k / (float)TrailLength));
            list.AddWorld(Segment(trail[k - 1], trail[k], width + 0.08f, EdgeColor, Depth + 0.01f));
            list.AddWorld(Segment(trail[k - 1], trail[k], width, TrailColor, Depth));
        }
    }

    private static DrawCommand Segment(Vector2 from, Vector2 to, float width, Color tint, float z) => new()
    {
        Kind = DrawKind.Line,
        Position = from,
        End = to,
        Thickness = width,
        Tint = tint,
        Z = z,
    };

    private void AddTrailPoint(Vector2 world)
    {
        Array.Copy(trail, 0, trail, 1, TrailLength - 1);
        trail[0] = world;
        trailCount = Math.Min(trailCount + 1, TrailLength);
    }

    private bool StageObjectAt(Vector2 world)
    {
        foreach (var shape in Physics.OverlapPointAll(world, StageLayers, results: overlaps))
        {
            if (shape.Tag == StageTag.Name)
            {
                return true;
            }
        }
        return false;
    }

    private bool PassesStageObject(Vector2 from, Vector2 to)
    {
        var path = to - from;
        var length = path.Length();
        if (length <= 0f)
        {
            return false;
        }
        foreach (var hit in Physics.RaycastAll(from, path / length, length, StageLayers, results: hits))
        {
            if (hit.Collider?.Tag == StageTag.Name)
            {
                return true;
            }
        }
        return false;
    }
}
