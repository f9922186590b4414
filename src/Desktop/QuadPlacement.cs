using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>
/// Places a command's unit square (0..1 from the bottom-left, y up) in window pixels: sized by
/// <see cref="DrawCommand.Size"/>, its pivot on the position, turned counter-clockwise.
/// </summary>
internal readonly struct QuadPlacement
{
    private readonly Vector2 position;
    private readonly Vector2 size;
    private readonly Vector2 pivot;
    private readonly float cos;
    private readonly float sin;
    private readonly PixelFrame frame;

    public QuadPlacement(in DrawCommand command, PixelFrame frame, Vector2 pivot)
    {
        position = command.Position;
        size = command.Size;
        this.pivot = pivot;
        var radians = command.Rotation * MathF.PI / 180f;
        cos = MathF.Cos(radians);
        sin = MathF.Sin(radians);
        this.frame = frame;
    }

    public Vector2 ToPixels(Vector2 unit) => frame.ToPixels(ToUnits(unit));

    /// <summary>The point in the command's own units (world or canvas).</summary>
    public Vector2 ToUnits(Vector2 unit)
    {
        var local = (unit - pivot) * size;
        return position + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
    }
}
