/*
 * Checks that the ice-cream shop front takes its price from the coins when its scene starts, does
 * so once, and looks open or locked to match. The first test runs a small scene made by Register,
 * where the shop keeps its default price; the others load the real street with its own price. Each
 * lets two frames pass after a load before it reads the coins and the lock.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Restaurant.Customers.Scenes;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The ice-cream shop front: bought once with coins, then open for good.</summary>
[Collection(GameCollection.Name)]
public sealed class UnlockShopTests
{
    /// <summary>
    /// Register files the small scene under this name and the host starts it by the same name.
    /// </summary>
    private const string Scene = "Shop Test";

    /// <summary>
    /// The rows put the default price at 10: 9 coins stay untouched and locked, 10 leave 0, and 14
    /// leave 4.
    /// </summary>
    [Theory]
    [InlineData(9, 9, "y")]
    [InlineData(10, 0, "n")]
    [InlineData(14, 4, "n")]
    public void A_shop_at_its_default_price_opens_only_when_the_coins_can_pay(int coins, int left, string locked)
    {
        using var host = new GameHost(Scene, standIns: RestaurantExits.Scenes, soundPlayers: true, coins: coins, before: Register);
        host.RunFrames(2);

        Assert.Equal(left, GameData2.GetCoins());
        Assert.Equal(locked, GameData2.GetIceCreamIsLock());
    }

    [Fact]
    public void The_street_charges_for_the_ice_cream_shop_once_and_shows_it_open_from_then_on()
    {
        // The three spare coins tell a charge of the exact price from a balance simply emptied.
        using var host = new GameHost(StreetScene.Name, standIns: RestaurantExits.Scenes, soundPlayers: true, coins: StreetScene.IceCreamPrice + 3);
        host.RunFrames(2);
        Assert.Equal(3, GameData2.GetCoins());
        Assert.Equal("3", host.Text("CoinsText"));
        AssertOpen(host, true);

        // Sets a known balance before the street loads again; it must come through unchanged
        // because the shop is already open.
        GameData2.SetCoins(20);
        host.Load(StreetScene.Name);
        host.RunFrames(2);

        Assert.Equal(20, GameData2.GetCoins());
        AssertOpen(host, true);
    }

    [Fact]
    public void A_shop_the_coins_cannot_pay_for_is_greyed_with_its_price_and_no_outline()
    {
        // One coin short is the largest balance that must not buy the shop.
        using var host = new GameHost(StreetScene.Name, standIns: RestaurantExits.Scenes, soundPlayers: true, coins: StreetScene.IceCreamPrice - 1);
        host.RunFrames(2);

        Assert.Equal(StreetScene.IceCreamPrice - 1, GameData2.GetCoins());
        AssertOpen(host, false);
    }

    private static void AssertOpen(GameHost host, bool open)
    {
        var shop = host.Find("ShopIceCream")!;
        var unlock = shop.GetComponent<UnlockShop>()!;
        Assert.Equal(!open, unlock.IsLocked);
        Assert.Equal(open ? Color.White : unlock.LockColor, shop.GetComponent<SpriteRenderer>()!.Color);
        // Price label and outline are opposites: the label is active only while locked, the
        // outline only once open, with its blinking switched on to match.
        Assert.Equal(!open, unlock.CoinsLabel!.ActiveSelf);
        Assert.Equal(open, unlock.ChildOutline!.ActiveSelf);
        Assert.Equal(open, unlock.ChildOutline.GetComponent<Blink>()!.Enabled);
    }

    /// <summary>
    /// Passed to the host as its before step, so that the scene is known when the host starts it.
    /// The shop gets no price here, which is what leaves it at its default.
    /// </summary>
    private static void Register() => SceneManager.Register(Scene, static () =>
    {
        new SceneObject("Main Camera").AddComponent<Camera>();
        new SceneObject("ShopIceCream").AddComponent<UnlockShop>();
    });
}
