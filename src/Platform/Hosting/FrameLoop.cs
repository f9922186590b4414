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
        MarkFirstFrame("scene build");
        if (!backend.IsHeadless)
        {
            Engine.Current.Render(drawList);
        }
        MarkFirstFrame("draw list");
        backend.Present(drawList);
        MarkFirstFrame("present");
        FramesRun++;
    }

    private void MarkFirstFrame(string phase)
    {
        if (FramesRun == 0)
        {
            StartupPhases.Mark(phase);
        }
    }
}
