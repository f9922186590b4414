using System.ComponentModel;
using System.Diagnostics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Host;

/// <summary>Opens links with the desktop's own opener, passing the link as one argument (never through a shell).</summary>
public sealed class SystemOpener : ISystemOpener
{
    public bool Open(string link)
    {
        var start = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        start.ArgumentList.Add(link);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warn($"Could not open {link}: {start.FileName} is not available ({e.Message}).");
            return false;
        }
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
