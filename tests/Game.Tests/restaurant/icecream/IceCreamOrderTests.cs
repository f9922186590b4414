/*
 * Plays two whole ice-cream orders on one headless host, starting in the street with ten coins.
 * PlayOrder goes from the entry menu through market, kitchen and restaurant, calling
 * PrepareFlavours, FillTheMachine, Decorate and Serve in that order, because each helper starts
 * where the one before it leaves the game. Flavours, steps and scores pass between the scenes in
 * static GameData2 fields, which the helpers check on the way.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Customers.Scenes;
using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>Whole ice-cream orders played through the pointer, from the street to the coins and home.</summary>
[Collection(GameCollection.Name)]
public sealed class IceCreamOrderTests
{
    private static readonly Vector2 OverCart = new(5.9f, -1.4f);

    [Fact]
    public void Ten_coins_open_the_shop_and_an_order_runs_from_the_menu_to_the_coins_and_home_twice()
    {
        using var host = new GameHost(StreetScene.Name, standIns: RestaurantExits.Outside, soundPlayers: true, coins: 10);
        host.RunFrames(2);
        // Two frames in the street are enough to open the shop, without a tap, and its price has
        // already left the balance.
        Assert.Equal("n", GameData2.GetIceCreamIsLock());
        var afterUnlock = 10 - StreetScene.IceCreamPrice;
        Assert.Equal(afterUnlock, host.Coins);

        host.WaitObject(CustomerTemplates.StreetWalker, 6f);
        host.Tap(3.6f, 0.9f);
        host.WaitScene(EntryScene.Name, 4f);
        var paid = PlayOrder(host, "Kiwi", "Blueberry", "Watermelon");
        Assert.Equal(afterUnlock + paid, host.Coins);
        // Home is built once for each finished order, so this count is 1 here and 2 after the
        // second order.
        Assert.Equal(1, host.StandInBuilds.Count(b => b == RestaurantExits.Home));

        // The same host goes on, so the second order starts with the static data that the first
        // one left behind.
        host.Load(EntryScene.Name);
        PlayOrder(host, "Mango", "Strawberry", "Lemon");
        Assert.Equal(2, host.StandInBuilds.Count(b => b == RestaurantExits.Home));
    }

    // Plays one order from the menu of the entry scene; returns the coins it paid.
    private static int PlayOrder(GameHost host, params string[] fruits)
    {
        host.WaitObject("ButtonIceCream", 6f);
        host.RunSeconds(4.5f);
        host.Click("ButtonIceCream");
        host.WaitScene(IceCreamMarketScenes.MarketName, 5f);
        // The market has to start an order with fresh counters. In the second order this shows
        // that the values of the first were reset.
        Assert.Equal((1, 1, 0), (GameData2.IceCreamSliceStep, GameData2.IceCreamFruitFlavorStep, GameData2.Stage1Score));
        host.RunSeconds(4f);
        foreach (var fruit in fruits)
        {
            var kind = FruitKinds.ByName(fruit)!;
            // Rack names count from 1 up to the size of the fruit's group, so Watermelon, a group
            // of one, needs just WatermelonOnRack1.
            for (var k = 1; k <= MarketLayout.CountOf(kind.OrderID); k++)
            {
                host.DragTo(fruit + "OnRack" + k, OverCart);
                host.RunFrames(3);
            }
        }
        host.WaitScene(IceCreamKitchenScene.Name, 8f);
        Assert.Equal((1, 1), (GameData2.CurrentOrderID, GameData2.CurrentStageIndex));

        // Flavours are stored in picking order: Kiwi, Blueberry, Watermelon gives 5, 7, 1.
        Assert.Equal([.. fruits.Select(f => FruitKinds.ByName(f)!.OrderID)], new[] { GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3 });
        PrepareFlavours(host, fruits);
        FillTheMachine(host, fruits);
        Decorate(host);
        return Serve(host);
    }

    private static void PrepareFlavours(GameHost host, string[] fruits)
    {
        foreach (var fruit in fruits)
        {
            host.PrepareFlavour(fruit);
        }
        // The pour manager's appearance marks the end of the preparing stage and the start of the
        // machine stage.
        host.WaitObject(MachineStageTemplates.PourManager, 20f);
    }

    private static void FillTheMachine(GameHost host, string[] fruits)
    {
        // Bowls and milk are let go at the same point, 2.6 units above the machine's own position.
        var hopper = host.At(MachineStageTemplates.MachineName) + new Vector2(0f, 2.6f);
        foreach (var fruit in fruits)
        {
            host.WaitObject(MachineStageTemplates.FruitPrefix + fruit, 4f);
            host.DragTo(MachineStageTemplates.FruitPrefix + fruit, hopper);
            host.RunSeconds(1f);
        }
        host.WaitObject(MachineStageTemplates.Milk, 4f);
        host.DragTo(MachineStageTemplates.Milk, hopper);
        host.WaitObject(MachineStageTemplates.Cup, 6f);
        // Grab point of the handle, measured from the machine's position; each pull goes three
        // units straight down from it.
        var handle = host.At(MachineStageTemplates.MachineName) + new Vector2(2.2f, 1.5f);
        for (var k = 0; k < 3; k++)
        {
            host.RunFrames(2);
            host.Swipe(handle.X, handle.Y, handle.X, handle.Y - 3f, 0.2f);
            // A pull made while the handle is still moving is ignored, so each one gets a second
            // to finish.
            host.RunSeconds(1f);
        }
        // Each pull adds one scoop as a child of the cup.
        Assert.Equal(3, host.Find(MachineStageTemplates.Cup)!.Transform.ChildCount);
    }

    private static void Decorate(GameHost host)
    {
        host.WaitObject(IceCreamDecorationTemplates.Decorating, 8f);
        host.RunSeconds(1.2f);
        host.Click("Decoration1Choice2");
        host.RunSeconds(1.2f);
        host.Click("BtnGotoStage2");
        host.Click("Decoration2Choice1");
        host.RunSeconds(1.2f);
        host.Click("BtnGotoStage3");
        host.Click("Decoration3Choice3");
        host.RunSeconds(0.6f);
        host.Click("BtnNextToFinish");
        // Choosing something in all three decoration steps gives the full 5 points, whichever
        // choices are made here.
        Assert.Equal(5, GameData2.Stage3Score);
        host.WaitScene(IceCreamRestaurantScenes.RestaurantName, 10f);
    }

    private static int Serve(GameHost host)
    {
        host.RunSeconds(0.5f);
        // Both values are read before feeding: the coins this order will pay, and the balance they
        // are added to. The last check needs the old balance.
        var coins = GameData2.Coins;
        var saved = host.Coins;
        Assert.Equal(GameData2.Stage1Score + GameData2.Stage2Score + GameData2.Stage3Score, GameData2.Score);
        Assert.InRange(coins, 1, 5);
        for (var k = 3; k >= 1; k--)
        {
            host.DragTo(MachineStageTemplates.Ball + k, host.At(CustomerTemplates.MouthPointName));
            // The wait lets the bite end, since no other scoop can be picked up during one.
            host.RunSeconds(1.2f);
        }
        host.RunSeconds(9f);
        for (var k = 1; k <= coins; k++)
        {
            var coin = host.At(ServingTemplates.CoinName(k));
            host.Tap(coin.X, coin.Y);
            host.RunSeconds(0.6f);
        }
        host.WaitScene(RestaurantExits.Home, 6f);
        // Every coin tapped adds one to the balance, so four coins on a balance of 6 would make
        // 10.
        Assert.Equal(saved + coins, host.Coins);
        return coins;
    }
}
