namespace SweetStreet.Desktop;

/// <summary>How the window opens; <paramref name="FitScreen"/> shrinks a size larger than the screen to fit it.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, bool Fullscreen = false, bool Mute = false, bool FitScreen = false)
{
    public const string Title = "Sweet Street";

    /// <summary>The size clamped to a screen of the given size (unchanged when the screen size is unknown).</summary>
    public (int Width, int Height) FitTo(int screenWidth, int screenHeight) =>
        screenWidth <= 0 || screenHeight <= 0
            ? (Width, Height)
            : (Math.Min(Width, screenWidth), Math.Min(Height, screenHeight));
}
