using SkiaSharp;
using Svg.Skia;
using SweetStreet.Platform.Core;

namespace SweetStreet.Desktop;

/// <summary>SVG text to RGBA pixels (straight alpha, what raylib's blending expects).</summary>
internal static class SvgBitmaps
{
    static SvgBitmaps() => SvgReferences.KeepInsideTheDocument();

    /// <summary>Parses SVG text; null (with a log line) when it cannot be read.</summary>
    public static SKSvg? Parse(string name, string svgText)
    {
        try
        {
            var svg = SKSvg.CreateFromSvg(svgText);
            if (svg.Picture is not null)
            {
                return svg;
            }
            svg.Dispose();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warn($"Sprite \"{name}\" has unreadable SVG: {e.Message}");
            return null;
        }
        Log.Warn($"Sprite \"{name}\" has unreadable SVG.");
        return null;
    }

    /// <summary>Pixel size of the picture with its long side at <paramref name="longSide"/>.</summary>
    public static (int Width, int Height) SizeFor(SKPicture picture, int longSide)
    {
        var bounds = picture.CullRect;
        var scale = longSide / MathF.Max(1f, MathF.Max(bounds.Width, bounds.Height));
        return (Math.Max(1, (int)MathF.Round(bounds.Width * scale)), Math.Max(1, (int)MathF.Round(bounds.Height * scale)));
    }

    /// <summary>Draws the picture with its long side at <paramref name="longSide"/> pixels.</summary>
    public static RasterImage Rasterize(SKPicture picture, int longSide)
    {
        var (width, height) = SizeFor(picture, longSide);
        return Render(picture, width, height);
    }

    /// <summary>Draws the picture stretched over new pixels of the given size.</summary>
    public static RasterImage Render(SKPicture picture, int width, int height)
    {
        var image = new RasterImage(width, height);
        try
        {
            DrawStraight(picture, image);
            return image;
        }
        catch
        {
            image.Dispose();
            throw;
        }
    }

    // Skia draws premultiplied; the pixels are drawn and then turned straight in the image's own
    // memory, so a big raster is held once while it is made, not twice.
    private static unsafe void DrawStraight(SKPicture picture, RasterImage image)
    {
        var premultiplied = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = (IntPtr)image.Data;
        using (var surface = SKSurface.Create(premultiplied, pixels, premultiplied.RowBytes)
            ?? throw new InvalidOperationException($"Skia cannot draw {image.Width}x{image.Height} pixels."))
        {
            var canvas = surface.Canvas;
            var bounds = picture.CullRect;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(image.Width / MathF.Max(1f, bounds.Width), image.Height / MathF.Max(1f, bounds.Height));
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        using var drawn = new SKPixmap(premultiplied, pixels, premultiplied.RowBytes);
        drawn.ReadPixels(premultiplied.WithAlphaType(SKAlphaType.Unpremul), pixels, premultiplied.RowBytes, 0, 0);
    }
}
