using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Rendering;

/// <summary>A world-space draw source with a colour and a sort order; its commands sit at the object's depth.</summary>
public abstract class WorldRenderer : Component, IDrawSource
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Among commands at the same depth, lower orders are drawn first.</summary>
    public int SortingOrder { get; set; }

    public abstract void Draw(DrawList list);

    /// <summary>A command of <paramref name="kind"/> at the object's position and depth, in <see cref="Color"/>.</summary>
    protected DrawCommand Command(DrawKind kind)
    {
        var position = Transform.Position;
        return new DrawCommand
        {
            Kind = kind,
            Position = new Vector2(position.X, position.Y),
            Pivot = new Vector2(0.5f, 0.5f),
            Tint = Color,
            Z = position.Z,
            Order = SortingOrder,
        };
    }

    /// <summary>A point local to the object, placed in the world plane.</summary>
    protected Vector2 LocalToWorld(Vector3 local)
    {
        var world = Transform.TransformPoint(local);
        return new Vector2(world.X, world.Y);
    }
}
