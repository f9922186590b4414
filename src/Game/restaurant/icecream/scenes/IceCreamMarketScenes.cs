using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.IceCream.Market;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>
/// The way into an ice-cream order: the loading screen "LoadingToIceCreamPickUp" (a fresh order,
/// the ice-cream recipes ready) and the market "IceCreamPickUp", where three flavours are chosen.
/// </summary>
public static class IceCreamMarketScenes
{
    public const string Loading = "LoadingToIceCreamPickUp";
    public const string MarketName = "IceCreamPickUp";

    public static void Register()
    {
        SceneManager.Register(Loading, BuildLoading);
        SceneManager.Register(MarketName, BuildMarket);
    }

    /// <summary>A loading screen with a row of scoops that opens <paramref name="next"/> once the recipes are ready.</summary>
    public static void LoadingScreen(string title, string next)
    {
        WorldBuilder.MainCamera("#FFD9E6");
        for (var k = 0; k < FruitKinds.All.Count; k++)
        {
            var kind = FruitKinds.All[k];
            WorldBuilder.Sprite("Loading" + kind.Name, Art.IceCreamArt.ScoopPrefix + kind.Name, new Vector3(-6.4f + (k * 1.6f), -2.4f + (0.35f * (k % 2)), 0), 0.7f);
        }
        LoadingBanner.Build("RibbonPink", title);
        var loader = new SceneObject("Loading");
        // A run started here (not from the menu) is still the ice-cream shop.
        loader.AddComponent<SetRestaurantIndex>().RestaurantIndex = 2;
        loader.AddComponent<DataBaseIceCream>();
        loader.AddComponent<UI_Loading>().nextScene = next;
    }

    // Every ice-cream order starts clean: flavour and slicing steps, scores and decorations.
    private static void BuildLoading()
    {
        LoadingScreen("Ice cream!", MarketName);
        SceneObject.Find("Loading")!.AddComponent<ResetGameData>();
    }

    private static void BuildMarket()
    {
        var cart = JuiceMarketScene.BuildStall(IceCreamKitchenScene.Name);
        var manager = new SceneObject("IceCreamPickupManager").AddComponent<IceCreamPickupManager>();
        manager.Transform.Position = new Vector3(CartAnimations.Parked.X, 0, -4);
        manager.Cart = cart;
        manager.ParticleFinish = JuiceMarketScene.FinishEffect;
        manager.ChooseThreeFruit = KitchenSounds.Get(KitchenSounds.Prompt);
    }
}
