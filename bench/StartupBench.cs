using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace SweetStreet.Bench;

/// <summary>
/// Starts the built desktop program a few times with <c>--frames 1</c> and reads how long after
/// process start it logged its first frame.
/// </summary>
internal static partial class StartupBench
{
    private const int Runs = 5;
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(60);

    public static int Run(string[] extraArgs)
    {
        var program = FindDesktopProgram();
        if (program is null)
        {
            Console.Error.WriteLine("The desktop program is not built; run: dotnet build -c Release src/Desktop");
            return 2;
        }
        var results = new double[Runs];
        for (var i = 0; i < Runs; i++)
        {
            var ms = FirstFrameMilliseconds(program, extraArgs);
            if (ms is null)
            {
                return 1;
            }
            results[i] = ms.Value;
        }
        var runs = string.Join(", ", results.Select(r => r.ToString("0", CultureInfo.InvariantCulture)));
        Array.Sort(results);
        Console.WriteLine("| measure | median of 5 | runs |");
        Console.WriteLine("|---|---:|---|");
        Console.WriteLine($"| first frame after start | {FrameBench.Percentile(results, 0.5):0} ms | {runs} |");
        return 0;
    }

    private static double? FirstFrameMilliseconds(string program, string[] extraArgs)
    {
        var dataDir = Directory.CreateTempSubdirectory("sweet-street-bench-").FullName;
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in (string[])["--frames", "1", "--mute", "--data-dir", dataDir, .. extraArgs])
            {
                start.ArgumentList.Add(arg);
            }
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(RunTimeout))
            {
                process.Kill(entireProcessTree: true);
            }
            var match = FirstFrameLine().Match(output);
            if (match.Success)
            {
                return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            }
            Console.Error.WriteLine($"{program} (exit {process.ExitCode}) logged no first-frame line:\n{output}{errors.Result}");
            return null;
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static string? FindDesktopProgram()
    {
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        while (repo is not null && !File.Exists(Path.Combine(repo.FullName, "SweetStreet.sln")))
        {
            repo = repo.Parent;
        }
        if (repo is null)
        {
            return null;
        }
        var name = OperatingSystem.IsWindows() ? "SweetStreet.Desktop.exe" : "SweetStreet.Desktop";
        return new[] { "Release", "Debug" }
            .Select(config => Path.Combine(repo.FullName, "src", "Desktop", "bin", config, "net10.0", name))
            .FirstOrDefault(File.Exists);
    }

    [GeneratedRegex(@"First frame drawn after (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
