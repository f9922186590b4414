using System.Numerics;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.UI;

/// <summary>
/// A sprite (or, with none, a plain box of its colour: masks, panels) filling its element's box,
/// optionally showing only a part of itself (hearts, meters, cooldown clocks).
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Sets the sprite by its art name.</summary>
    public string? SpriteName
    {
        get => Sprite?.Name;
        set => Sprite = value is null ? null : SpriteLibrary.Get(value);
    }

    /// <summary>Fits the sprite inside the box with its own proportions, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>0..1: the part shown when <see cref="FillMethod"/> is set.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Radial fill: where the fill starts, in degrees (0 = top).</summary>
    public float FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    internal override void Draw(DrawList list, in UiNodeState node, int order)
    {
        var box = PreserveAspect && Sprite is not null ? Fit(node.Rect, Sprite.Size) : node.Rect;
        var filled = FillMethod == FillMethod.None || fillAmount > 0f;
        if (box.IsEmpty || !filled)
        {
            return;
        }
        var command = Command(Sprite is null ? DrawKind.Rectangle : DrawKind.Sprite, node, box, node.PivotPoint, order);
        if (command.Tint.A <= 0f)
        {
            return;
        }
        command.Sprite = Sprite?.Name;
        command.Fill = FillMethod;
        command.FillAmount = fillAmount;
        command.FillOrigin = FillOrigin;
        command.FillClockwise = FillClockwise;
        list.AddUi(command);
    }

    /// <summary>The largest box of the sprite's proportions inside <paramref name="box"/>, centred.</summary>
    private static CanvasRect Fit(CanvasRect box, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0f || spriteSize.Y <= 0f || box.IsEmpty)
        {
            return box;
        }
        var scale = MathF.Min(box.Width / spriteSize.X, box.Height / spriteSize.Y);
        return CanvasRect.FromCenter(box.Center, spriteSize * scale);
    }
}
