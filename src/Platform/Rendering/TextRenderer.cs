using System.Numerics;

namespace SweetStreet.Platform.Rendering;

/// <summary>Text in the world at the object's position; the object's scale and turn apply.</summary>
public sealed class TextRenderer : WorldRenderer
{
    public string Text { get; set; } = "";

    /// <summary>Line height in world units, before the object's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>Which side of the text sits on the object's position.</summary>
    public TextAlign Align { get; set; }

    public override void Draw(DrawList list)
    {
        if (Text.Length == 0 || Color.A <= 0)
        {
            return;
        }
        var text = Command(DrawKind.Text);
        text.Text = Text;
        text.FontSize = FontSize * MathF.Abs(Transform.LossyScale.Y);
        text.Align = Align;
        text.Pivot = PivotOf(Align);
        text.Rotation = Transform.Rotation;
        list.AddWorld(text);
    }

    private static Vector2 PivotOf(TextAlign align) => align switch
    {
        TextAlign.Left => new Vector2(0f, 0.5f),
        TextAlign.Right => new Vector2(1f, 0.5f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
