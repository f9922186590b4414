namespace SweetStreet.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, bool Fullscreen = false, bool Mute = false)
{
    public const string Title = "Sweet Street";
}
