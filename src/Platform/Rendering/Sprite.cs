using System.Numerics;

namespace SweetStreet.Platform.Rendering;

/// <summary>A named piece of art with its natural size in world units (100 px per unit).</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100f;

    internal Sprite(string name, Vector2 size, bool missing)
    {
        Name = name;
        Size = size;
        IsMissing = missing;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Point that sits on the object's position, 0..1 from the bottom-left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>True when no art exists under this name; it draws as a labelled placeholder.</summary>
    public bool IsMissing { get; }

    public override string ToString() => Name;
}
