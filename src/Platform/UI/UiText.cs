/*
 * Measures the string, sets a block of that size in the element's rect and queues it as text
 * commands. Draw is reached through the tree walk, which supplies the rect, scale and alpha to
 * use. It builds one command, AddEffect queues tinted copies of it, and the text itself is added
 * last so that it lies over them. Nothing is cached, so a changed property shows at the next draw.
 */
using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.UI;

/// <summary>
/// A line (or lines) of text in its element's box: centred vertically, placed left, centre or
/// right by <see cref="Align"/>. Labels let the pointer through unless asked otherwise.
/// </summary>
public sealed class UiText : UiGraphic
{
    /// <summary>
    /// In units of the effect distance with y pointing up, so (1, -1) is right and down.
    /// </summary>
    private static readonly Vector2[] OutlineOffsets = [new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f)];
    private static readonly Vector2[] ShadowOffsets = [new(1f, -1f)];

    public UiText() => RaycastTarget = false;

    public string Text { get; set; } = "";

    /// <summary>Canvas units (before the element's scale).</summary>
    public float FontSize { get; set; } = 40f;

    public TextAlign Align { get; set; }

    public UiTextEffect Effect { get; set; }

    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>How far the effect's copies sit from the text, in canvas units.</summary>
    public float EffectDistance { get; set; } = 2f;

    public float PreferredWidth => TextMetrics.Width(Text, FontSize);

    public float PreferredHeight => TextMetrics.Height(Text, FontSize);

    internal override void Draw(DrawList list, in UiNodeState node, int order)
    {
        if (Text.Length == 0)
        {
            return;
        }
        // A negative scale must not give a negative text size; the node's rect is built from
        // absolute sizes too.
        var scale = Vector2.Abs(node.Scale);
        var size = new Vector2(PreferredWidth * scale.X, PreferredHeight * scale.Y);
        var alignment = AlignmentFraction(Align);
        var origin = node.Rect.PointAt(alignment);
        // One fraction picks both the point on the rect and the point of the text placed there:
        // right-aligned text 80 wide in a rect spanning x 0 to 200 has its origin at 200 and its
        // box from 120 to 200.
        var box = new CanvasRect(origin - (size * alignment), origin - (size * alignment) + size);
        var command = Command(DrawKind.Text, node, box, origin, order);
        // Fully transparent text drops its effect copies as well, whatever the effect colour.
        if (command.Tint.A <= 0f)
        {
            return;
        }
        command.Text = Text;
        command.FontSize = FontSize * scale.Y;
        command.Align = Align;
        AddEffect(list, command, node, EffectDistance * scale);
        list.AddUi(command);
    }

    private void AddEffect(DrawList list, DrawCommand text, in UiNodeState node, Vector2 distance)
    {
        var offsets = Effect switch
        {
            UiTextEffect.Outline => OutlineOffsets,
            UiTextEffect.Shadow => ShadowOffsets,
            _ => [],
        };
        var copy = text;
        // Goes through the same state tint and inherited alpha as the text, so both fade together.
        copy.Tint = DrawnColor(EffectColor, node);
        foreach (var offset in offsets)
        {
            copy.Position = text.Position + (offset * distance);
            list.AddUi(copy);
        }
    }

    private static Vector2 AlignmentFraction(TextAlign align) => align switch
    {
        TextAlign.Left => new(0f, 0.5f),
        TextAlign.Right => new(1f, 0.5f),
        _ => UiRect.CenterPivot,
    };
}
