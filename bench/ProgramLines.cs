using System.Diagnostics;
using System.Text;

namespace SweetStreet.Bench;

/// <summary>
/// The lines a started program writes, as they come: from its output, or from a log file it
/// appends to (only what it adds after this is made; polled closely, so a line is seen within a
/// millisecond or so of being written).
/// </summary>
internal sealed class ProgramLines(string? logFile)
{
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(1);

    private readonly long logStart = logFile is not null && File.Exists(logFile) ? new FileInfo(logFile).Length : 0;
    private readonly StringBuilder seen = new();

    /// <summary>Everything read so far, for a failure message.</summary>
    public string Seen => seen.ToString();

    public IEnumerable<string> Read(Process process, TimeSpan timeout)
    {
        return logFile is null ? FromOutput(process) : FromLog(process, logFile, timeout);
    }

    private IEnumerable<string> FromOutput(Process process)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            seen.AppendLine(line);
            yield return line;
        }
    }

    private IEnumerable<string> FromLog(Process process, string path, TimeSpan timeout)
    {
        _ = process.StandardOutput.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        var position = logStart;
        var partial = new StringBuilder();
        while (clock.Elapsed < timeout)
        {
            var exited = process.HasExited;
            foreach (var line in NewLines(path, ref position, partial))
            {
                seen.AppendLine(line);
                yield return line;
            }
            if (exited)
            {
                yield break;
            }
            Thread.Sleep(PollEvery);
        }
    }

    private static List<string> NewLines(string path, ref long position, StringBuilder partial)
    {
        var lines = new List<string>();
        if (!File.Exists(path))
        {
            return lines;
        }
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Position = position;
        using var reader = new StreamReader(file, Encoding.UTF8);
        partial.Append(reader.ReadToEnd());
        position = file.Position;
        var text = partial.ToString();
        var end = text.LastIndexOf('\n');
        if (end < 0)
        {
            return lines;
        }
        lines.AddRange(text[..end].Split('\n').Select(l => l.TrimEnd('\r')));
        partial.Remove(0, end + 1);
        return lines;
    }
}
