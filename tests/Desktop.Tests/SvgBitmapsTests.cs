/*
 * Checks the way from SVG text to pixels: Parse reads the text, SizeFor picks the raster's size,
 * and Render draws it as RGBA with colours not multiplied by alpha. Colours are checked at chosen
 * points, and whole images against a separate conversion done with Skia alone. Unreadable text
 * must give null, not an exception.
 */
using SkiaSharp;

namespace SweetStreet.Desktop.Tests;

public sealed class SvgBitmapsTests
{
    private const string HalfSeenBerry =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 100'>"
        + "<rect x='0' y='0' width='100' height='100' fill='#E8453C'/>"
        + "<rect x='100' y='0' width='100' height='100' fill='#3B8BEB' fill-opacity='0.5'/></svg>";

    /// <summary>
    /// The picture is 200 by 100, so the height is half the width; half of 181 is 90.5, which comes
    /// out as 90.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 32)]
    [InlineData(181, 181, 90)]
    public void Long_side_is_the_bucket_and_proportions_are_kept(int longSide, int width, int height)
    {
        using var svg = SvgBitmaps.Parse("Test", HalfSeenBerry)!;

        Assert.Equal((width, height), SvgBitmaps.SizeFor(svg.Picture!, longSide));
    }

    [Fact]
    public void Pixels_come_out_in_straight_alpha_rgba()
    {
        using var svg = SvgBitmaps.Parse("Test", HalfSeenBerry)!;
        using var image = SvgBitmaps.Render(svg.Picture!, 64, 32);

        Assert.Equal((64, 32, 64 * 32 * 4), (image.Width, image.Height, image.Length));
        // At 64 pixels wide the two halves meet at x = 32, so 16 and 48 lie well inside the red
        // and the blue.
        Assert.Equal(new SKColor(0xE8, 0x45, 0x3C, 0xFF), PixelAt(image, 16, 16));
        // Half-transparent blue keeps its own colour; premultiplied it would be half as bright.
        var blue = PixelAt(image, 48, 16);
        // Half of 255 is 127.5; the range leaves room for rounding.
        Assert.InRange(blue.Alpha, 126, 129);
        Assert.InRange(blue.Blue, 0xE9, 0xED);
    }

    [Fact]
    public void Straight_pixels_made_in_place_match_those_converted_into_a_second_buffer()
    {
        // The fading gradient and the faint circle give many different alpha values, where
        // rounding differences between the two ways would show.
        const string fading = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 60'><defs>"
            + "<linearGradient id='g'><stop offset='0' stop-color='#E8453C'/><stop offset='1' stop-color='#3B8BEB' stop-opacity='0'/></linearGradient>"
            + "</defs><rect width='100' height='60' fill='url(#g)'/><circle cx='30' cy='30' r='20' fill='#FFD23F' fill-opacity='0.3'/></svg>";
        using var svg = SvgBitmaps.Parse("Fading", fading)!;

        using var image = SvgBitmaps.Render(svg.Picture!, 100, 60);

        // Compared byte for byte, with no tolerance.
        Assert.Equal(ConvertedThroughSecondBuffer(svg.Picture!, 100, 60), image.Pixels.ToArray());
    }

    // Skia's own drawing and conversion, with the premultiplied pixels kept apart from the straight ones.
    private static byte[] ConvertedThroughSecondBuffer(SKPicture picture, int width, int height)
    {
        using var premultiplied = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The canvas is disposed before the pixels are read, so the drawing is finished by then.
        using (var canvas = new SKCanvas(premultiplied))
        {
            canvas.Clear(SKColors.Transparent);
            // Stretches the picture's own units to the asked size, which Render must do in the
            // same way for the bytes to match.
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Skia converts from premultiplied to straight alpha here because the two bitmaps differ
        // only in alpha type.
        Assert.True(premultiplied.PeekPixels().ReadPixels(straight.PeekPixels()));
        var pixels = straight.Bytes;
        return pixels;
    }

    internal static SKColor PixelAt(RasterImage image, int x, int y)
    {
        // Rows follow each other without padding, four bytes a pixel: (48, 16) in an image 64 wide
        // starts at byte (16 * 64 + 48) * 4 = 4288.
        var i = ((y * image.Width) + x) * 4;
        return new SKColor(image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }

    [Theory]
    [InlineData("not svg at all")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'><rect")]
    public void Unreadable_svg_gives_nothing(string text) => Assert.Null(SvgBitmaps.Parse("Broken", text));
}
