/*
 * Follows one visit from the street to the juice shop in a single run, with coins, settings and
 * the chosen customer carried from scene to scene. Every step needs the one before it: the walker
 * is tapped to enter, the customer has to sit down before the menu shows, and the menu leads to
 * the shop.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Customers.Scenes;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>From the street into the restaurant and on to a shop, as a child plays it.</summary>
[Collection(GameCollection.Name)]
public sealed class RestaurantFrontFlowTests
{
    [Fact]
    public void Twelve_coins_buy_the_ice_cream_shop_then_a_walker_brings_a_customer_whose_menu_opens_the_juice_shop()
    {
        using var host = new GameHost(StreetScene.Name, standIns: RestaurantExits.Scenes, soundPlayers: true, coins: 12, seed: 9);
        host.RunFrames(2);
        // The ice cream shop takes 8 of the 12 coins within the first two frames.
        Assert.Equal("4", host.Text("CoinsText"));
        Assert.Equal("n", host.Setting("IceCreamLock"));

        host.WaitObject(CustomerTemplates.StreetWalker, 3f);
        host.Tap(3.6f, 0.9f);
        host.WaitScene(EntryScene.Name, 3f);

        var customer = GameData2.CurrentCharactorIndex;
        // Customers count from 1, so index 0 would mean that none was chosen.
        Assert.InRange(customer, 1, CustomerTemplates.WalkingIn.Length - 1);
        host.RunSeconds(4.2f);
        Assert.NotNull(host.Find(CustomerTemplates.Sitting[customer]));
        Assert.True(GameHost.CanvasOn("CvsMenu"));
        // A kitchen on the menu costs 5 coins, so the remaining 4 buy nothing and the salad lock
        // stays.
        Assert.Equal("4", host.Text("CoinsText"));
        Assert.NotNull(host.Find("ImageSaladLock"));

        host.Click("ButtonTips");
        Assert.Equal("4", host.Text("Text1"));
        Assert.Equal("2", host.Text("Text2"));
        host.Click("ButtonOK");

        host.Click("ButtonJuice");
        host.RunFrames(1);
        Assert.Equal([UI_Menu.JuicePickUpScene], host.StandInBuilds);
        Assert.Equal(1, GameData2.RestaurantIndex);
        Assert.Equal(4, GameData2.GetCoins());
    }
}
