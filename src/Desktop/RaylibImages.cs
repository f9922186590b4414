using Raylib_cs;

namespace SweetStreet.Desktop;

internal static class RaylibImages
{
    /// <summary>
    /// A raylib image over the raster's pixels, valid while the raster lives; raylib only copies
    /// from it (textures, icons), so it is never unloaded.
    /// </summary>
    public static unsafe Image View(RasterImage image) => new()
    {
        Data = image.Data,
        Width = image.Width,
        Height = image.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
