using System.Numerics;

namespace SweetStreet.Desktop;

/// <summary>An axis-aligned box in window pixels; an empty one (min above max) overlaps nothing.</summary>
internal readonly record struct PixelBox(Vector2 Min, Vector2 Max)
{
    public static readonly PixelBox Empty = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    /// <summary>Overlaps everything: the box of a shape whose place is not a number.</summary>
    public static readonly PixelBox Everything = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    public bool IsEmpty => !(Min.X <= Max.X && Min.Y <= Max.Y);

    /// <summary>The smallest box around the points, grown by <paramref name="margin"/> on every side.</summary>
    public static PixelBox Around(ReadOnlySpan<Vector2> points, float margin)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var p in points)
        {
            if (float.IsNaN(p.X) || float.IsNaN(p.Y))
            {
                return Everything;
            }
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        }
        return new PixelBox(min - new Vector2(margin), max + new Vector2(margin));
    }

    public bool Overlaps(in PixelBox other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public PixelBox Union(in PixelBox other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
