/*
 * Turns shape commands into points in pixels and hands them to MeshWriter as fans, bands or lines.
 * Boxes and ellipses start as outlines in the unit square, which QuadPlacement then sizes and
 * places; lines and polygons already have real coordinates and go straight through the frame. The
 * point buffers are reused from one shape to the next, so an instance can draw only one shape at a
 * time.
 */
using System.Numerics;
using Raylib_cs;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>Draws rectangles (rounded), circles and rings, lines and convex polygons.</summary>
internal sealed class ShapeDrawer
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    private readonly Vector2[] unit = new Vector2[ShapeOutline.MaxRoundedBoxPoints + ShapeOutline.EllipseSegments];
    private readonly Vector2[] inner = new Vector2[ShapeOutline.EllipseSegments];
    /// <summary>
    /// Room for the longest outline plus a fan's centre and closing point; only Polygon replaces
    /// it, and always with a larger one.
    /// </summary>
    private Vector2[] pixels = new Vector2[ShapeOutline.MaxRoundedBoxPoints + ShapeOutline.EllipseSegments + 1];

    public void Draw(in DrawCommand command, PixelFrame frame)
    {
        switch (command.Kind)
        {
            case DrawKind.Rectangle:
                Rectangle(command, frame);
                break;
            case DrawKind.Circle:
                Circle(command, frame);
                break;
            case DrawKind.Line:
                Line(command, frame);
                break;
            case DrawKind.Polygon:
                Polygon(command, frame);
                break;
        }
    }

    /// <summary>A filled box in the command's place (also the missing-art placeholder).</summary>
    public void Rectangle(in DrawCommand command, PixelFrame frame, Platform.Rendering.Color? color = null)
    {
        var size = command.Size;
        if (size.X <= 0f || size.Y <= 0f)
        {
            return;
        }
        // The outline wants fractions of each side: a radius of 10 on a 100 by 40 box gives (0.1,
        // 0.25), which is round again once stretched. RoundedBox caps both at one half.
        var radius = new Vector2(command.CornerRadius / size.X, command.CornerRadius / size.Y);
        var count = ShapeOutline.RoundedBox(radius, unit);
        var place = new QuadPlacement(command, frame, command.Pivot);
        pixels[0] = place.ToPixels(Center);
        for (var i = 0; i < count; i++)
        {
            pixels[i + 1] = place.ToPixels(unit[i]);
        }
        // The first outline point is repeated to close the fan, so a square-cornered box takes 6
        // points: the centre, 4 corners and the first corner again.
        pixels[count + 1] = pixels[1];
        MeshWriter.PlainFan(pixels.AsSpan(0, count + 2), (color ?? command.Tint).ToRaylib());
    }

    // Position is the centre; Size the diameters; Thickness > 0 draws a ring that far inwards.
    private void Circle(in DrawCommand command, PixelFrame frame)
    {
        var size = command.Size;
        if (size.X <= 0f || size.Y <= 0f)
        {
            return;
        }
        var place = new QuadPlacement(command, frame, Center);
        var outer = unit.AsSpan(0, ShapeOutline.EllipseSegments);
        ShapeOutline.Ellipse(new Vector2(0.5f), outer);
        var color = command.Tint.ToRaylib();
        if (command.Thickness <= 0f)
        {
            pixels[0] = place.ToPixels(Center);
            for (var i = 0; i < outer.Length; i++)
            {
                pixels[i + 1] = place.ToPixels(outer[i]);
            }
            pixels[outer.Length + 1] = pixels[1];
            MeshWriter.PlainFan(pixels.AsSpan(0, outer.Length + 2), color);
            return;
        }
        // Thickness becomes a fraction of the diameter: 10 on a size of 100 leaves an inner radius
        // of 0.4. At half the size or more it stops at zero and the ring fills up.
        var innerRadius = Vector2.Max(Vector2.Zero, new Vector2(0.5f) - (new Vector2(command.Thickness) / size));
        ShapeOutline.Ellipse(innerRadius, inner);
        var outerPixels = pixels.AsSpan(0, outer.Length);
        for (var i = 0; i < outer.Length; i++)
        {
            outerPixels[i] = place.ToPixels(outer[i]);
            // The inner outline is converted in place; both outlines have the same number of
            // points, so equal indexes lie at the same angle.
            inner[i] = place.ToPixels(inner[i]);
        }
        MeshWriter.Band(outerPixels, inner, color);
    }

    private static void Line(in DrawCommand command, PixelFrame frame)
    {
        // Thin lines keep a width of one pixel: a thickness of 2 at scale 0.25 would otherwise be
        // half a pixel.
        var width = MathF.Max(1f, command.Thickness * frame.Scale);
        MeshWriter.Line(frame.ToPixels(command.Position), frame.ToPixels(command.End), width, command.Tint.ToRaylib());
    }

    // Points are absolute (world or canvas units) and convex, so a fan from the first one fills it.
    private void Polygon(in DrawCommand command, PixelFrame frame)
    {
        var points = command.Points;
        if (points is null || points.Length < 3)
        {
            return;
        }
        if (pixels.Length < points.Length)
        {
            // Twice the need, so slightly larger polygons later do not allocate again; the old
            // contents are not needed, as the loop below writes each point used.
            pixels = new Vector2[points.Length * 2];
        }
        for (var i = 0; i < points.Length; i++)
        {
            pixels[i] = frame.ToPixels(points[i]);
        }
        MeshWriter.PlainFan(pixels.AsSpan(0, points.Length), command.Tint.ToRaylib());
    }
}
