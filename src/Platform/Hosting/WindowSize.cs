/*
 * Holds a width and height compared by value; the default prints as 1280x720.
 */
namespace SweetStreet.Platform.Hosting;

/// <summary>Window client size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);

    public override string ToString() => $"{Width}x{Height}";
}
