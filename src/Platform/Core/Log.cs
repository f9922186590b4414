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
            WriteToFile(line);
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
            Console.Out.WriteLine($"The log file cannot be written any more ({e.Message}); logging to the console only.");
        }
    }

    public static void Write(string context, Exception error) =>
        Write($"{context}: {error.GetType().Name}: {error.Message}\n{error.StackTrace}");

    /// <summary>
    /// Appends every following line to <paramref name="path"/> as well as the console. When the
    /// file cannot be written (a read-only folder, a folder in its place), logging stays on the
    /// console, the reason is logged and false is returned.
    /// </summary>
    public static bool OpenFile(string path)
    {
        string? problem = null;
        lock (Gate)
        {
            file?.Dispose();
            file = null;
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
            }
        }
        if (problem is not null)
        {
            Write($"The log file \"{path}\" cannot be written ({problem}); logging to the console only.");
        }
        return problem is null;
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
