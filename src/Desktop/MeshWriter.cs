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
    /// <summary>A fan around points[0] in pixels, textured with the matching coordinates.</summary>
    public static void Fan(ReadOnlySpan<Vector2> pixels, ReadOnlySpan<Vector2> texCoords, in SpriteTexture texture, Color color)
    {
        if (pixels.Length < 3)
        {
            return;
        }
        TextureBinds.Bind(texture.Id, texture.White);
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

    /// <summary>A plain fan in one colour, on the white texel of the bound texture when it has one.</summary>
    public static void PlainFan(ReadOnlySpan<Vector2> pixels, Color color)
    {
        if (pixels.Length < 3)
        {
            return;
        }
        var white = TextureBinds.BindWhite();
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(white.X, white.Y);
        for (var i = 1; i < pixels.Length - 1; i++)
        {
            Rlgl.Vertex2f(pixels[0].X, pixels[0].Y);
            Rlgl.Vertex2f(pixels[i].X, pixels[i].Y);
            Rlgl.Vertex2f(pixels[i + 1].X, pixels[i + 1].Y);
            Rlgl.Vertex2f(pixels[i + 1].X, pixels[i + 1].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A closed band between an outer and an inner outline of the same length (rings).</summary>
    public static void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Color color)
    {
        var white = TextureBinds.BindWhite();
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(white.X, white.Y);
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

    /// <summary>A plain line as raylib draws it: a band of the width across the two ends.</summary>
    public static void Line(Vector2 start, Vector2 end, float width, Color color)
    {
        var delta = end - start;
        var length = MathF.Sqrt((delta.X * delta.X) + (delta.Y * delta.Y));
        if (!(length > 0f) || !(width > 0f))
        {
            return;
        }
        var scale = width / (2f * length);
        var radius = new Vector2(-scale * delta.Y, scale * delta.X);
        Span<Vector2> corners = [start - radius, start + radius, end + radius, end - radius];
        PlainFan(corners, color);
    }

    /// <summary>A plain axis-aligned box in pixels.</summary>
    public static void Box(Rectangle box, Color color)
    {
        Span<Vector2> corners =
        [
            new(box.X, box.Y),
            new(box.X, box.Y + box.Height),
            new(box.X + box.Width, box.Y + box.Height),
            new(box.X + box.Width, box.Y),
        ];
        PlainFan(corners, color);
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
