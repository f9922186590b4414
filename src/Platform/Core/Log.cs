namespace SweetStreet.Platform.Core;

/// <summary>
/// Plain log: every line goes to the log file and the listeners (trace, tests); warnings and
/// errors also go to the console's error stream, so a player's terminal and piped tool output
/// (scene lists, art reports) carry no chatter.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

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
            if (toConsole && EchoToConsole)
            {
                Console.Error.WriteLine(line);
            }
            file?.WriteLine(line);
        }
        LineWritten?.Invoke(line);
    }

    /// <summary>Appends every following line to <paramref name="path"/> as well as the console.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
