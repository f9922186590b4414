using System.Runtime.InteropServices;

namespace SweetStreet.Desktop;

/// <summary>
/// The X input method's table of compose sequences (dead keys and the like) is parsed from a
/// text file of thousands of lines every time a window opens, about a fifth of the time it takes. The
/// game reads no typed text, only Escape and F11, so it points the input method at an empty table,
/// unless the player has chosen a table of their own.
/// </summary>
internal static unsafe class ComposeTable
{
    private const string Variable = "XCOMPOSEFILE";
    private const string Empty = "/dev/null";

    /// <summary>
    /// Call before any other thread starts: it changes the C library's environment, which the X
    /// library reads and .NET's own copy does not show.
    /// </summary>
    public static void LeaveOut()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null)
        {
            return;
        }
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "setenv", out var setenv))
        {
            return;
        }
        var name = Marshal.StringToCoTaskMemUTF8(Variable);
        var value = Marshal.StringToCoTaskMemUTF8(Empty);
        try
        {
            ((delegate* unmanaged<nint, nint, int, int>)setenv)(name, value, 0);
        }
        finally
        {
            // setenv copies both strings.
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(value);
        }
    }
}
