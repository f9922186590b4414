using Raylib_cs;
using SkiaSharp;

namespace SweetStreet.Desktop;

internal static class RaylibImages
{
    /// <summary>
    /// A raylib image over the bitmap's own RGBA pixels, valid while the bitmap lives; raylib only
    /// copies from it (textures, icons), so it is never unloaded.
    /// </summary>
    public static unsafe Image View(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
