using SkiaSharp;

namespace SweetStreet.Desktop.Tests;

public sealed class SvgBitmapsTests
{
    private const string HalfSeenBerry =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 100'>"
        + "<rect x='0' y='0' width='100' height='100' fill='#E8453C'/>"
        + "<rect x='100' y='0' width='100' height='100' fill='#3B8BEB' fill-opacity='0.5'/></svg>";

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
        Assert.Equal(new SKColor(0xE8, 0x45, 0x3C, 0xFF), PixelAt(image, 16, 16));
        // Half-transparent blue keeps its own colour; premultiplied it would be half as bright.
        var blue = PixelAt(image, 48, 16);
        Assert.InRange(blue.Alpha, 126, 129);
        Assert.InRange(blue.Blue, 0xE9, 0xED);
    }

    internal static SKColor PixelAt(RasterImage image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        return new SKColor(image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }

    [Theory]
    [InlineData("not svg at all")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'><rect")]
    public void Unreadable_svg_gives_nothing(string text) => Assert.Null(SvgBitmaps.Parse("Broken", text));
}
