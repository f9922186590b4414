namespace SweetStreet.Platform.Rendering;

/// <summary>A component that adds draw commands each frame. Only active, enabled sources are asked.</summary>
public interface IDrawSource
{
    void Draw(DrawList list);
}
