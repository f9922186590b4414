/*
 * Plays the fruit market with real drags and reads where each fruit ends up, which order was
 * chosen and which scene follows. Play tests enter through OpenMarket, which comes by way of the
 * loading scene and gives the entrance time to run; the tests of the entrance and of the tints
 * start the market directly. The first fruit accepted by the cart fixes the order, and the kitchen
 * opens once that order has all its fruit.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class MarketPlayTests : KitchenHostTest
{
    private static readonly Vector2 OverCart = new(5.9f, -1.3f);
    private static readonly Vector2 FarFromCart = new(-1f, 3.6f);

    private void OpenMarket(Action? before = null)
    {
        Start(LoadingToJuicePickUpScene.Name, before);
        Host.WaitScene(JuiceMarketScene.Name);
        // Fruit comes in group by group and the cart last, with the lemons still hidden 2.55
        // seconds in, so a drag begun at once would meet a market that is only partly there.
        Host.RunSeconds(4f);
    }

    private void DropInCart(string item) => DragTo(At(Object(item)), OverCart);

    /// <summary>
    /// Being in the cart means being parented to it, not merely lying over it. A fruit without a
    /// parent compares null with the cart's name and gives false.
    /// </summary>
    private bool InCart(string item) => Object(item).Transform.Parent?.Owner.Name == JuiceMarketScene.CartName;

    [Fact]
    public void Putting_every_apple_in_the_cart_chooses_the_apple_juice_and_rolls_on_to_the_kitchen()
    {
        OpenMarket();

        DropInCart("AppleOnRack1");
        Assert.Equal(4, GameData2.CurrentOrderID);
        Assert.Equal("Apple", GameData2.CurrentCookingInfo?.OrderName);
        Assert.True(InCart("AppleOnRack1"));
        // With the order fixed on apples, a kiwi dropped at the very same point must be refused:
        // it returns to its exact start and is not attached to the cart.
        var kiwi = Object("KiwiOnRack1");
        var kiwiStart = At(kiwi);
        DragTo(kiwiStart, OverCart);
        Assert.Equal(kiwiStart, At(kiwi));
        Assert.False(InCart("KiwiOnRack1"));

        DropInCart("AppleOnRack2");
        DropInCart("AppleOnRack3");
        // The last apple does not change the scene at once, which is why the kitchen is waited for
        // afterwards.
        Assert.Equal(JuiceMarketScene.Name, Host.Scene);
        Host.WaitScene("JuiceKitchen", 6f);
        Assert.Equal(4, GameData2.CurrentOrderID);
        Assert.Equal(1, GameData2.CurrentStageIndex);
    }

    [Fact]
    public void A_fruit_let_go_away_from_the_cart_goes_back_to_its_place()
    {
        OpenMarket();
        var lemon = Object("LemonOnRack2");
        var home = At(lemon);

        DragTo(home, FarFromCart);

        Assert.Equal(home, At(lemon));
        Assert.False(InCart("LemonOnRack2"));
        Assert.True(lemon.GetComponent<FruiteOnRack>()!.Enabled);
    }

    [Fact]
    public void A_fruit_let_go_far_away_stays_out_while_another_lies_in_the_cart()
    {
        OpenMarket();
        // The first carrot settles the order, so the second is of the wanted kind and only the
        // place where it is let go can keep it out.
        DropInCart("CarotOnRack1");
        var second = Object("CarotOnRack2");
        var home = At(second);

        DragTo(home, FarFromCart);
        Assert.False(InCart("CarotOnRack2"));
        Assert.Equal(home, At(second));

        // Over the cart and out again before letting go: still not in.
        Host.Press(home.X, home.Y);
        Host.Stroke(home, OverCart, 15);
        Host.RunFrames(3);
        Host.Stroke(OverCart, FarFromCart, 15);
        Host.RunFrames(3);
        Host.Release(FarFromCart.X, FarFromCart.Y);
        Host.RunFrames(2);
        Assert.False(InCart("CarotOnRack2"));
        Assert.Equal(home, At(second));
    }

    [Fact]
    public void A_lone_watermelon_fills_the_order_with_one_drop()
    {
        OpenMarket();

        // Order 1 needs a single fruit, where the apple order above took three drops.
        DropInCart("WatermelonOnRack1");

        Assert.Equal(1, GameData2.CurrentOrderID);
        Host.WaitScene("JuiceKitchen", 6f);
    }

    [Fact]
    public void The_fruit_appears_group_by_group_and_the_cart_comes_in_after_the_last()
    {
        Start(JuiceMarketScene.Name);
        var cart = Object(JuiceMarketScene.CartName);
        var cartStartX = cart.Transform.Position.X;

        Host.RunSeconds(0.35f);
        Assert.True(Object("WatermelonOnRack1").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(Object("CarotOnRack1").GetComponent<SpriteRenderer>()!.Enabled);
        // The waits add up from the start of the scene: at 0.35 s only the early group shows, at
        // 2.55 s the lemons and the cart are still to come, at 2.95 s the lemons show, and at 4.15
        // s the cart is parked.
        Host.RunSeconds(2.2f);
        Assert.False(Object("LemonOnRack1").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(cartStartX, cart.Transform.Position.X);
        Host.RunSeconds(0.4f);
        Assert.True(Object("LemonOnRack1").GetComponent<SpriteRenderer>()!.Enabled);
        Host.RunSeconds(1.2f);
        Assert.Equal(CartAnimations.Parked.X, cart.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData("n", "n", false, false)]
    [InlineData("y", "n", true, false)]
    [InlineData("n", "y", false, true)]
    [InlineData("y", "y", true, true)]
    public void Fruit_of_a_juice_already_served_is_tinted(string berriesServed, string othersServed, bool berryTinted, bool othersTinted)
    {
        Start(JuiceMarketScene.Name, () =>
        {
            // Both flags are written before the market is built, so the fruit finds them in place
            // when it is made.
            GameData2.SetJuiceFlavor1Played(berriesServed);
            GameData2.SetJuiceFlavor2Played(othersServed);
        });
        Host.RunSeconds(3f);

        // Blueberry and strawberry follow the first flag, mango and watermelon the second. The
        // four rows cover every combination, so swapping the flags or joining them would fail a
        // row.
        Assert.Equal(berryTinted, IsTinted("BlueberryOnRack1"));
        Assert.Equal(berryTinted, IsTinted("StrawberryOnRack3"));
        Assert.Equal(othersTinted, IsTinted("MangoOnRack1"));
        Assert.Equal(othersTinted, IsTinted("WatermelonOnRack1"));
    }

    /// <summary>
    /// Any colour other than white counts as tinted; the exact shade is left open.
    /// </summary>
    private bool IsTinted(string item) => Object(item).GetComponent<SpriteRenderer>()!.Color != Color.White;
}
