using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// One frame of the host: read input (a pretend pointer, when given, overrides the backend's),
/// step the engine, build the draw list unless headless, present.
/// </summary>
internal sealed class FrameLoop(IHostBackend backend, PointerDriver? pointerOverride)
{
    private readonly DrawList drawList = new();

    public int FramesRun { get; private set; }

    public void RunFrame(float seconds)
    {
        backend.PollInput();
        pointerOverride?.Feed();
        Engine.Current.Step(seconds);
        if (!backend.IsHeadless)
        {
            Engine.Current.Render(drawList);
        }
        backend.Present(drawList);
        FramesRun++;
    }
}
