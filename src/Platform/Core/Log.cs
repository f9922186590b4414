namespace SweetStreet.Platform.Core;

/// <summary>
/// Plain log: every line goes to the log file and the listeners (trace, tests); warnings and
/// errors also go to the console's error stream, so a player's terminal and piped tool output
/// (scene lists, art reports) carry no chatter. Where the log file cannot be written, every line
/// goes to the console's error stream instead.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

    // The log file was asked for but cannot be written: every line goes to the console instead.
    private static bool consoleOnly;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>Whether warnings and errors are echoed to the console.</summary>
    public static bool EchoToConsole { get; set; } = true;

    /// <summary>An informational line: the log file and listeners only.</summary>
    public static void Write(string line) => Emit(line, toConsole: false);

    /// <summary>Something a player or developer should know went wrong; also shown on the console.</summary>
    public static void Warn(string line) => Emit(line, toConsole: true);

    /// <summary>A failure with its exception, shown on the console too.</summary>
    public static void Write(string context, Exception error) =>
        Warn($"{context}: {error.GetType().Name}: {error.Message}\n{error.StackTrace}");

    private static void Emit(string line, bool toConsole)
    {
        lock (Gate)
        {
            // The file first: a line it refuses goes to the console with the ones after it.
            WriteToFile(line);
            if ((toConsole || consoleOnly) && EchoToConsole)
            {
                Console.Error.WriteLine(line);
            }
        }
        LineWritten?.Invoke(line);
    }

    // A disk that fills up mid-run ends the file, not the game.
    private static void WriteToFile(string line)
    {
        if (file is null)
        {
            return;
        }
        try
        {
            file.WriteLine(line);
        }
        catch (IOException e)
        {
            var broken = file;
            file = null;
            try
            {
                broken.Dispose();
            }
            catch (IOException)
            {
                // What was left in the buffer cannot be written either.
            }
            consoleOnly = true;
            Console.Error.WriteLine($"The log file cannot be written any more ({e.Message}); logging to the console only.");
        }
    }

    /// <summary>
    /// Appends every following line to <paramref name="path"/>. When the file cannot be written (a
    /// read-only folder, a folder in its place), every line goes to the console instead, the
    /// reason is logged and false is returned.
    /// </summary>
    public static bool OpenFile(string path)
    {
        string? problem = null;
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            consoleOnly = false;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
                {
                    AutoFlush = true,
                };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                problem = e.Message;
                consoleOnly = true;
            }
        }
        if (problem is not null)
        {
            Warn($"The log file \"{path}\" cannot be written ({problem}); logging to the console only.");
        }
        return problem is null;
    }

    /// <summary>Sends every following line to the console: the data folder cannot hold a log file.</summary>
    public static void ToConsoleOnly()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            consoleOnly = true;
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            consoleOnly = false;
        }
    }
}
