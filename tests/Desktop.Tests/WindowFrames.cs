using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop.Tests;

internal static class WindowFrames
{
    private const float Frame = 1f / 60f;

    /// <summary>Runs frames of a fixed length in the window, as the game loop does.</summary>
    public static void Run(RaylibBackend backend, int frames)
    {
        var list = new DrawList();
        for (var i = 0; i < frames; i++)
        {
            backend.PollInput();
            Engine.Current.Step(Frame);
            Engine.Current.Render(list);
            backend.Present(list);
        }
    }
}
