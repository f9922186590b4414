using System.ComponentModel;
using System.Diagnostics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Shell.Host;

/// <summary>Opens links with the desktop's own opener, passing the link as one argument (never through a shell).</summary>
public sealed class SystemOpener : ISystemOpener
{
    public bool Open(string link)
    {
        var name = OpenerProgram();
        // Found on PATH only: started by bare name, a program of that name in the current folder would run.
        var program = ProgramSearch.OnPath(name);
        if (program is null)
        {
            Log.Warn($"Could not open {link}: there is no \"{name}\" on PATH.");
            return false;
        }
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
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
