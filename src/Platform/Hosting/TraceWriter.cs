using System.Text.Json;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Writes what happens in a run as JSON lines (--trace): scene loads, notifications, stored
/// setting writes and log lines, each with the frame number and game time. Every line is flushed
/// so a crash keeps the trace up to it. A write that fails (a full disk) ends the trace and is
/// kept in <see cref="Failure"/> for the runner to stop on.
/// </summary>
public sealed class TraceWriter : IDisposable
{
    private readonly object gate = new();
    private readonly FileStream file;
    private readonly Utf8JsonWriter json;
    private readonly Engine engine;

    /// <summary>Starts tracing the current engine into <paramref name="path"/> (replaced if it exists).</summary>
    public TraceWriter(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        json = new Utf8JsonWriter(file);
        engine = Engine.Current;
        engine.SceneLoaded += OnSceneLoaded;
        Trace.NotificationPosted += OnNotification;
        StoredSettings.Changed += OnSettingChanged;
        Log.LineWritten += OnLogLine;
    }

    /// <summary>Why the trace stopped being written, or null while it is fine.</summary>
    public string? Failure { get; private set; }

    public void Dispose()
    {
        engine.SceneLoaded -= OnSceneLoaded;
        Trace.NotificationPosted -= OnNotification;
        StoredSettings.Changed -= OnSettingChanged;
        Log.LineWritten -= OnLogLine;
        lock (gate)
        {
            try
            {
                json.Dispose();
                file.Dispose();
            }
            catch (IOException)
            {
                // The failure was kept when it happened; nothing more can be written.
            }
        }
    }

    private void OnSceneLoaded(string scene) => Write("scene", "name", scene, null, null);

    private void OnNotification(string name, string? data) => Write("notification", "name", name, "data", data);

    private void OnSettingChanged(string key, string? value) => Write("setting", "key", key, "value", value);

    private void OnLogLine(string line) => Write("log", "text", line, null, null);

    private void Write(string kind, string firstName, string first, string? secondName, string? second)
    {
        lock (gate)
        {
            if (Failure is not null)
            {
                return;
            }
            try
            {
                WriteLine(kind, firstName, first, secondName, second);
            }
            catch (IOException e)
            {
                Failure = e.Message;
            }
        }
    }

    private void WriteLine(string kind, string firstName, string first, string? secondName, string? second)
    {
        json.WriteStartObject();
        json.WriteNumber("frame", Clock.FrameCount);
        json.WriteNumber("time", Math.Round(Clock.Time, 4));
        json.WriteString("kind", kind);
        json.WriteString(firstName, first);
        if (secondName is not null)
        {
            json.WriteString(secondName, second);
        }
        json.WriteEndObject();
        json.Flush();
        json.Reset();
        file.WriteByte((byte)'\n');
        file.Flush();
    }
}
