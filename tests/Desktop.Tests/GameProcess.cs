using System.Diagnostics;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop.Tests;

/// <summary>
/// The game as its own process, as a player starts it: its exit code and what it printed. Runs
/// that must meet a folder they cannot write run as a user without root's override when the tests
/// run as root (as in CI), through setpriv.
/// </summary>
internal static class GameProcess
{
    public const int NobodyId = 65534;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static string Dll => Path.Combine(AppContext.BaseDirectory, "SweetStreet.Desktop.dll");

    public static bool IsRoot => Environment.UserName == "root";

    /// <summary>
    /// True when read-only folders hold for the game: not root, or root can run it as nobody (setpriv
    /// is there and nobody can reach both the dotnet host and the game's files).
    /// </summary>
    public static bool CanMeetReadOnlyFolders =>
        !IsRoot
        || (File.Exists("/usr/bin/setpriv")
            && ProgramSearch.OnPath("dotnet") is { } dotnet
            && OthersCanReach(new FileInfo(dotnet).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? dotnet)
            && OthersCanReach(Dll));

    private static bool OthersCanReach(string file)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }
        for (var folder = Path.GetDirectoryName(file); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if ((File.GetUnixFileMode(folder) & UnixFileMode.OtherExecute) == 0)
            {
                return false;
            }
        }
        return (File.GetUnixFileMode(file) & UnixFileMode.OtherRead) != 0;
    }

    public static Process Start(IEnumerable<string> args, bool asNobody = false, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(asNobody && IsRoot ? "/usr/bin/setpriv" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (asNobody && IsRoot)
        {
            foreach (var arg in new[] { $"--reuid={NobodyId}", $"--regid={NobodyId}", "--clear-groups", "dotnet" })
            {
                start.ArgumentList.Add(arg);
            }
            start.Environment["HOME"] = Path.GetTempPath();
        }
        start.ArgumentList.Add(Dll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }
        return Process.Start(start)!;
    }

    public static (int Exit, string Output, string Errors) Run(IEnumerable<string> args, bool asNobody = false, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var process = Start(args, asNobody, environment);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {Limit.TotalSeconds} s: {output.Result}{errors.Result}");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }
}
