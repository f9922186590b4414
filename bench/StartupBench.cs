using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace SweetStreet.Bench;

/// <summary>
/// Times the built desktop program from process start to its first drawn frame (the logo), side by
/// side with a bare raylib window that draws one frame: interleaved pairs, the median of each and
/// of the per-pair ratio. "Warm" reuses one data folder (its raster cache filled by an untimed
/// first run), "cold" gives every run an empty one. Prints the game's own phases, median per phase.
/// </summary>
internal static partial class StartupBench
{
    private const int Pairs = 11;
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(60);

    public static int Run(string[] extraArgs)
    {
        var game = Programs.Find("src/Desktop", "SweetStreet.Desktop");
        var bare = Programs.Find("bench/BareWindow", "SweetStreet.BareWindow");
        if (game is null || bare is null)
        {
            Console.Error.WriteLine("Build first: dotnet build -c Release src/Desktop && dotnet build -c Release bench");
            return 2;
        }
        var warmFolder = Directory.CreateTempSubdirectory("sweet-street-bench-").FullName;
        try
        {
            if (TimeGame(game, warmFolder, extraArgs) is null)
            {
                return 1;
            }
            var warm = Measure(bare, () => TimeGame(game, warmFolder, extraArgs));
            var cold = Measure(bare, () => TimeInFreshFolder(game, extraArgs));
            if (warm is null || cold is null)
            {
                return 1;
            }
            Console.WriteLine($"| start to first drawn frame (median of {Pairs} pairs) | game | bare window | game ÷ bare |");
            Console.WriteLine("|---|---:|---:|---:|");
            warm.Print("warm: raster cache filled");
            cold.Print("cold: empty data folder");
            Console.WriteLine();
            PrintPhases(warm.Phases);
            return 0;
        }
        finally
        {
            Directory.Delete(warmFolder, recursive: true);
        }
    }

    private static Comparison? Measure(string bare, Func<Timing?> timeGame)
    {
        var comparison = new Comparison();
        for (var i = 0; i < Pairs; i++)
        {
            // Alternate which goes first, so neither always runs on a machine the other just warmed.
            var gameFirst = i % 2 == 0;
            var first = gameFirst ? timeGame() : TimeProgram(bare, []);
            var second = gameFirst ? TimeProgram(bare, []) : timeGame();
            if (first is null || second is null)
            {
                return null;
            }
            comparison.Add(gameFirst ? first : second, gameFirst ? second : first);
        }
        return comparison;
    }

    private static Timing? TimeInFreshFolder(string game, string[] extraArgs)
    {
        var folder = Directory.CreateTempSubdirectory("sweet-street-bench-").FullName;
        try
        {
            return TimeGame(game, folder, extraArgs);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The game keeps its informational lines to its log, so its first frame is read there.
    private static Timing? TimeGame(string game, string dataDir, string[] extraArgs) =>
        TimeProgram(game, ["--frames", "1", "--mute", "--data-dir", dataDir, .. extraArgs], Path.Combine(dataDir, "log.txt"));

    /// <summary>
    /// Milliseconds from starting the program to its first-frame line, and its phases: lines from its
    /// output, or from the end of <paramref name="logFile"/> as it was before the start.
    /// </summary>
    private static Timing? TimeProgram(string program, string[] args, string? logFile = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        var lines = new ProgramLines(logFile);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        double? firstFrame = null;
        string? phases = null;
        foreach (var line in lines.Read(process, RunTimeout))
        {
            if (firstFrame is null && line.StartsWith("First frame drawn", StringComparison.Ordinal))
            {
                firstFrame = clock.Elapsed.TotalMilliseconds;
            }
            if (line.StartsWith(Platform.Hosting.StartupPhases.LinePrefix, StringComparison.Ordinal))
            {
                phases = line[Platform.Hosting.StartupPhases.LinePrefix.Length..];
            }
        }
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.WaitForExit();
        if (firstFrame is null)
        {
            Console.Error.WriteLine($"{program} (exit {process.ExitCode}) drew no first frame:\n{lines.Seen}{errors.Result}");
            return null;
        }
        return new Timing(firstFrame.Value, phases);
    }

    private static void PrintPhases(List<string> lines)
    {
        var byPhase = new Dictionary<string, List<double>>();
        var order = new List<string>();
        foreach (var line in lines)
        {
            foreach (Match m in PhasePart().Matches(line))
            {
                var name = m.Groups[1].Value.Trim();
                if (!byPhase.TryGetValue(name, out var values))
                {
                    byPhase[name] = values = [];
                    order.Add(name);
                }
                values.Add(double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
            }
        }
        Console.WriteLine("| game phase, warm (median) | ms |");
        Console.WriteLine("|---|---:|");
        foreach (var name in order)
        {
            var values = byPhase[name].Order().ToArray();
            Console.WriteLine($"| {name} | {FrameBench.Percentile(values, 0.5):0} |");
        }
    }

    [GeneratedRegex(@"\s*([^,0-9]+?)\s+(\d+)")]
    private static partial Regex PhasePart();

    private sealed record Timing(double Milliseconds, string? Phases);

    private sealed class Comparison
    {
        private readonly List<double> game = [];
        private readonly List<double> bare = [];
        private readonly List<double> ratios = [];

        public List<string> Phases { get; } = [];

        public void Add(Timing gameRun, Timing bareRun)
        {
            game.Add(gameRun.Milliseconds);
            bare.Add(bareRun.Milliseconds);
            ratios.Add(gameRun.Milliseconds / bareRun.Milliseconds);
            if (gameRun.Phases is not null)
            {
                Phases.Add(gameRun.Phases);
            }
        }

        public void Print(string label) =>
            Console.WriteLine($"| {label} | {Median(game):0} ms | {Median(bare):0} ms | {Median(ratios):0.00}× |");

        private static double Median(List<double> values) => FrameBench.Percentile([.. values.Order()], 0.5);
    }
}
