using System.Diagnostics;
using System.Globalization;
using System.Text;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// How long each step of start-up took, up to the first drawn frame: each mark ends the phase
/// named by it. The first phase is the runtime's own start, from process start to the first mark.
/// Logged once, in one line, with the first frame; marks after that are ignored.
/// </summary>
public static class StartupPhases
{
    public const string LinePrefix = "Start-up phases (ms):";

    private static readonly List<(string Name, long At)> Marks = [];
    private static bool reported;

    /// <summary>Ends the phase called <paramref name="name"/> now (main thread only).</summary>
    public static void Mark(string name)
    {
        if (!reported)
        {
            Marks.Add((name, Stopwatch.GetTimestamp()));
        }
    }

    /// <summary>Writes the phases to the log; later marks are ignored.</summary>
    public static void Report()
    {
        if (reported || Marks.Count == 0)
        {
            return;
        }
        reported = true;
        using var process = Process.GetCurrentProcess();
        var sinceStart = DateTime.Now - process.StartTime;
        var line = new StringBuilder(LinePrefix);
        var previous = Marks[0].At - (long)((sinceStart - Stopwatch.GetElapsedTime(Marks[0].At)).TotalSeconds * Stopwatch.Frequency);
        foreach (var (name, at) in Marks)
        {
            line.Append(CultureInfo.InvariantCulture, $" {name} {Stopwatch.GetElapsedTime(previous, at).TotalMilliseconds:0},");
            previous = at;
        }
        line.Length--;
        Log.Write(line.ToString());
    }
}
