using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Assets;

/// <summary>Where the game's packaged assets live (art, sound, data), and reading them by name.</summary>
public static class AssetRoot
{
    private static string? root;

    /// <summary>The assets folder next to the program, unless set.</summary>
    public static string Root
    {
        get => root ??= Path.Combine(AppContext.BaseDirectory, "assets");
        set => root = value;
    }

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static bool Exists(string relative) => File.Exists(PathOf(relative));

    /// <summary>Text of a packaged file, or null with a log line when it is missing.</summary>
    public static string? ReadText(string relative)
    {
        var path = PathOf(relative);
        if (File.Exists(path))
        {
            return File.ReadAllText(path);
        }
        Log.Warn($"Asset \"{relative}\" is missing.");
        return null;
    }
}
