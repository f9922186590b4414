using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// The real frame loop for tests: a fresh engine at 60 frames per second, no window, a temporary
/// data folder and a pretend pointer. Every verb runs the frames it needs before it returns.
/// Points are world units of the main camera; names may hold <c>*</c> wildcards.
/// </summary>
public class HeadlessHost : IDisposable
{
    private readonly HeadlessBackend backend = new();
    private readonly FrameLoop loop;
    private readonly Automation automation;
    private readonly List<string> logLines = [];
    private readonly bool keepDataFolder;
    private readonly IAudioBackend previousAudio;

    /// <param name="scene">Loaded (and built) before the constructor returns, when given.</param>
    /// <param name="prepare">Runs on the fresh engine before the scene loads (install the game, reset its state).</param>
    /// <param name="settings">Makes the stored-settings store in the data folder; an in-memory one by default.</param>
    /// <param name="keepDataFolder">Leaves the temporary data folder behind on dispose, to look at.</param>
    public HeadlessHost(
        string? scene = null,
        Action? prepare = null,
        Func<string, ISettingsStore>? settings = null,
        bool keepDataFolder = false,
        int seed = 0)
    {
        this.keepDataFolder = keepDataFolder;
        var pointer = new PointerDriver();
        loop = new FrameLoop(backend, pointer);
        automation = new Automation(pointer, backend.SaveScreenshot);
        Engine.Reset();
        GameRandom.Seed(seed);
        DataFolderPath = Path.Combine(Path.GetTempPath(), "sweet-street-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolderPath);
        DataFolder.Path = DataFolderPath;
        StoredSettings.Store = settings?.Invoke(DataFolderPath) ?? new MemorySettingsStore();
        Log.LineWritten += logLines.Add;
        previousAudio = AudioSystem.Backend;
        AudioSystem.UseBackend(backend.Audio);
        prepare?.Invoke();
        if (scene is not null)
        {
            Load(scene);
        }
    }

    public string DataFolderPath { get; }

    /// <summary>Every log line written since the host started.</summary>
    public IReadOnlyList<string> LogLines => logLines;

    public string Scene => Engine.Current.ActiveSceneName;

    public int FramesRun => loop.FramesRun;

    /// <summary>The silent audio the engine plays through while this host runs.</summary>
    public SilentAudioBackend Audio => backend.Audio;

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            loop.RunFrame(Automation.FrameSeconds);
        }
    }

    public void RunSeconds(float seconds) => RunFrames(Automation.FramesFor(seconds));

    /// <summary>Asks for a scene and runs the frame that builds it.</summary>
    public void Load(string scene)
    {
        if (!SceneManager.Exists(scene))
        {
            throw new ArgumentException($"No scene named \"{scene}\" is registered.", nameof(scene));
        }
        SceneManager.LoadScene(scene);
        RunFrames(1);
    }

    public void Press(float x, float y) => Run(automation.Press(new Vector2(x, y)));

    public void Move(float x, float y) => Run(automation.Move(new Vector2(x, y)));

    public void Release(float x, float y) => Run(automation.Release(new Vector2(x, y)));

    public void Tap(float x, float y) => Run(automation.Tap(new Vector2(x, y)));

    public void Swipe(float x1, float y1, float x2, float y2, float seconds) =>
        Run(automation.Swipe(new Vector2(x1, y1), new Vector2(x2, y2), seconds));

    /// <summary>Taps the centre of the UI element or scene object named <paramref name="name"/>.</summary>
    public void Click(string name) => Run(automation.Click(name));

    public void Drag(string name, string target, float seconds = Automation.DefaultDragSeconds) =>
        Run(automation.Drag(name, target, seconds));

    public void Hold(string name, float seconds) => Run(automation.Hold(name, seconds));

    public void Back() => Run(automation.Back());

    public void WaitScene(string name, float timeoutSeconds = Automation.DefaultWaitTimeout) =>
        Run(Automation.WaitScene(name, timeoutSeconds));

    public SceneObject WaitObject(string name, float timeoutSeconds = Automation.DefaultWaitTimeout)
    {
        Run(Automation.WaitObject(name, timeoutSeconds));
        return Find(name)!;
    }

    /// <summary>The first active object whose name matches, or null.</summary>
    public SceneObject? Find(string name) => SceneSearch.Find(name);

    /// <summary>The stored text of a setting, or null when it is not stored.</summary>
    public string? Setting(string key) => StoredSettings.HasKey(key) ? StoredSettings.GetString(key) : null;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.LineWritten -= logLines.Add;
        (StoredSettings.Store as IDisposable)?.Dispose();
        StoredSettings.Store = new MemorySettingsStore();
        AudioSystem.UseBackend(previousAudio);
        backend.Dispose();
        if (!keepDataFolder && Directory.Exists(DataFolderPath))
        {
            Directory.Delete(DataFolderPath, recursive: true);
        }
    }

    private void Run(IEnumerable frames)
    {
        foreach (var _ in frames)
        {
            loop.RunFrame(Automation.FrameSeconds);
        }
    }
}
