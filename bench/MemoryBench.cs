/*
 * Writes a script for the desktop program, runs the program on it and watches from outside how its
 * memory grows. Each point of interest is a screenshot command in the script, and the appearance
 * of that picture's file tells the polling loop that the point has been reached. The loop then
 * pairs the mark's label with the latest memory reading. The script, the pictures and the game's
 * data share one temporary folder, which is deleted however the run ends.
 */
using System.Diagnostics;
using System.Globalization;
using SweetStreet.Game;
using SweetStreet.Platform.Core;

namespace SweetStreet.Bench;

/// <summary>
/// The game's memory in the window over a long play: every scene visited twice, then four whole
/// juice orders (the play-through script, without its final checks and pictures), on an empty
/// data folder so every sprite is rasterized from its SVG. Reads the program's resident and peak
/// resident memory from /proc as the script passes its marks (Linux).
/// </summary>
internal static class MemoryBench
{
    private const int Orders = 4;
    private const float SecondsPerScene = 1.5f;
    /// <summary>
    /// Bounds the whole run, not one scene or order; a run still going by then is killed.
    /// </summary>
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(15);
    /// <summary>
    /// Also about how late a mark is noticed, and so how far its figures may trail the moment
    /// itself.
    /// </summary>
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(20);

    public static int Run()
    {
        // Both lookups come before the temporary folder is made, so a missing build leaves nothing
        // to clean up.
        var game = Programs.Find("src/Desktop", "SweetStreet.Desktop");
        var order = Programs.RepositoryFile("scripts/juice-order.txt");
        if (game is null || order is null)
        {
            Console.Error.WriteLine("Build first: dotnet build -c Release src/Desktop");
            return 2;
        }
        var folder = Directory.CreateTempSubdirectory("sweet-street-memory-").FullName;
        try
        {
            var (script, marks) = WriteScript(folder, File.ReadAllLines(order));
            return Measure(game, folder, script, marks);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Installs the game in this process too, only to learn its scene names. The marks come back in
    /// the order the script reaches them, which Measure relies on.
    /// </summary>
    private static (string Script, List<(string Label, string File)> Marks) WriteScript(string folder, string[] order)
    {
        Log.EchoToConsole = false;
        GameBootstrap.Install();
        var scenes = SceneManager.SceneNames.ToList();
        var lines = new List<string>();
        var marks = new List<(string Label, string File)>();
        void Mark(string label)
        {
            // Numbered by the marks so far, so the first is mark-0.png and no two marks share a
            // file.
            var file = Path.Combine(folder, $"mark-{marks.Count}.png");
            marks.Add((label, file));
            lines.Add($"screenshot \"{file}\"");
        }
        // A player past the hub's one-time jumps and the more-games grid's first showing, so every
        // order comes back to a Home that is free to tap.
        lines.Add("setting PlayMiniGame y");
        lines.Add("setting PlayedIQ y");
        lines.Add("setting IsShowMoreGameUI 1");
        lines.Add("wait 1");
        Mark("first scene shown");
        foreach (var visit in new[] { "every scene once", "every scene twice" })
        {
            foreach (var scene in scenes)
            {
                lines.Add($"load \"{scene}\"");
                // Invariant culture keeps the decimal point: "wait 1.5", never "wait 1,5".
                lines.Add(string.Create(CultureInfo.InvariantCulture, $"wait {SecondsPerScene}"));
            }
            Mark(visit);
        }
        // The visits end on whichever scene is listed last, so the orders need a known starting
        // point.
        lines.Add($"load {GameBootstrap.FirstScene}");
        // Dropping "quit" lets the lines be repeated; otherwise the program would be told to stop
        // after the first order. The screenshots go too, leaving the marks as the only pictures.
        var play = order.Where(l => !l.StartsWith("quit", StringComparison.Ordinal)
            && !l.StartsWith("screenshot", StringComparison.Ordinal)
            && !l.StartsWith("expect-setting", StringComparison.Ordinal));
        for (var k = 1; k <= Orders; k++)
        {
            lines.AddRange(play);
            Mark(k == 1 ? "one juice order" : $"{k} juice orders");
        }
        // Ends the program, and with it the polling loop in Measure.
        lines.Add("quit");
        var script = Path.Combine(folder, "memory.txt");
        File.WriteAllLines(script, lines);
        return (script, marks);
    }

    /// <summary>
    /// Runs the program to its end and prints the table. Returns 0 when it exits cleanly with every
    /// mark seen, otherwise 1 with the program's own output as the explanation.
    /// </summary>
    private static int Measure(string game, string folder, string script, List<(string Label, string File)> marks)
    {
        var start = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in (string[])["--mute", "--seed", "7", "--data-dir", Path.Combine(folder, "data"), "--script", script])
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        // Both pipes are drained in the background, since a program blocked on a full pipe would
        // never reach its next mark.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var seen = new List<(string Label, long Resident, long Peak)>();
        // The last good reading is kept here, so a failed read leaves the earlier figures standing
        // instead of zeros.
        var (resident, peak) = (0L, 0L);
        var clock = Stopwatch.StartNew();
        while (!process.HasExited && clock.Elapsed < RunTimeout)
        {
            (resident, peak) = ReadMemory(process.Id) ?? (resident, peak);
            // A loop, as more than one mark may appear between two polls; those then share one
            // reading. Only the next expected mark is looked for.
            while (seen.Count < marks.Count && File.Exists(marks[seen.Count].File))
            {
                seen.Add((marks[seen.Count].Label, resident, peak));
            }
            Thread.Sleep(PollEvery);
        }
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        // The exit code can be read only once the process has ended, also after a kill.
        process.WaitForExit();
        if (process.ExitCode != 0 || seen.Count < marks.Count)
        {
            Console.Error.WriteLine($"The memory run failed (exit {process.ExitCode}):\n{Tail(output.Result)}{errors.Result}");
            return 1;
        }
        Console.WriteLine("| windowed memory, empty raster cache | resident | peak so far |");
        Console.WriteLine("|---|---:|---:|");
        foreach (var (label, now, most) in seen)
        {
            Console.WriteLine($"| {label} | {Mib(now)} | {Mib(most)} |");
        }
        Console.WriteLine($"| whole run (last read before exit) | | {Mib(peak)} |");
        return 0;
    }

    /// <summary>
    /// From KiB, so 204800 becomes "200 MiB".
    /// </summary>
    private static string Mib(long kib) => string.Create(CultureInfo.InvariantCulture, $"{kib / 1024.0:0} MiB");

    private static string Tail(string text) => text.Length > 4000 ? text[^4000..] : text;

    // VmRSS and VmHWM in KiB; null once the process is gone.
    private static (long Resident, long Peak)? ReadMemory(int pid)
    {
        try
        {
            var (resident, peak) = (0L, 0L);
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                {
                    resident = Kib(line);
                }
                else if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    peak = Kib(line);
                }
            }
            // A process that has exited but is not yet reaped has a status file without these
            // lines, so a zero peak counts as no reading.
            return peak == 0 ? null : (resident, peak);
        }
        catch (IOException)
        {
            // The process can end between the caller's check and this read.
            return null;
        }
    }

    /// <summary>
    /// Takes the second field: "VmRSS:   204800 kB" gives 204800. Dropping empty entries skips the
    /// run of padding spaces before the number.
    /// </summary>
    private static long Kib(string line) =>
        long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
