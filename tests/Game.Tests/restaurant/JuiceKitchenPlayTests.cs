/*
 * Carries one mango order from the blender to the customer's coins in a single run, checking the
 * scores along the way and the saved settings at the end. The order starts at stage 2, so the
 * first stage's score is set by hand.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Serving;

using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>Stages 2 to 4 of a juice order and the restaurant, played through as a child would.</summary>
public sealed class JuiceKitchenPlayTests : JuiceTest
{
    [Fact]
    public void Blend_pour_decorate_and_serve_one_order_then_go_home_with_its_coins()
    {
        GameData2.SetCoins(10);
        GameData2.Stage1Score = 5;
        OpenKitchen(orderID: 6, stage: 2);
        Host.RunSeconds(1.2f);
        JuicePlay.PourFruitAndWater(Host, "CupMango");
        Host.HoldOn("BlenderButton", 7.2f);
        Assert.Equal(5, GameData2.Stage2Score);

        Host.WaitObject(BlenderTemplates.JuiceCupPouring, 5f);
        Host.WaitObject("JuiceCupDecorating", 12f);
        Host.RunSeconds(1.2f);
        JuicePlay.Decorate(Host, rim: 2, topper: 1);
        Assert.Equal(5, GameData2.Stage3Score);

        Host.WaitScene(RestaurantScenes.Loading, 5f);
        Host.WaitScene(RestaurantScenes.Restaurant, 3f);
        Assert.Equal((15, 5), (GameData2.Score, GameData2.Coins));
        Assert.True(Host.Find("JuiceDecoration1")!.ActiveSelf);
        var home = Host.At("JuiceCupReadyToDrink");
        // Bringing the cup's own position to the mouth and letting go is no drink: the cup must
        // return home. DrinkItAll aims the cup's drink point instead and holds it there.
        Host.Drag("JuiceCupReadyToDrink", CustomerTemplates.MouthPointName, 0.4f);
        Assert.Equal(0, PostCount(CharactorDrink.Drink));
        Assert.Equal(home, Host.At("JuiceCupReadyToDrink"));
        JuicePlay.DrinkItAll(Host);
        JuicePlay.CollectCoins(Host, 5);
        Host.WaitScene(HomeScene, 6f);

        // The 10 coins set at the start plus the 5 collected.
        Assert.Equal("15", Host.Setting("Coins"));
        Assert.Equal("y", Host.Setting("JuiceFlavor2Played"));
    }
}
