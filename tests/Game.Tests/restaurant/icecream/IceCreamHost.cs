using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant;
using SweetStreet.Game.Restaurant.IceCream;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>The headless host with the whole restaurant installed, and the gestures an ice-cream order needs.</summary>
internal static class IceCreamHost
{
    public const string Home = "Home";

    /// <summary>The restaurant host with the kitchens, serving and the ice-cream shop installed over its stand-ins.</summary>
    public static HeadlessHost Start(string scene, int coins = 0, Action? extra = null) =>
        RestaurantHost.Start(scene, coins, extra: () =>
        {
            new RestaurantStagesModule().Install();
            new ServingModule().Install();
            new IceCreamModule().Install();
            extra?.Invoke();
        });

    /// <summary>How often the home stand-in was opened.</summary>
    public static int HomeVisits => RestaurantHost.Builds.Count(b => b == Home);

    public static Vector2 At(this HeadlessHost host, string name) => JuicePlay.At(host, name);

    /// <summary>Presses on an object, moves in small steps to a world point and lets go there.</summary>
    public static void DragTo(this HeadlessHost host, string name, Vector2 to, int steps = 8)
    {
        var from = host.At(name);
        host.Press(from.X, from.Y);
        for (var k = 1; k <= steps; k++)
        {
            var p = Vector2.Lerp(from, to, k / (float)steps);
            host.Move(p.X, p.Y);
        }
        host.Release(to.X, to.Y);
    }

    /// <summary>Waits for the sub-stage of one flavour and plays it: every berry picked, or the fruit cut.</summary>
    public static void PrepareFlavour(this HeadlessHost host, string fruit)
    {
        if (fruit.EndsWith("berry", StringComparison.Ordinal))
        {
            host.WaitObject(fruit + "1", 15f);
            for (var k = 1; host.Find(fruit + k) is not null && k < 10; k++)
            {
                host.Hold(fruit + k, 1.1f);
            }
        }
        else
        {
            host.WaitObject("SliceFood" + fruit, 15f);
            host.RunSeconds(0.4f);
            host.Slash();
        }
        host.RunSeconds(0.5f);
    }

    // Back and forth across the fruit, fast enough to cut.
    private static void Slash(this HeadlessHost host)
    {
        var at = host.At(host.Find("SliceFood*")!.Name);
        host.Press(at.X - 3f, at.Y);
        for (var k = 0; k < 6; k++)
        {
            host.Move(at.X + (k % 2 == 0 ? 3f : -3f), at.Y);
        }
        host.Release(at.X, at.Y);
    }

    public static int SavedCoins(this HeadlessHost host) => StoredSettings.GetInt(SavedKeys.Coins, 0);
}
