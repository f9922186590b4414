using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// What the frame loop needs from a window (or from nothing, headless): input, time, drawing,
/// screenshots and sound. The runner calls PollInput, steps the engine, then Present, once a frame.
/// </summary>
public interface IHostBackend : IDisposable
{
    /// <summary>True when there is no window (fixed frame time, nothing drawn).</summary>
    bool IsHeadless { get; }

    /// <summary>Real seconds the coming frame covers.</summary>
    float FrameSeconds { get; }

    IAudioBackend Audio { get; }

    /// <summary>Reads the window's pointer and keys into <see cref="Input.Input"/>.</summary>
    void PollInput();

    /// <summary>Draws the frame's commands and shows them.</summary>
    void Present(DrawList list);

    /// <summary>Writes the last presented frame as a PNG; throws an <see cref="IOException"/> when it cannot.</summary>
    void SaveScreenshot(string path);
}
