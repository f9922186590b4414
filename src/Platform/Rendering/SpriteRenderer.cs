using System.Numerics;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Rendering;

/// <summary>Draws a sprite at the object's transform, with tint, flips and sort order.</summary>
public sealed class SpriteRenderer : Component, IDrawSource
{
    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    /// <summary>Sets the sprite by its art name.</summary>
    public string? SpriteName
    {
        get => sprite?.Name;
        set => sprite = value is null ? null : SpriteLibrary.Get(value);
    }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Draws at this size (world units) instead of the sprite's own, before scale.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Shows only part of the sprite (liquid levels, meters).</summary>
    public FillMethod Fill { get; set; }

    public float FillAmount { get; set; } = 1f;

    /// <summary>The drawn bounds' size in world units (sprite size times scale).</summary>
    public Vector2 WorldSize
    {
        get
        {
            if (sprite is null)
            {
                return Vector2.Zero;
            }
            var scale = Transform.LossyScale;
            var size = Size ?? sprite.Size;
            return new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y));
        }
    }

    public void Draw(DrawList list)
    {
        if (sprite is null || Color.A <= 0)
        {
            return;
        }
        var t = Transform;
        var position = t.Position;
        var scale = t.LossyScale;
        var euler = t.EulerAngles;
        var size = Size ?? sprite.Size;
        // Folding about x or y (card flips) shows as a squash of that axis.
        var foldX = MathF.Cos(euler.Y * MathF.PI / 180f);
        var foldY = MathF.Cos(euler.X * MathF.PI / 180f);
        var drawn = new Vector2(size.X * scale.X * foldX, size.Y * scale.Y * foldY);
        list.AddWorld(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Sprite = sprite.Name,
            Position = new Vector2(position.X, position.Y),
            Size = new Vector2(MathF.Abs(drawn.X), MathF.Abs(drawn.Y)),
            Pivot = sprite.Pivot,
            Rotation = euler.Z,
            Tint = Color,
            FlipX = FlipX ^ (drawn.X < 0),
            FlipY = FlipY ^ (drawn.Y < 0),
            Z = position.Z,
            Order = SortingOrder,
            Fill = Fill,
            FillAmount = FillAmount,
        });
    }
}
