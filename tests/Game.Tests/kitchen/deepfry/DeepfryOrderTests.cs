/*
 * Plays complete orders by pointer from the Entry scene through pounding, dusting, frying,
 * decoration and serving to the Home scene. OpenDeepfryMenu brings the dish menu up, then
 * PlayOrder walks the scenes in their fixed order with the gestures from DeepfryPlay and returns
 * the coins paid. At each stop PlayOrder compares object and sprite names with the ordered meat,
 * so a scene that shows the wrong cutlet fails there.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>Whole deep-fry orders played through the pointer, from the restaurant menu to the coins and home.</summary>
[Collection(GameCollection.Name)]
public sealed class DeepfryOrderTests
{
    private const string Entry = "Entry";
    private const string Home = "Home";

    [Fact]
    public void Eleven_coins_open_both_kitchens_and_a_beef_then_a_pork_cutlet_are_pounded_dusted_fried_decorated_eaten_and_paid()
    {
        using var host = new GameHost(Entry, coins: 11, seed: 5);
        OpenDeepfryMenu(host);
        // Eleven coins less the one left means that opening both kitchens took ten in all.
        Assert.Equal((1, "n", "n"), (host.Coins, GameData2.GetSaladIsLock(), GameData2.GetDeepfryIsLock()));

        var before = host.Coins;
        var paid = PlayOrder(host, "ButtonBeef", "Beef", DeepfryOrder.Beef);
        Assert.Equal(before + paid, host.Coins);
        Assert.Equal("n", GameData2.GetDeepfryIsLock());

        host.Load(Entry);
        // The second order starts from a reloaded Entry, and the balance is read only after the
        // menu is open, so the difference holds nothing but the order's pay.
        OpenDeepfryMenu(host);
        before = host.Coins;
        // Arguments are evaluated left to right: PlayOrder runs to the end before host.Coins is
        // read, so the right side is the balance after payment.
        Assert.Equal(before + PlayOrder(host, "ButtonPork", "Pork", DeepfryOrder.Pork), host.Coins);
    }

    private static void OpenDeepfryMenu(GameHost host)
    {
        host.WaitObject("ButtonDeepfry", 6f);
        // The menu opens as the customer comes in; both kitchens unlock within a second of it.
        host.RunSeconds(5.5f);
        host.Click("ButtonDeepfry");
        host.RunFrames(2);
        Assert.True(GameHost.CanvasOn(DeepfryMenuPanel.Name));
    }

    // From the dish menu to home, checking the meat's art in every scene; returns the coins paid.
    private static int PlayOrder(GameHost host, string button, string meat, int order)
    {
        host.Click(button);
        host.WaitScene(DeepfryOrder.Loading, 2f);
        host.WaitScene(DeepfryOrder.Pounding, 4f);
        Assert.Equal((order, 0, 1, 4), (GameData2.CurrentOrderID, GameData2.Stage1Score, GameData2.CurrentStageIndex, GameData2.RestaurantIndex));
        host.RunFrames(1);
        Assert.NotNull(host.Find(meat + "Raw"));
        // Looks for the other meat, for example BeefRaw in a pork order, since finding the right
        // one alone would not rule out both being shown.
        Assert.Null(host.Find((order == DeepfryOrder.Pork ? "Beef" : "Pork") + "Raw"));
        host.PoundAndDust();
        Assert.Equal(5, GameData2.Stage1Score);
        host.WaitObject(meat + "BeforeFry", 2f);
        Assert.Null(host.Find((order == DeepfryOrder.Pork ? "Beef" : "Pork") + "BeforeFry"));
        host.StartFrying();
        Assert.Equal("Cutlet" + meat + "Coated", Sprite(host, "MeatRaw"));
        Assert.Equal("Cutlet" + meat + "Fried", Sprite(host, "MeatFried"));
        // A fry lasts 8 seconds and the switch answers from 60 percent, which is 4.8 seconds. At
        // 5.6 seconds, about 70 percent, the press stops a fry that is still running.
        host.RunSeconds(5.6f);
        host.TapAt(DeepfryPanTemplates.Switch);
        host.WaitObject(DeepfryPanTemplates.Tongs, 2f);
        host.RunFrames(2);
        // Both positions are read before the tongs move, because the pan's cutlet can no longer be
        // found once they have picked it up.
        host.Tongs(host.At(DeepfryPanNames.MeatInPan), host.At(DeepfryPanNames.MeatOnPlate));
        Assert.Equal("Cutlet" + meat + "Fried", Sprite(host, "PlateMeat"));
        host.Decorate(sauce: 2, garnish: 3);
        Assert.Equal("Cutlet" + meat + "Fried", Sprite(host, "SteakDecorationCutlet"));
        Assert.Equal((2, 3), (GameData2.Step1Choice, GameData2.Step2Choice));
        host.WaitScene(DeepfryOrder.RestaurantScene, 6f);
        host.RunFrames(2);
        Assert.Equal("Cutlet" + meat + "Bite1", Sprite(host, RestaurantDeepfryScene.Bite(1)));
        Assert.Equal(("DecoSauce2", "DecoGarnish3"), (Sprite(host, "ServedSauce"), Sprite(host, "ServedGarnish")));
        // The number returned is GameData2.Coins as read before the first bite; the caller checks
        // it against the change in the balance.
        var paid = host.FeedAndCollect();
        host.WaitScene(Home, 8f);
        return paid;
    }

    /// <summary>
    /// Gives null when the object has no SpriteRenderer, so the comparison fails with a readable
    /// value instead of an exception.
    /// </summary>
    private static string? Sprite(GameHost host, string name) => host.Object(name).GetComponent<SpriteRenderer>()?.SpriteName;
}
