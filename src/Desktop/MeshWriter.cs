using System.Numerics;
using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>
/// Sends triangles straight to raylib's batch (fans for fills and convex shapes, bands for
/// rings). Back-face culling is off while drawing, so either winding shows. Everything goes as
/// quads, a triangle being a quad with its last corner twice: the batch only keeps a texture
/// across a new draw when the mode stays quads, as raylib's own texture drawing does.
/// </summary>
internal static class MeshWriter
{
    /// <summary>The batch keeps the last texture until told otherwise, so plain shapes name raylib's white one.</summary>
    public static uint Plain => Rlgl.GetTextureIdDefault();

    /// <summary>A fan around points[0] in pixels, textured with the matching coordinates (or <see cref="Plain"/>).</summary>
    public static void Fan(ReadOnlySpan<Vector2> pixels, ReadOnlySpan<Vector2> texCoords, uint texture, Color color)
    {
        if (pixels.Length < 3)
        {
            return;
        }
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i < pixels.Length - 1; i++)
        {
            Vertex(pixels, texCoords, 0);
            Vertex(pixels, texCoords, i);
            Vertex(pixels, texCoords, i + 1);
            Vertex(pixels, texCoords, i + 1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A closed band between an outer and an inner outline of the same length (rings).</summary>
    public static void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Color color)
    {
        Rlgl.SetTexture(Plain);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            Rlgl.Vertex2f(outer[i].X, outer[i].Y);
            Rlgl.Vertex2f(inner[i].X, inner[i].Y);
            Rlgl.Vertex2f(inner[next].X, inner[next].Y);
            Rlgl.Vertex2f(outer[next].X, outer[next].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(ReadOnlySpan<Vector2> pixels, ReadOnlySpan<Vector2> texCoords, int i)
    {
        if (texCoords.Length > i)
        {
            Rlgl.TexCoord2f(texCoords[i].X, texCoords[i].Y);
        }
        Rlgl.Vertex2f(pixels[i].X, pixels[i].Y);
    }
}
