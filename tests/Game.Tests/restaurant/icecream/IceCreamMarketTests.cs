/*
 * Plays the market scene headlessly by dragging fruit from the rack to the cart, then reads the
 * static GameData2 fields and the pickup manager's step. Each test gets a running market from
 * Market() and calls Drop once per piece of fruit. The order of the drops matters: the first piece
 * of a turn sets its flavour, and the step moves on when the whole group is in.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.IceCream.Market;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>The ice-cream market: three turns, each a whole group of one fruit, never the same fruit twice.</summary>
[Collection(GameCollection.Name)]
public sealed class IceCreamMarketTests
{
    /// <summary>
    /// Release point for a drag that puts fruit in the cart, in the same coordinates that host.At
    /// returns.
    /// </summary>
    private static readonly Vector2 OverCart = new(5.9f, -1.4f);

    [Fact]
    public void A_turn_locks_the_other_fruit_until_its_group_is_in_and_a_finished_group_stays_locked()
    {
        using var host = Market();
        Drop(host, "AppleOnRack1");
        // The flavour is stored on the first apple, before the group of three is complete.
        Assert.Equal(4, GameData2.IceCreamFlavor1);

        // Only the apples can be picked until all three are in.
        var kiwi = host.At("KiwiOnRack1");
        Drop(host, "KiwiOnRack1");
        Assert.Equal(kiwi, host.At("KiwiOnRack1"));
        Drop(host, "AppleOnRack2");
        Drop(host, "AppleOnRack3");
        Assert.Equal(2, Manager().PickUpStep);

        // An apple in the cart cannot be picked again: turn 2 takes the kiwi.
        var apple = host.At("AppleOnRack1");
        // This drag uses its own target instead of Drop, because it tries to pull a finished apple
        // back out of the cart.
        host.DragTo("AppleOnRack1", new Vector2(-3f, 3f));
        host.RunFrames(2);
        Assert.True(Vector2.Distance(apple, host.At("AppleOnRack1")) < 0.5f);
        Drop(host, "KiwiOnRack2");
        // One kiwi is enough to record flavour 5 for turn 2, and it need not be the first on the
        // rack.
        Assert.Equal(5, GameData2.IceCreamFlavor2);
        Assert.Equal(1, GameData2.CurrentOrderID);
    }

    [Fact]
    public void A_group_of_one_finishes_its_turn_with_one_drop_and_the_third_turn_sends_the_cart_to_the_kitchen()
    {
        using var host = Market();
        Drop(host, "WatermelonOnRack1");
        Assert.Equal(2, Manager().PickUpStep);
        foreach (var item in new[] { "PineappleOnRack1", "PineappleOnRack2", "LemonOnRack1", "LemonOnRack2", "LemonOnRack3" })
        {
            Drop(host, item);
        }
        // Flavours are kept in picking order: watermelon 1, pineapple 3, lemon 9. Their groups
        // take one, two and three drops, and the step ends at 4, one past the last turn.
        Assert.Equal((1, 3, 9), (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3));
        Assert.Equal(4, Manager().PickUpStep);
        host.WaitScene(IceCreamKitchenScene.Name, 6f);
    }

    private static GameHost Market()
    {
        var host = new GameHost(IceCreamMarketScenes.Loading, standIns: RestaurantExits.Outside, soundPlayers: true);
        host.WaitScene(IceCreamMarketScenes.MarketName, 4f);
        host.RunSeconds(4f);
        return host;
    }

    private static void Drop(GameHost host, string item)
    {
        // The frames after the release let the game handle the drop before a test reads the
        // result.
        host.DragTo(item, OverCart);
        host.RunFrames(3);
    }

    private static IceCreamPickupManager Manager() => SceneObject.FindComponent<IceCreamPickupManager>()!;
}
