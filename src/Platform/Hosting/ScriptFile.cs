using System.Text;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Reads a script file with limits: a script is a short text, so something endless (such as
/// /dev/zero) is refused once it passes <see cref="MaxBytes"/>, and something that sends nothing
/// (a pipe nobody writes to) is given up on after a wait instead of hanging the run.
/// </summary>
public static class ScriptFile
{
    public const int MaxBytes = 1 << 20;

    public static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(5);

    /// <summary>The text of <paramref name="path"/>; throws an <see cref="IOException"/> saying why it cannot be used.</summary>
    public static string Read(string path, TimeSpan wait)
    {
        // Opening a pipe blocks until something writes to it, so the read runs aside.
        var reading = Task.Run(() => ReadLimited(path));
        if (Task.WaitAny([reading], wait) < 0)
        {
            throw new IOException($"nothing could be read within {wait.TotalSeconds:0.#} s (a pipe nothing writes to?)");
        }
        return reading.GetAwaiter().GetResult();
    }

    private static string ReadLimited(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[MaxBytes + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
        {
            length += read;
        }
        if (length > MaxBytes)
        {
            throw new IOException($"it is larger than {MaxBytes / (1 << 20)} MiB, too large for a script");
        }
        return new UTF8Encoding(false).GetString(buffer, 0, length).TrimStart('\uFEFF');
    }
}
