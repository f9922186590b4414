using System.Numerics;

namespace SweetStreet.Desktop;

/// <summary>
/// Where a sprite's raster sits: a texture and the part of it (texture coordinates) the raster
/// covers, the whole texture for art drawn alone; <see cref="White"/> is a white texel plain
/// shapes can use without changing texture.
/// </summary>
internal readonly record struct SpriteTexture(uint Id, Vector2 UvMin, Vector2 UvSize, Vector2? White)
{
    /// <summary>The texture coordinates of a point of the raster (0..1 from its top-left).</summary>
    public Vector2 At(Vector2 unit) => UvMin + (unit * UvSize);
}
