using System.Numerics;

namespace SweetStreet.Platform.Rendering;

/// <summary>
/// A filled rectangle, rounded rectangle, circle or polygon at the object, with an optional outline
/// drawn over the fill (the same command kind with a <see cref="DrawCommand.Thickness"/>).
/// Circles are drawn with <see cref="DrawCommand.Size"/> as their diameters.
/// </summary>
public sealed class ShapeRenderer : WorldRenderer
{
    private Vector2[] localPoints = [];
    private Vector2[] worldPoints = [];

    public ShapeKind Shape { get; set; }

    /// <summary>Width and height of a rectangle, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Corner radius of a rounded rectangle, before the object's scale.</summary>
    public float CornerRadius { get; set; } = 0.1f;

    /// <summary>Polygon corners local to the object.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => localPoints;
        set
        {
            localPoints = [.. value];
            worldPoints = new Vector2[localPoints.Length];
        }
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    public override void Draw(DrawList list)
    {
        if (Shape == ShapeKind.Polygon && localPoints.Length < 3)
        {
            return;
        }
        var fill = ShapeCommand();
        if (fill.Tint.A > 0)
        {
            list.AddWorld(fill);
        }
        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            var outline = fill;
            outline.Tint = OutlineColor;
            outline.Thickness = OutlineWidth;
            list.AddWorld(outline);
        }
    }

    private DrawCommand ShapeCommand()
    {
        var scale = Transform.LossyScale;
        var flat = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        switch (Shape)
        {
            case ShapeKind.Circle:
                var circle = Command(DrawKind.Circle);
                circle.Size = 2f * Radius * flat;
                return circle;
            case ShapeKind.Polygon:
                var polygon = Command(DrawKind.Polygon);
                polygon.Points = PlaceCorners();
                return polygon;
            default:
                var rectangle = Command(DrawKind.Rectangle);
                rectangle.Size = Size * flat;
                rectangle.Rotation = Transform.Rotation;
                rectangle.CornerRadius = Shape == ShapeKind.RoundedRectangle ? CornerRadius * MathF.Min(flat.X, flat.Y) : 0f;
                return rectangle;
        }
    }

    private Vector2[] PlaceCorners()
    {
        for (var i = 0; i < localPoints.Length; i++)
        {
            worldPoints[i] = LocalToWorld(new Vector3(localPoints[i], 0f));
        }
        return worldPoints;
    }
}
