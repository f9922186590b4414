using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>
/// The pixel box a sprite or shape command can touch, a little grown, so commands whose boxes do
/// not meet can be drawn in either order.
/// </summary>
internal static class CommandBounds
{
    // Room for filtering at the edges and for rounding in the rasterizer.
    public const float Margin = 2f;

    private static readonly Vector2 Center = new(0.5f, 0.5f);

    public static PixelBox Of(in DrawCommand command, PixelFrame frame) => command.Kind switch
    {
        DrawKind.Sprite or DrawKind.Rectangle => Quad(command, frame, command.Pivot),
        DrawKind.Circle => Quad(command, frame, Center),
        DrawKind.Line => Line(command, frame),
        DrawKind.Polygon => Polygon(command, frame),
        _ => PixelBox.Everything,
    };

    /// <summary>The box of the command's unit square placed with <paramref name="pivot"/>.</summary>
    public static PixelBox Quad(in DrawCommand command, PixelFrame frame, Vector2 pivot)
    {
        var place = new QuadPlacement(command, frame, pivot);
        Span<Vector2> corners = [place.ToPixels(Vector2.Zero), place.ToPixels(Vector2.UnitX), place.ToPixels(Vector2.One), place.ToPixels(Vector2.UnitY)];
        return PixelBox.Around(corners, Margin);
    }

    private static PixelBox Line(in DrawCommand command, PixelFrame frame)
    {
        var width = MathF.Max(1f, command.Thickness * frame.Scale);
        Span<Vector2> ends = [frame.ToPixels(command.Position), frame.ToPixels(command.End)];
        return PixelBox.Around(ends, (width / 2f) + Margin);
    }

    private static PixelBox Polygon(in DrawCommand command, PixelFrame frame)
    {
        var points = command.Points;
        if (points is null)
        {
            return PixelBox.Empty;
        }
        var box = PixelBox.Empty;
        foreach (var point in points)
        {
            Span<Vector2> one = [frame.ToPixels(point)];
            box = box.Union(PixelBox.Around(one, Margin));
        }
        return box;
    }
}
