/*
 * Draws a centred, outlined text at its object's position, which score labels and cut counters set
 * and move. The drawing has no outline of its own, so darker copies of the same text are placed
 * behind the coloured one.
 */
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>A short text drawn in the world at its object (score labels, cut counters).</summary>
public sealed class FloatingText : Component, IDrawSource
{
    public string Text = "";
    public float FontSize = 0.9f;
    public Color Color = Color.White;
    public Color OutlineColor = Color.FromHex("#5B3A29");

    private static readonly float[] OutlineOffsets = [-0.05f, 0.05f];

    public void Draw(DrawList list)
    {
        if (Text.Length == 0)
        {
            return;
        }
        var p = Transform.Position;
        foreach (var dx in OutlineOffsets)
        {
            foreach (var dy in OutlineOffsets)
            {
                // Four copies, one per diagonal, sit 0.01 further back so the coloured text covers
                // their middle. The 0.05 offset is in world units and does not grow with the
                // object's scale.
                list.AddWorld(Command(p.X + dx, p.Y + dy, p.Z + 0.01f, OutlineColor));
            }
        }
        list.AddWorld(Command(p.X, p.Y, p.Z, Color));
    }

    /// <summary>
    /// The font follows the object's world scale, so a counter popping to 1.35 draws 0.9 as 1.215.
    /// </summary>
    private DrawCommand Command(float x, float y, float z, Color tint) => new()
    {
        Kind = DrawKind.Text,
        Text = Text,
        FontSize = FontSize * Transform.LossyScale.Y,
        Position = new(x, y),
        Tint = tint,
        Z = z,
        Align = TextAlign.Center,
    };
}
