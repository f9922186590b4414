using System.Reflection;

namespace SweetStreet.Platform.Hosting;

/// <summary>The program's name and version, as the build stamps them on the program's assembly.</summary>
public static class AppVersion
{
    private static readonly Assembly Program = Assembly.GetEntryAssembly() ?? typeof(AppVersion).Assembly;

    public static string Product { get; } =
        Program.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? Program.GetName().Name ?? "game";

    /// <summary>The version without the build's source-revision suffix ("1.0.0", not "1.0.0+3f2a…").</summary>
    public static string Number { get; } = StripRevision(
        Program.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? Program.GetName().Version?.ToString(3)
        ?? "0.0.0");

    public static string Text => $"{Product} {Number}";

    private static string StripRevision(string version)
    {
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? version : version[..plus];
    }
}
