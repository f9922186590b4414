using System.Numerics;

namespace SweetStreet.Platform.Rendering;

/// <summary>A line through two or more points, in world units or local to the object.</summary>
public sealed class LineRenderer : WorldRenderer
{
    private Vector3[] points = new Vector3[2];

    /// <summary>Points are world positions; otherwise they move, turn and scale with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    /// <summary>Resizing keeps the first points; new ones start at the origin.</summary>
    public int PositionCount
    {
        get => points.Length;
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public void SetPositions(params ReadOnlySpan<Vector3> positions) => points = positions.ToArray();

    public override void Draw(DrawList list)
    {
        if (Color.A <= 0 || Width <= 0)
        {
            return;
        }
        var segment = Command(DrawKind.Line);
        segment.Thickness = Width;
        for (var i = 1; i < points.Length; i++)
        {
            segment.Position = ToWorld(points[i - 1]);
            segment.End = ToWorld(points[i]);
            list.AddWorld(segment);
        }
    }

    private Vector2 ToWorld(Vector3 point) => UseWorldSpace ? new Vector2(point.X, point.Y) : LocalToWorld(point);
}
