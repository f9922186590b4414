using System.Numerics;

namespace SweetStreet.Platform.UI;

/// <summary>An axis-aligned box in canvas units (origin at the screen centre, y up).</summary>
public readonly record struct CanvasRect(Vector2 Min, Vector2 Max)
{
    /// <summary>The whole reference screen, 1920×1080 around the origin.</summary>
    public static readonly CanvasRect Screen = FromCenter(Vector2.Zero, new Vector2(1920f, 1080f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) * 0.5f;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static CanvasRect FromCenter(Vector2 center, Vector2 size) => new(center - (size * 0.5f), center + (size * 0.5f));

    /// <summary>The point at <paramref name="fraction"/> of the box, 0..1 from the bottom-left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + (Size * fraction);

    /// <summary>Edges count as inside, so neighbouring cells share their border.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The common part; empty (<see cref="IsEmpty"/>) when they do not meet.</summary>
    public CanvasRect Intersect(CanvasRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
