namespace SweetStreet.Platform.Core;

/// <summary>Plain informational log: console, an optional log file, and listeners (trace, tests).</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<string>? LineWritten;

    public static bool EchoToConsole { get; set; } = true;

    public static void Write(string line)
    {
        lock (Gate)
        {
            if (EchoToConsole)
            {
                Console.Out.WriteLine(line);
            }
            file?.WriteLine(line);
        }
        LineWritten?.Invoke(line);
    }

    public static void Write(string context, Exception error) =>
        Write($"{context}: {error.GetType().Name}: {error.Message}\n{error.StackTrace}");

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
