using SweetStreet.Game.Core;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Kit;

/// <summary>
/// The whole game (every module) on the headless host: registries and class-wide state fresh, the
/// saved keys and coins a returning player would have, a fixed seed, and every notification posted
/// recorded by name. Start it in a scene (the logo by default), play it with the host's verbs and
/// <see cref="Gestures"/>, and read what a player would see.
/// </summary>
public sealed class GameHost : HeadlessHost
{
    private readonly List<string> posts = [];
    private readonly List<string> standInBuilds = [];

    /// <param name="scene">Loaded once the game is installed; null stays on no scene.</param>
    /// <param name="settings">Saved keys as a returning player would have them.</param>
    /// <param name="coins">The saved coins, when given.</param>
    /// <param name="store">Makes the settings store in the data folder; one in memory by default.</param>
    /// <param name="standIns">Empty scenes (a camera only) standing in for ones another module builds, so a
    /// flow can be followed into them; each build is counted in <see cref="StandInBuilds"/>.</param>
    /// <param name="modules">Only these modules instead of the whole game, for a test that shows what a scene does without the others.</param>
    /// <param name="soundPlayers">Makes the game's sound players first, as a scene reached from the logo has them.</param>
    /// <param name="before">Runs after the game is installed and before the scene loads (test scenes, saved state).</param>
    public GameHost(
        string? scene = GameBootstrap.FirstScene,
        IReadOnlyDictionary<string, string>? settings = null,
        int? coins = null,
        int seed = 0,
        Func<string, ISettingsStore>? store = null,
        string[]? standIns = null,
        bool soundPlayers = false,
        IGameModule[]? modules = null,
        Action? before = null)
        : base(prepare: () => Install(settings, coins, modules), settings: store, seed: seed)
    {
        NotificationCenter.Posting += Record;
        try
        {
            StandIn(standIns ?? []);
            if (soundPlayers)
            {
                SoundPlayers.Build();
            }
            before?.Invoke();
            if (scene is not null)
            {
                Load(scene);
            }
        }
        catch
        {
            // A failed start must not leave its recorder or data folder behind for the next test.
            Dispose();
            throw;
        }
    }

    /// <summary>The names of the notifications posted since the host started, in order.</summary>
    /// <summary>Saved keys of a player who has had the hub's one-time jumps into archery and the IQ ladder.</summary>
    public static IReadOnlyDictionary<string, string> HubJumpsSeen { get; } = new Dictionary<string, string>
    {
        ["PlayMiniGame"] = "y",
        [SavedKeys.PlayedIQ] = SavedKeys.Yes,
    };

    public IReadOnlyList<string> Posts => posts;

    /// <summary>The stand-in scenes built since the host started, in order.</summary>
    public IReadOnlyList<string> StandInBuilds => standInBuilds;

    public int PostCount(string name) => posts.Count(p => p == name);

    /// <summary>The saved coins.</summary>
    public int Coins => StoredSettings.GetInt(SavedKeys.Coins, 0);

    /// <summary>The active object named so; a test failure when there is none.</summary>
    public SceneObject Object(string name) => Find(name) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\"");

    /// <summary>The text a label shows.</summary>
    public string Text(string name) =>
        Find(name)?.GetComponent<UiText>()?.Text ?? throw new Xunit.Sdk.XunitException($"no text \"{name}\"");

    /// <summary>Whether a canvas of that name exists and is switched on.</summary>
    public static bool CanvasOn(string name) =>
        SceneObject.FindComponents<Canvas>(includeInactive: true).Exists(c => c.Name == name && c.Enabled);

    /// <summary>Registers stand-in scenes (see the constructor's <c>standIns</c>).</summary>
    public void StandIn(params string[] scenes)
    {
        foreach (var scene in scenes)
        {
            var name = scene;
            SceneManager.Register(name, () =>
            {
                standInBuilds.Add(name);
                _ = new SceneObject("Main Camera").AddComponent<Camera>();
            });
        }
    }

    /// <summary>
    /// Registers the whole game afresh over a reset engine: other tests clear the registries for
    /// scenes of their own. For hosts that build a test scene of their own around the game.
    /// </summary>
    public static void Install(IReadOnlyDictionary<string, string>? settings = null, int? coins = null, IGameModule[]? modules = null)
    {
        SceneManager.Clear();
        Templates.Clear();
        SpriteLibrary.ClearGenerators();
        AssetRoot.Root = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var (key, value) in settings ?? new Dictionary<string, string>())
        {
            StoredSettings.SetString(key, value);
        }
        if (modules is null)
        {
            GameBootstrap.Reinstall();
        }
        else
        {
            foreach (var module in modules)
            {
                module.Install();
            }
        }
        if (coins is { } saved)
        {
            GameData2.SetCoins(saved);
        }
    }

    public override void Dispose()
    {
        NotificationCenter.Posting -= Record;
        base.Dispose();
    }

    private void Record(Notification notification) => posts.Add(notification.name);
}
