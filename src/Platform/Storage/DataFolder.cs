namespace SweetStreet.Platform.Storage;

/// <summary>
/// The player's writable folder: an explicit override, else $SWEET_STREET_DATA, else
/// $XDG_DATA_HOME/sweet-street, else ~/.local/share/sweet-street (the platform's application
/// data folder on Windows and macOS).
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "sweet-street";
    public const string EnvironmentVariable = "SWEET_STREET_DATA";

    private static string? path;

    public static string Path
    {
        get => path ??= Resolve(null);
        set => path = value;
    }

    public static string Resolve(string? overrideDir)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            return System.IO.Path.GetFullPath(overrideDir);
        }
        var fromEnv = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv))
        {
            return System.IO.Path.GetFullPath(fromEnv);
        }
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var baseDir = string.IsNullOrWhiteSpace(xdg)
                ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : xdg;
            return System.IO.Path.Combine(baseDir, AppFolderName);
        }
        return System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName);
    }

    /// <summary>
    /// Makes the data folder if needed and checks that files can be made in it; returns why not
    /// (a file in its place, a read-only or missing parent, a name too long), or null when it can.
    /// </summary>
    public static string? Prepare()
    {
        try
        {
            Directory.CreateDirectory(Path);
            var probe = System.IO.Path.Combine(Path, $".write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return e.Message;
        }
    }

    /// <summary>Full path of a file in the data folder, creating the folder on first use.</summary>
    public static string File(string name)
    {
        Directory.CreateDirectory(Path);
        return System.IO.Path.Combine(Path, name);
    }
}
