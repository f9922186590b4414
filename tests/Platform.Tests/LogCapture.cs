using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests;

/// <summary>Collects the log lines written while it is open, without echoing them.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture()
    {
        Log.EchoToConsole = false;
        Log.LineWritten += Lines.Add;
    }

    public List<string> Lines { get; } = [];

    public void Dispose()
    {
        Log.LineWritten -= Lines.Add;
        Log.EchoToConsole = true;
    }
}
