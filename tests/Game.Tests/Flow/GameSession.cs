using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Flow;

/// <summary>
/// The whole game on the headless host: every module installed afresh, the class-wide state reset,
/// a temporary data folder and a pretend pointer. Start it in a scene (the logo by default) and play.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly HeadlessHost host;

    /// <param name="settings">Saved keys as a returning player would have them.</param>
    /// <param name="store">Makes the settings store in the data folder; one in memory by default.</param>
    public GameSession(
        string? scene = GameBootstrap.FirstScene,
        IReadOnlyDictionary<string, string>? settings = null,
        Func<string, ISettingsStore>? store = null)
    {
        host = new HeadlessHost(prepare: () => Prepare(settings), settings: store);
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
            StoredSettings.SetString(key, value);
        }
        GameBootstrap.Reinstall();
    }

    /// <summary>An empty scene standing in for one another module builds, so flows can be followed into it.</summary>
    public static void StandIn(params string[] scenes)
    {
        foreach (var scene in scenes)
        {
            SceneManager.Register(scene, static () => new SceneObject("Main Camera").AddComponent<Camera>());
        }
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
