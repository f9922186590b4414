/*
 * Finds font paths on disk and leaves reading the fonts to FontCache. An existing file named by
 * the environment variable serves both scripts; otherwise each script is searched for separately,
 * first in a fixed list and then through a fontconfig tool. Either path can be null: FontCache
 * then uses raylib's built-in font for Latin, or the Latin face for Chinese.
 */
using System.ComponentModel;
using System.Diagnostics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop;

/// <summary>
/// The TrueType files text is drawn with: one for Latin text, one for Chinese. SWEET_STREET_FONT
/// names a file for both; otherwise known paths, then fontconfig.
/// </summary>
internal sealed record FontFiles(string? Latin, string? Cjk)
{
    public const string OverrideVariable = "SWEET_STREET_FONT";

    private static readonly string[] LatinPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
    ];

    private static readonly string[] CjkPaths =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallback.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/google-droid-sans-fonts/DroidSansFallbackFull.ttf",
    ];

    public static FontFiles Find()
    {
        var chosen = Environment.GetEnvironmentVariable(OverrideVariable);
        if (!string.IsNullOrEmpty(chosen))
        {
            if (File.Exists(chosen))
            {
                // Equal paths make FontCache share one face, so the file is loaded once.
                return new FontFiles(chosen, chosen);
            }
            Log.Write($"{OverrideVariable} names \"{chosen}\", which does not exist; looking for the usual fonts.");
        }
        // The lists are tried in order, and a process starts only when no listed file exists.
        var latin = LatinPaths.FirstOrDefault(File.Exists) ?? FontConfig("fc-match", "--format=%{file}", "DejaVu Sans");
        var cjk = CjkPaths.FirstOrDefault(File.Exists) ?? FontConfig("fc-list", "--format=%{file}\n", ":lang=zh");
        return new FontFiles(latin, cjk);
    }

    /// <summary>The first existing file a fontconfig tool prints, or null when there is none (or no tool on PATH).</summary>
    private static string? FontConfig(string tool, params string[] arguments)
    {
        var program = ProgramSearch.OnPath(tool);
        if (program is null)
        {
            return null;
        }
        // ArgumentList passes each argument whole, so the space in "DejaVu Sans" needs no quoting.
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            // Read to the end before waiting: a tool blocked on a full pipe would never exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(2000);
            // Sorting makes the choice independent of the order in which the tool lists its files.
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Order(StringComparer.Ordinal)
                .FirstOrDefault(File.Exists);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
