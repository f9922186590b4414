using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>
/// The loading screen in front of the juice market. It clears the previous order's state, makes
/// sure the juice recipes are in the database and then opens the market.
/// </summary>
public static class LoadingToJuicePickUpScene
{
    public const string Name = "LoadingToJuicePickUp";

    public static void Build()
    {
        WorldBuilder.MainCamera("#8ED6FF");
        WorldBuilder.Sprite("LoadingBackground", "MarketBackground", new Vector3(0, 0, 20), 1.005f);
        for (var k = 0; k < FruitKinds.All.Count; k++)
        {
            var kind = FruitKinds.All[k];
            WorldBuilder.Sprite("Loading" + kind.Name, "Fruit" + kind.Name, new Vector3(-6.4f + (k * 1.6f), -2.2f, 0), 0.7f);
        }
        LoadingBanner.Build("RibbonOrange", "Loading...");
        var loader = new SceneObject("Loading");
        loader.AddComponent<ResetGameData>();
        loader.AddComponent<DataBaseJuice>();
        loader.AddComponent<UI_Loading>().nextScene = JuiceMarketScene.Name;
    }
}
