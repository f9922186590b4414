using System.Numerics;

namespace SweetStreet.Desktop;

/// <summary>
/// Maps a y-up space (world units or canvas units) to window pixels (y down): a point at
/// <see cref="Offset"/> lands on <see cref="Origin"/>, one unit is <see cref="Scale"/> pixels.
/// </summary>
internal readonly record struct PixelFrame(Vector2 Origin, Vector2 Offset, float Scale)
{
    public Vector2 ToPixels(Vector2 point) =>
        new(Origin.X + ((point.X - Offset.X) * Scale), Origin.Y - ((point.Y - Offset.Y) * Scale));

    public Vector2 FromPixels(Vector2 pixels) =>
        new(Offset.X + ((pixels.X - Origin.X) / Scale), Offset.Y - ((pixels.Y - Origin.Y) / Scale));
}
