using System.Numerics;
using Raylib_cs;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>
/// Draws text commands: the lines (one font size apart) centred vertically on the position,
/// their left end, centre or right end on it by the alignment, turned with the command.
/// </summary>
internal sealed class TextDrawer(FontCache fonts)
{
    /// <summary>Lets the fonts learn the frame's characters before any atlas is used.</summary>
    public void Prepare(in DrawCommand command)
    {
        if (!string.IsNullOrEmpty(command.Text))
        {
            fonts.Prepare(command.Text);
        }
    }

    public unsafe void Draw(in DrawCommand command, PixelFrame frame)
    {
        var size = command.FontSize * frame.Scale;
        if (string.IsNullOrEmpty(command.Text) || size < 1f)
        {
            return;
        }
        var text = fonts.Prepare(command.Text);
        var font = text.Face.AtlasFor(size);
        var anchor = frame.ToPixels(command.Position);
        var blockTop = -size * text.Lines.Length / 2f;
        var color = command.Tint.ToRaylib();
        for (var i = 0; i < text.Lines.Length; i++)
        {
            fixed (byte* line = text.Lines[i])
            {
                var width = Raylib.MeasureTextEx(font, (sbyte*)line, size, 0f).X;
                // Origin: where the anchor sits, measured from the line's top-left.
                var origin = new Vector2(AlignedLeft(command.Align, width), -(blockTop + (i * size)));
                Raylib.DrawTextPro(font, (sbyte*)line, anchor, origin, -command.Rotation, size, 0f, color);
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
