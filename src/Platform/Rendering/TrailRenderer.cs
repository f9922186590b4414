using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Rendering;

/// <summary>
/// A ribbon behind a moving object: its world positions over the last <see cref="Lifetime"/>
/// seconds, wide and in <see cref="WorldRenderer.Color"/> at the head, narrowing and fading to
/// <see cref="EndColor"/> at the tail. At most <see cref="MaxPoints"/> points are kept.
/// </summary>
public sealed class TrailRenderer : WorldRenderer
{
    private Vector2[] points = new Vector2[64];
    private float[] times = new float[64];
    private int first;
    private int count;

    /// <summary>Seconds a recorded position stays on the trail.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public Color EndColor { get; set; } = Color.Clear;

    /// <summary>A new point is recorded once the object has moved this far from the last one.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>While false, nothing new is recorded and the trail runs out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Setting it clears the trail.</summary>
    public int MaxPoints
    {
        get => points.Length;
        set
        {
            var size = Math.Max(2, value);
            points = new Vector2[size];
            times = new float[size];
            Clear();
        }
    }

    public int PointCount => count;

    /// <summary>The recorded point <paramref name="index"/>, 0 being the oldest.</summary>
    public Vector2 GetPoint(int index) => points[Slot(index)];

    public void Clear()
    {
        first = 0;
        count = 0;
    }

    protected internal override void OnLateUpdate()
    {
        DropExpired();
        if (Emitting)
        {
            Record(Transform.Position2);
        }
    }

    public override void Draw(DrawList list)
    {
        if (count == 0 || Lifetime <= 0)
        {
            return;
        }
        var segment = Command(DrawKind.Line);
        var head = Transform.Position2;
        for (var i = 0; i < count; i++)
        {
            var to = i + 1 < count ? points[Slot(i + 1)] : head;
            var age = Math.Clamp((Clock.Time - times[Slot(i)]) / Lifetime, 0f, 1f);
            segment.Position = points[Slot(i)];
            segment.End = to;
            segment.Thickness = StartWidth + ((EndWidth - StartWidth) * age);
            segment.Tint = Color.Lerp(Color, EndColor, age);
            if (segment.Position != segment.End && segment.Tint.A > 0)
            {
                list.AddWorld(segment);
            }
        }
    }

    private void DropExpired()
    {
        while (count > 0 && Clock.Time - times[first] > Lifetime)
        {
            first = (first + 1) % points.Length;
            count--;
        }
    }

    private void Record(Vector2 position)
    {
        if (count > 0 && Vector2.Distance(points[Slot(count - 1)], position) < MinVertexDistance)
        {
            return;
        }
        if (count == points.Length)
        {
            // Full: the oldest point gives way.
            first = (first + 1) % points.Length;
            count--;
        }
        var slot = Slot(count);
        points[slot] = position;
        times[slot] = Clock.Time;
        count++;
    }

    private int Slot(int index) => (first + index) % points.Length;
}
