namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Finds a helper program (the system opener, the font tools) in the folders of PATH only. Started
/// by bare name, a program of that name in the current folder would run first; a relative entry
/// of PATH (".", an empty one) would do the same, so those are skipped too.
/// </summary>
public static class ProgramSearch
{
    /// <summary>The full path of <paramref name="name"/> on <paramref name="searchPath"/> (PATH when null), or null.</summary>
    public static string? OnPath(string name, string? searchPath = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        searchPath ??= Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Path.IsPathFullyQualified(folder))
            {
                continue;
            }
            var candidate = Path.Combine(folder, name);
            if (IsProgram(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    private static bool IsProgram(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }
        if (OperatingSystem.IsWindows())
        {
            return true;
        }
        const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        return (File.GetUnixFileMode(path) & anyExecute) != 0;
    }
}
