/*
 * Plays complete salad orders from the Entry scene to Home, using the shared gestures in SaladPlay
 * for each kitchen step. One host runs three orders in a row, so whatever one order leaves in
 * GameData2 is carried into the next. Coins are compared before and after each order, which ties
 * the amount collected to the balance.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>Whole salad orders played through the pointer, from the restaurant menu to the coins and home.</summary>
[Collection(GameCollection.Name)]
public sealed class SaladOrderTests
{
    private const string Entry = "Entry";
    private const string Home = "Home";

    [Fact]
    public void Nine_coins_open_the_salad_kitchen_and_a_fruit_a_seafood_and_a_second_fruit_salad_each_pay_and_go_home()
    {
        using var host = new GameHost(Entry, coins: 9, seed: 3);
        OpenSaladMenu(host);
        // Opening the kitchen takes 5 of the 9 coins, leaving 4. The salad lock turns to "n" while
        // the deep-fry lock stays "y".
        Assert.Equal((4, "n", "y"), (host.Coins, GameData2.GetSaladIsLock(), GameData2.GetDeepfryIsLock()));

        // Taken after the kitchen has been paid for, so the difference at the end is the order's
        // pay alone.
        var before = host.Coins;
        var paid = PlayFruitSalad(host);
        Assert.Equal(before + paid, host.Coins);
        Assert.Equal(("n", "y"), (GameData2.GetSaladIsLock(), GameData2.GetPlayedSalad()));

        host.Load(Entry);
        OpenSaladMenu(host);
        before = host.Coins;
        host.Click("ButtonSeafoodSalad");
        host.WaitScene(SaladOrder.LoadingToMeatSalad, 2f);
        host.WaitScene(SaladCutScene.Name, 6f);
        Assert.Equal(3, GameData2.RestaurantIndex);
        host.CutAll(CutTaskTemplates.Knife("Squid"));
        host.WaitObject(CutTaskTemplates.ShrimpTask, 6f);
        host.RunSeconds(0.5f);
        // The two swipes, up and then right, take off the shrimp's two shells. The pause between
        // them lets the first shell leave before the second swipe.
        host.Swipe(0f, -2f, 0f, 2f, 0.2f);
        host.RunSeconds(0.6f);
        host.Swipe(-2f, 0f, 2f, 0f, 0.2f);
        host.Sauce();
        host.WaitScene(SaladCabbageScene.Name, 8f);
        host.PullCabbage();
        host.WaitScene(SaladPutTogetherScene.Name, 5f);
        host.Assemble(SaladOrder.Seafood);
        // Operands are evaluated from left to right, so the coins are collected before WaitHome
        // reads the balance.
        Assert.Equal(before + host.ServeAndCollect(), WaitHome(host));

        host.Load(Entry);
        OpenSaladMenu(host);
        before = host.Coins;
        Assert.Equal(before + PlayFruitSalad(host), host.Coins);
    }

    private static void OpenSaladMenu(GameHost host)
    {
        host.WaitObject("ButtonSalad", 6f);
        host.RunSeconds(4.5f);
        host.Click("ButtonSalad");
        host.RunFrames(2);
        Assert.True(GameHost.CanvasOn(SaladMenuPanel.Name));
    }

    // From the dish menu to home; returns the coins the order paid.
    private static int PlayFruitSalad(GameHost host)
    {
        host.Click("ButtonFruitSalad");
        host.WaitScene(SaladOrder.LoadingToFruitSalad, 2f);
        host.WaitScene(SaladFruitScene.Name, 6f);
        // On the third order this also proves that the scores and steps of the earlier orders were
        // cleared.
        Assert.Equal((0, 0, 1, 1), (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.CurrentStageIndex, GameData2.SaladSliceStep));
        host.PrepareFruit();
        host.WaitScene(SaladCabbageScene.Name, 20f);
        Assert.Equal(4, GameData2.SaladSliceStep);
        host.PullCabbage();
        host.WaitScene(SaladPutTogetherScene.Name, 5f);
        host.Assemble(SaladOrder.Fruit);
        var paid = host.ServeAndCollect();
        WaitHome(host);
        return paid;
    }

    /// <summary>
    /// Reads the balance only once Home is open, when the reward has been collected.
    /// </summary>
    private static int WaitHome(GameHost host)
    {
        host.WaitScene(Home, 8f);
        return host.Coins;
    }
}
