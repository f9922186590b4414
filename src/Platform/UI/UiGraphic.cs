using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.UI;

/// <summary>Something a canvas draws in its element's box: an image or a text.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this element (and at its handlers) rather than passing through.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by a button, toggle or slider that shows its state through this graphic.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal abstract void Draw(DrawList list, in UiNodeState node, int order);

    private protected Color DrawnColor(Color color, in UiNodeState node)
    {
        var tinted = color * StateTint;
        return tinted.WithAlpha(tinted.A * node.Alpha);
    }

    /// <summary>A command filling <paramref name="box"/>, turned about <paramref name="origin"/>, clipped like the element.</summary>
    private protected DrawCommand Command(DrawKind kind, in UiNodeState node, CanvasRect box, Vector2 origin, int order) => new()
    {
        Kind = kind,
        Position = origin,
        Size = box.Size,
        Pivot = box.IsEmpty ? UiRect.CenterPivot : (origin - box.Min) / box.Size,
        Rotation = Transform.Rotation,
        Tint = DrawnColor(Color, node),
        Order = order,
        Clipped = node.Clipped,
        ClipMin = node.Clip.Min,
        ClipMax = node.Clip.Max,
    };
}
