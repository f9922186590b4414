using System.Numerics;

namespace SweetStreet.Platform.Rendering;

public enum DrawKind
{
    Sprite,
    Rectangle,
    Circle,
    Line,
    Text,
    Polygon,
}

/// <summary>How an image shows only part of itself (meters, liquid levels, clocks).</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>
/// One thing to draw. World commands are in world units; UI commands in canvas units
/// (1920×1080, origin at the centre, y up). <see cref="Size"/> is the drawn size before rotation.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public string? Sprite;
    public Vector2 Position;
    public Vector2 Size;

    /// <summary>Point of the sprite that sits on <see cref="Position"/>, 0..1 from bottom-left.</summary>
    public Vector2 Pivot;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;
    public Color Tint;
    public bool FlipX;
    public bool FlipY;
    public float Z;
    public int Order;
    internal int Sequence;

    /// <summary>Line end point; for circles and lines <see cref="Thickness"/> is the width (0 = filled).</summary>
    public Vector2 End;
    public float Thickness;
    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public FillMethod Fill;
    public float FillAmount;

    /// <summary>Radial fill: start angle in degrees (0 = top) and direction.</summary>
    public float FillOrigin;
    public bool FillClockwise;

    /// <summary>Polygon points (world or canvas units), shared, never mutated by the renderer.</summary>
    public Vector2[]? Points;
    public float CornerRadius;

    /// <summary>UI only: when set, only the part inside <see cref="ClipMin"/>..<see cref="ClipMax"/> shows (scroll lists).</summary>
    public bool Clipped;
    public Vector2 ClipMin;
    public Vector2 ClipMax;
}
