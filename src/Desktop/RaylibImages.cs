using Raylib_cs;

namespace SweetStreet.Desktop;

internal static class RaylibImages
{
    /// <summary>
    /// Hands the pixels to raylib as an image for the length of <paramref name="use"/>; raylib only
    /// copies from it (textures, icons), so it is never unloaded.
    /// </summary>
    public static unsafe T With<T>(RasterImage image, Func<Image, T> use)
    {
        fixed (byte* data = image.Pixels)
        {
            return use(new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
