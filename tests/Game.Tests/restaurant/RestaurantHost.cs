using SweetStreet.Game.Art;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Shell.Art;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>
/// The headless host with the restaurant's scenes, the game's sounds, a sound manager, the saved
/// progress a test starts from, and stand-ins that count how often the scenes we leave to are built.
/// </summary>
internal static class RestaurantHost
{
    public static readonly string[] Destinations = ["Home", "Entry Stub", UI_Menu.JuicePickUpScene, UI_Menu.IceCreamPickUpScene];

    public static HeadlessHost Start(string scene, int coins = 0, int seed = 0, Action? extra = null, params (string Key, string Value)[] saved)
    {
        var builds = Builds;
        builds.Clear();
        return new HeadlessHost(scene, seed: seed, prepare: () =>
        {
            GameCore.ResetStatics();
            new GameSounds().Install();
            SpriteLibrary.RegisterGenerator(UiKitArt.Generate);
            SpriteLibrary.RegisterGenerator(ShellArt.Generate);
            new MenuModule().Install();
            new CustomersModule().Install();
            foreach (var destination in Destinations)
            {
                var name = destination;
                SceneManager.Register(name, () => builds.Add(name));
            }
            _ = new SceneObject("SoundManager").AddComponent<SoundManager>();
            GameData2.SetCoins(coins);
            foreach (var (key, value) in saved)
            {
                StoredSettings.SetString(key, value);
            }
            extra?.Invoke();
        });
    }

    /// <summary>The stand-in scenes built since the host started, in order.</summary>
    public static List<string> Builds { get; } = [];

    public static string Text(this HeadlessHost host, string name) =>
        host.Find(name)?.GetComponent<Platform.UI.UiText>()?.Text ?? throw new InvalidOperationException($"no text \"{name}\"");

    public static bool CanvasOn(this HeadlessHost host, string name) =>
        SceneObject.FindComponents<Platform.UI.Canvas>(includeInactive: true).Exists(c => c.Name == name && c.Enabled);
}
