using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Hosting;

/// <summary>No window and no sound device: a fixed 60 frames per second and nothing drawn.</summary>
public sealed class HeadlessBackend : IHostBackend
{
    public bool IsHeadless => true;

    public float FrameSeconds => Automation.FrameSeconds;

    public IAudioBackend Audio { get; } = new NoAudio();

    /// <summary>There is no pointer: it stays up unless a test or script drives it.</summary>
    public void PollInput() => Input.Input.Feed(false, Input.Input.PointerScreen, false, false, false);

    public void Present(DrawList list)
    {
    }

    public void SaveScreenshot(string path) =>
        Log.Write($"Screenshot \"{path}\" not saved: a headless run draws nothing.");

    public void Dispose() => Audio.Dispose();

    // Stand-in until the engine's own silent audio backend is in.
    private sealed class NoAudio : IAudioBackend
    {
        private int nextVoice;

        public bool IsSilent => true;

        public int Play(AudioClip clip, float volume, bool loop) => ++nextVoice;

        public void Stop(int voice)
        {
        }

        public void SetVolume(int voice, float volume)
        {
        }

        public bool IsPlaying(int voice) => false;

        public void Pause(int voice)
        {
        }

        public void Resume(int voice)
        {
        }

        public void Update(float realSeconds)
        {
        }

        public void Dispose()
        {
        }
    }
}
