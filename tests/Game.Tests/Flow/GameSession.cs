using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Flow;

/// <summary>
/// The whole game on the headless host: every module installed afresh, the class-wide state reset,
/// a temporary data folder and a pretend pointer. Start it in a scene (the logo by default) and play.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly HeadlessHost host;

    public GameSession(string? scene = GameBootstrap.FirstScene, IReadOnlyDictionary<string, string>? settings = null)
    {
        host = new HeadlessHost(prepare: () => Prepare(settings));
        if (scene is not null)
        {
            host.Load(scene);
        }
    }

    public HeadlessHost Host => host;

    public string Scene => host.Scene;

    public IReadOnlyList<string> LogLines => host.LogLines;

    public static void Prepare(IReadOnlyDictionary<string, string>? settings = null)
    {
        // Other tests clear the registries for scenes of their own; the game registers itself again.
        SceneManager.Clear();
        Templates.Clear();
        SpriteLibrary.ClearGenerators();
        AssetRoot.Root = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var (key, value) in settings ?? new Dictionary<string, string>())
        {
            Platform.Storage.StoredSettings.SetString(key, value);
        }
        GameBootstrap.Reinstall();
    }

    public void RunSeconds(float seconds) => host.RunSeconds(seconds);

    public void RunFrames(int frames) => host.RunFrames(frames);

    public void Click(string name) => host.Click(name);

    public void Back() => host.Back();

    public void WaitScene(string name, float timeoutSeconds = 10f) =>
        host.WaitScene(name, timeoutSeconds);

    public SceneObject? Find(string name) => host.Find(name);

    public string? Setting(string key) => host.Setting(key);

    public void Dispose() => host.Dispose();
}
