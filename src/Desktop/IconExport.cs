/*
 * Exports the app icon as one SVG and a set of square PNGs, and returns a process-style exit code.
 * Run looks up the sprite's SVG text, parses it once, then has WritePng rasterize that same
 * picture afresh at each size, so small icons are not scaled-down large ones.
 */
using SkiaSharp;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Desktop;

/// <summary>Writes the window icon as the SVG and PNG files a desktop menu entry needs.</summary>
internal static class IconExport
{
    public const string IconSprite = "AppIcon";

    /// <summary>The sizes desktops look for under icons/hicolor.</summary>
    public static readonly int[] PngSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>Writes "AppIcon.svg" and "AppIcon-N.png" for each size into <paramref name="folder"/>; 0 when done.</summary>
    public static int Run(string folder)
    {
        var svgText = SpriteLibrary.SvgText(IconSprite);
        using var svg = svgText is null ? null : SvgBitmaps.Parse(IconSprite, svgText);
        // Covers both a missing sprite and text that parsed to no picture; nothing has touched the
        // disk yet.
        if (svg?.Picture is null)
        {
            Console.Error.WriteLine($"The game has no \"{IconSprite}\" art to export.");
            return 1;
        }
        // A failure midway leaves the files already written in place; other exception types pass
        // to the caller.
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, IconSprite + ".svg"), svgText);
            foreach (var size in PngSizes)
            {
                WritePng(svg.Picture, size, Path.Combine(folder, $"{IconSprite}-{size}.png"));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write the icons into {folder}: {e.Message}");
            return 1;
        }
        return 0;
    }

    private static unsafe void WritePng(SKPicture picture, int size, string path)
    {
        using var raster = SvgBitmaps.Render(picture, size, size);
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Four bytes per RGBA pixel with no row padding: a 48-pixel icon has 192-byte rows.
        using var image = SKImage.FromPixelCopy(info, (IntPtr)raster.Data, raster.Width * 4);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
