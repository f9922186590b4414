using Raylib_cs;

namespace SweetStreet.BareWindow;

/// <summary>
/// The yardstick for the game's start-up: a raylib window with the game's flags and size that
/// draws one frame, says so and closes.
/// </summary>
public static class BareWindowProgram
{
    public const string FirstFrameLine = "First frame drawn.";

    public static int Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.EndDrawing();
        Console.WriteLine(FirstFrameLine);
        Raylib.CloseWindow();
        return 0;
    }
}
