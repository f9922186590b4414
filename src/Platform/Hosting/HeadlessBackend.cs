using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Hosting;

/// <summary>No window and no sound device: a fixed 60 frames per second and nothing drawn.</summary>
public sealed class HeadlessBackend : IHostBackend
{
    public bool IsHeadless => true;

    public float FrameSeconds => Automation.FrameSeconds;

    IAudioBackend IHostBackend.Audio => Audio;

    /// <summary>Keeps each voice's timing without a device, so tests can see what sounds.</summary>
    public SilentAudioBackend Audio { get; } = new();

    /// <summary>There is no pointer: it stays up unless a test or script drives it.</summary>
    public void PollInput() => Input.Input.Feed(false, Input.Input.PointerScreen, false, false, false);

    public void Present(DrawList list)
    {
    }

    public void SaveScreenshot(string path) =>
        Log.Write($"Screenshot \"{path}\" not saved: a headless run draws nothing.");

    public void Dispose() => Audio.Dispose();
}
