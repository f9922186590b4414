using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>
/// Draws sprite commands from their rasterized art: tinted, flipped, turned about the pivot, and
/// cut to their fill (a strip from the left or bottom, or a clock-like sweep). Art that is
/// missing shows as a bright labelled box.
/// </summary>
internal sealed class SpriteDrawer(SvgRasterizer art, ShapeDrawer shapes, TextDrawer text)
{
    private static readonly Color PlaceholderFill = Color.FromHex("#FF2BD6");
    private static readonly Color PlaceholderLabel = Color.FromHex("#2B0A3D");

    private readonly Vector2[] region = new Vector2[RadialFill.MaxPoints];
    private readonly Vector2[] pixels = new Vector2[RadialFill.MaxPoints];
    private readonly Vector2[] texCoords = new Vector2[RadialFill.MaxPoints];

    /// <summary>The picture's size in pixels: art wholly outside it is not drawn, nor rasterized.</summary>
    public Vector2 Picture { get; set; } = new(float.PositiveInfinity);

    public void Draw(in DrawCommand command, PixelFrame frame)
    {
        if (command.Sprite is null || command.Size.X <= 0f || command.Size.Y <= 0f || OutsidePicture(command, frame))
        {
            return;
        }
        var longSide = MathF.Max(command.Size.X, command.Size.Y) * frame.Scale;
        if (!art.TryGet(command.Sprite, longSide, out var texture))
        {
            Placeholder(command, frame);
            return;
        }
        var count = Region(command, region);
        var place = new QuadPlacement(command, frame, command.Pivot);
        for (var i = 0; i < count; i++)
        {
            var p = region[i];
            var shown = new Vector2(command.FlipX ? 1f - p.X : p.X, command.FlipY ? 1f - p.Y : p.Y);
            pixels[i] = place.ToPixels(shown);
            texCoords[i] = texture.At(new Vector2(p.X, 1f - p.Y));
        }
        MeshWriter.Fan(pixels.AsSpan(0, count), texCoords.AsSpan(0, count), texture, command.Tint.ToRaylib());
    }

    /// <summary>Marks the raster the command draws, if it is held, as drawn this frame.</summary>
    public void MarkDrawn(in DrawCommand command, PixelFrame frame)
    {
        if (command.Sprite is not null && command.Size.X > 0f && command.Size.Y > 0f && !OutsidePicture(command, frame))
        {
            art.MarkDrawn(command.Sprite, MathF.Max(command.Size.X, command.Size.Y) * frame.Scale);
        }
    }

    /// <summary>What drawing the command binds (its raster made now if need be).</summary>
    public BatchKey Key(in DrawCommand command, PixelFrame frame)
    {
        if (command.Sprite is null || command.Size.X <= 0f || command.Size.Y <= 0f || OutsidePicture(command, frame))
        {
            return BatchKey.Nothing;
        }
        var longSide = MathF.Max(command.Size.X, command.Size.Y) * frame.Scale;
        return art.TryGet(command.Sprite, longSide, out var texture) ? new BatchKey(texture.Id, texture.White is not null) : BatchKey.Several;
    }

    // Off-screen stages of a panning scene would otherwise hold big textures nobody sees.
    private bool OutsidePicture(in DrawCommand command, PixelFrame frame)
    {
        var box = CommandBounds.Quad(command, frame, command.Pivot);
        var margin = new Vector2(CommandBounds.Margin);
        return !box.Overlaps(new PixelBox(margin, Picture - margin));
    }

    /// <summary>The part of the art (unit square, y up) that shows, as a fan; 0 points when none.</summary>
    public static int Region(in DrawCommand command, Span<Vector2> points)
    {
        var amount = Math.Clamp(command.FillAmount, 0f, 1f);
        if (command.Fill == FillMethod.Radial)
        {
            return RadialFill.Outline(amount, command.FillOrigin, command.FillClockwise, points);
        }
        var width = command.Fill == FillMethod.Horizontal ? amount : 1f;
        var height = command.Fill == FillMethod.Vertical ? amount : 1f;
        if (width <= 0f || height <= 0f)
        {
            return 0;
        }
        points[0] = Vector2.Zero;
        points[1] = new Vector2(width, 0f);
        points[2] = new Vector2(width, height);
        points[3] = new Vector2(0f, height);
        return 4;
    }

    private void Placeholder(in DrawCommand command, PixelFrame frame)
    {
        var box = command;
        box.CornerRadius = MathF.Min(command.Size.X, command.Size.Y) * 0.2f;
        shapes.Rectangle(box, frame, PlaceholderFill.WithAlpha(command.Tint.A));
        var label = command;
        label.Kind = DrawKind.Text;
        label.Text = command.Sprite;
        label.Align = TextAlign.Center;
        label.Position = new QuadPlacement(command, frame, command.Pivot).ToUnits(new Vector2(0.5f));
        label.Tint = PlaceholderLabel.WithAlpha(command.Tint.A);
        label.FontSize = MathF.Min(command.Size.Y * 0.3f, command.Size.X / MathF.Max(1, command.Sprite!.Length * 0.7f));
        text.Draw(label, frame);
    }
}
