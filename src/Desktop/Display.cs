using System.Runtime.InteropServices;

namespace SweetStreet.Desktop;

/// <summary>
/// Whether a window can be opened at all. The window library talks to an X display on Linux (a
/// Wayland desktop offers one too) and crashes inside its start-up when there is none, so the
/// display is tried first.
/// </summary>
internal static partial class Display
{
    public const string MissingMessage =
        "No display was found to open the game's window on; --headless runs the game without one.";

    public static bool Present()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return false;
        }
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }
            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int XCloseDisplay(nint display);
}
