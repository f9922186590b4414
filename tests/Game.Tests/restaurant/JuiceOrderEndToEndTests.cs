/*
 * Starts each order at the home screen and follows it through street, entry, market, kitchen and
 * restaurant until home opens again. The helpers are steps of that path and must run in its order:
 * each waits for the scene or object it needs, and BuyAll and BlendDecorateAndServe also wait for
 * the scene that follows. One test plays two orders on one host to see what is carried over and
 * what is cleared; the other checks the play count when another game's scene is missing.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>Whole juice orders, from the home screen back to it, played through the whole game.</summary>
public sealed class JuiceOrderEndToEndTests : GameTest
{
    [Fact]
    public void An_apple_order_then_a_strawberry_order_pay_their_coins_and_mark_their_flavours()
    {
        // The hub's one-time jumps into other games are behind this player.
        using var host = new GameHost(scene: "Home", settings: GameHost.HubJumpsSeen);

        OpenTheMarket(host);
        BuyAll(host, "Apple", 3);
        SliceTheFruit(host, "SliceFoodApple");
        var paid = BlendDecorateAndServe(host, "CupApple");
        Assert.Equal((5, 5, 5, 5), (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score, paid));
        Assert.Equal("y", host.Setting("JuiceFlavor2Played"));
        // Still unset here, so the mark found after the strawberry order must come from that
        // order.
        Assert.Null(host.Setting("JuiceFlavor1Played"));

        OpenTheMarket(host);
        BuyAll(host, "Strawberry", 3);
        Assert.Equal(8, GameData2.CurrentOrderID);
        // The first order left 5 in each score, rim 1 and topper 3; all of these must be cleared
        // by the time the second order reaches the kitchen.
        Assert.Equal((0, 0, 0), (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.Stage3Score));
        Assert.Equal((0, 0), (GameData2.JuiceDecoration1Number, GameData2.JuiceDecoration2Number));
        PickTheBerries(host, "Strawberry", 5);
        BlendDecorateAndServe(host, "CupStrawberry");
        Assert.Equal("y", host.Setting("JuiceFlavor1Played"));
    }

    [Fact]
    public void A_served_order_counts_one_play_and_a_jump_into_a_game_not_built_stays_home()
    {
        using var host = new GameHost(scene: "Home");
        // With this scene unregistered, a jump to it has nothing to open. The host is also started
        // without HubJumpsSeen, unlike the one in the first test.
        SceneManager.Unregister(ShellScenes.HarvestingFruit);
        OpenTheMarket(host);
        BuyAll(host, "Apple", 3);
        SliceTheFruit(host, "SliceFoodApple");
        BlendDecorateAndServe(host, "CupApple");

        host.WaitScene("Home");
        // Home has already been reached; the extra second gives a jump time to show itself.
        host.RunSeconds(1f);
        Assert.Equal("1", host.Setting(SavedKeys.GamePlayTimes));
        Assert.Equal("Home", host.Scene);
        Assert.Null(host.Setting(EntryToMiniGame.PlayMiniGameKey));
    }

    private static void OpenTheMarket(GameHost host)
    {
        host.WaitScene("Home");
        host.RunSeconds(0.5f);
        host.Click("BtnRestaurant");
        host.WaitScene("Street");

        // An animal strolls by; tapping the juice shop sends it in, and it sits down inside.
        host.WaitObject("StreetWalker", 6f);
        host.Tap(-3.6f, 0.9f);
        host.WaitScene("Entry", 4f);
        host.RunSeconds(4.5f);
        host.Click("ButtonJuice");
        host.WaitScene("JuicePickUp", 8f);
        host.RunSeconds(4f);
    }

    private static void BuyAll(GameHost host, string fruit, int count)
    {
        for (var k = 1; k <= count; k++)
        {
            host.Drag(fruit + "OnRack" + k, "DropPos", 0.4f);
            host.RunFrames(3);
        }
        host.WaitScene("JuiceKitchen", 8f);
    }

    private static void SliceTheFruit(GameHost host, string food)
    {
        host.WaitObject(food, 6f);
        host.RunSeconds(0.6f);
        // One press, then to and fro over the fruit: each turn over it is a cut.
        host.Slash(food, strokes: 41);
    }

    private static void PickTheBerries(GameHost host, string berry, int count)
    {
        host.WaitObject("StraberryPick", 6f);
        host.RunFrames(2);
        for (var k = 1; k <= count; k++)
        {
            // Each berry gets its own held press of just over a second.
            host.HoldOn(berry + k, 1.05f);
        }
    }

    // Stages 2 to 4 and the restaurant; every coin of the order lands in the saved total. Returns the coins paid.
    private static int BlendDecorateAndServe(GameHost host, string cup)
    {
        host.WaitObject(cup, 20f);
        host.RunSeconds(0.3f);
        JuicePlay.PourFruitAndWater(host, cup);
        host.HoldOn("BlenderButton", 7.2f);
        host.WaitObject("JuiceCupDecorating", 20f);
        host.RunSeconds(0.5f);
        JuicePlay.Decorate(host, rim: 1, topper: 3);
        host.WaitScene(RestaurantScenes.Restaurant, 10f);
        var coins = GameData2.Coins;
        Assert.InRange(coins, 1, 5);
        // Read before any coin is tapped, since collecting raises the total: 5 saved and 5 paid
        // must end at 10.
        var saved = host.Coins;
        JuicePlay.DrinkItAll(host);
        JuicePlay.CollectCoins(host, coins);
        Assert.Equal(saved + coins, host.Coins);
        host.WaitScene("Home", 8f);
        return coins;
    }
}
