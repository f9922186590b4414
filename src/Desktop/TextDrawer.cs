using System.Numerics;
using Raylib_cs;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>
/// Draws text commands: the lines (one font size apart) centred vertically on the position,
/// their left end, centre or right end on it by the alignment, turned with the command. With
/// <paramref name="whiteTexels"/>, plain shapes drawn next may use the glyph atlas's white corner.
/// </summary>
internal sealed class TextDrawer(FontCache fonts, bool whiteTexels = true)
{
    /// <summary>Lets the fonts learn the frame's characters before any atlas is used.</summary>
    public void Prepare(in DrawCommand command)
    {
        if (!string.IsNullOrEmpty(command.Text))
        {
            fonts.Prepare(command.Text);
        }
    }

    /// <summary>
    /// What drawing the text binds, and the box its glyphs can touch (the lines' box grown by half
    /// the size, for glyphs that reach past their advance or line, turned with the text).
    /// </summary>
    public BatchKey Key(in DrawCommand command, PixelFrame frame, out PixelBox box)
    {
        var size = command.FontSize * frame.Scale;
        box = PixelBox.Empty;
        if (string.IsNullOrEmpty(command.Text) || size < 1f)
        {
            return BatchKey.Nothing;
        }
        var prepared = fonts.Prepare(command.Text);
        var lines = prepared.Lines;
        var width = 0f;
        foreach (var lineWidth in prepared.WidthsAt(size, Width))
        {
            width = MathF.Max(width, lineWidth);
        }
        FontFace? face = null;
        var oneFace = true;
        foreach (var line in lines)
        {
            foreach (var run in line)
            {
                oneFace &= face is null || face == run.Face;
                face = run.Face;
            }
        }
        var anchor = frame.ToPixels(command.Position);
        var grow = size / 2f;
        var left = -AlignedLeft(command.Align, width) - grow;
        var top = (-size * lines.Length / 2f) - grow;
        var (right, bottom) = (left + width + (2f * grow), -top);
        var radians = -command.Rotation * MathF.PI / 180f;
        var (cos, sin) = (MathF.Cos(radians), MathF.Sin(radians));
        Span<Vector2> corners = [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
        foreach (ref var corner in corners)
        {
            corner = anchor + new Vector2((corner.X * cos) - (corner.Y * sin), (corner.X * sin) + (corner.Y * cos));
        }
        box = PixelBox.Around(corners, CommandBounds.Margin);
        if (face is null)
        {
            return BatchKey.Nothing;
        }
        if (!oneFace)
        {
            return BatchKey.Several;
        }
        var atlas = face.AtlasFor(size);
        return new BatchKey(atlas.Texture.Id, whiteTexels && FontFace.WhiteTexel(atlas) is not null);
    }

    public void Draw(in DrawCommand command, PixelFrame frame)
    {
        var size = command.FontSize * frame.Scale;
        if (string.IsNullOrEmpty(command.Text) || size < 1f)
        {
            return;
        }
        var prepared = fonts.Prepare(command.Text);
        var lines = prepared.Lines;
        var widths = prepared.WidthsAt(size, Width);
        var anchor = frame.ToPixels(command.Position);
        var blockTop = -size * lines.Length / 2f;
        var color = command.Tint.ToRaylib();
        for (var i = 0; i < lines.Length; i++)
        {
            // Origin: where the anchor sits, measured from the line's top-left.
            var origin = new Vector2(AlignedLeft(command.Align, widths[i]), -(blockTop + (i * size)));
            DrawLine(lines[i], anchor, origin, -command.Rotation, size, color);
        }
    }

    private static unsafe float Width(TextRun[] runs, float size)
    {
        var width = 0f;
        foreach (var run in runs)
        {
            fixed (byte* text = run.Utf8)
            {
                width += Raylib.MeasureTextEx(run.Face.AtlasFor(size), (sbyte*)text, size, 0f).X;
            }
        }
        return width;
    }

    private unsafe void DrawLine(TextRun[] runs, Vector2 anchor, Vector2 origin, float rotation, float size, Raylib_cs.Color color)
    {
        for (var i = 0; i < runs.Length; i++)
        {
            var font = runs[i].Face.AtlasFor(size);
            TextureBinds.Bind(font.Texture.Id, whiteTexels ? FontFace.WhiteTexel(font) : null);
            fixed (byte* text = runs[i].Utf8)
            {
                Raylib.DrawTextPro(font, (sbyte*)text, anchor, origin, rotation, size, 0f, color);
                // The next run starts where this one ends; after the last there is none.
                if (i < runs.Length - 1)
                {
                    origin.X -= Raylib.MeasureTextEx(font, (sbyte*)text, size, 0f).X;
                }
            }
        }
    }

    private static float AlignedLeft(TextAlign align, float width) => align switch
    {
        TextAlign.Left => 0f,
        TextAlign.Right => width,
        _ => width / 2f,
    };
}
