namespace SweetStreet.Desktop;

/// <summary>A sprite's pixels, straight-alpha RGBA rows from the top, as raylib loads them.</summary>
internal sealed record RasterImage(int Width, int Height, byte[] Pixels);
