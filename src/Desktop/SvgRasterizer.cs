using Raylib_cs;
using SkiaSharp;
using Svg.Skia;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Desktop;

/// <summary>
/// Sprite textures made from their SVG at the size they are drawn, one per (name, size bucket),
/// kept until disposed. A name without art gives no texture (the caller draws a placeholder).
/// </summary>
internal sealed class SvgRasterizer : IDisposable
{
    private readonly Dictionary<string, SKSvg?> pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, int Bucket), Texture2D> textures = [];

    /// <summary>Textures made so far (each bucket of each sprite counts once).</summary>
    public int TextureCount => textures.Count;

    /// <summary>The sprite's texture for a drawn long side of <paramref name="pixels"/>; false when it has no art.</summary>
    public bool TryGet(string name, float pixels, out Texture2D texture)
    {
        var bucket = RasterBuckets.IndexFor(pixels);
        if (textures.TryGetValue((name, bucket), out texture))
        {
            return true;
        }
        var picture = PictureOf(name);
        if (picture is null)
        {
            return false;
        }
        texture = Rasterize(picture, RasterBuckets.SizeOf(bucket));
        textures[(name, bucket)] = texture;
        return true;
    }

    /// <summary>The sprite as an image in raylib's RGBA layout (window icons); null without art.</summary>
    public SKBitmap? Bitmap(string name, int longSide)
    {
        var picture = PictureOf(name);
        if (picture is null)
        {
            return null;
        }
        var (width, height) = SvgBitmaps.SizeFor(picture, longSide);
        return SvgBitmaps.Render(picture, width, height);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        textures.Clear();
        foreach (var svg in pictures.Values)
        {
            svg?.Dispose();
        }
        pictures.Clear();
    }

    private SKPicture? PictureOf(string name)
    {
        if (!pictures.TryGetValue(name, out var svg))
        {
            var text = SpriteLibrary.SvgText(name);
            svg = text is null ? null : SvgBitmaps.Parse(name, text);
            pictures[name] = svg;
        }
        return svg?.Picture;
    }

    private static Texture2D Rasterize(SKPicture picture, int longSide)
    {
        var (width, height) = SvgBitmaps.SizeFor(picture, longSide);
        using var bitmap = SvgBitmaps.Render(picture, width, height);
        var texture = Raylib.LoadTextureFromImage(RaylibImages.View(bitmap));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
