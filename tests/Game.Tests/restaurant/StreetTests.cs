using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Customers.Scenes;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The street played on the headless host: walkers crossing, shops tapped, a walker going in.</summary>
[Collection(GameCollection.Name)]
public sealed class StreetTests
{
    /// <summary>
    /// Tap points share the coordinates of the walker's position, so JuiceShopX also serves as the
    /// door the walker heads for in the range checks.
    /// </summary>
    private const float JuiceShopX = -3.6f;
    private const float IceCreamShopX = 3.6f;
    private const float ShopY = 0.9f;

    [Fact]
    public void Tapping_a_shop_before_any_walker_has_come_does_nothing_and_walkers_still_come()
    {
        using var host = Street();
        host.Tap(JuiceShopX, ShopY);
        host.RunSeconds(0.3f);

        Assert.Empty(host.StandInBuilds);
        Assert.Equal(StreetScene.Name, host.Scene);
        Assert.NotNull(host.WaitObject(CustomerTemplates.StreetWalker, 3f));
    }

    [Fact]
    public void The_walker_sent_into_the_juice_shop_walks_to_its_door_becomes_the_customer_and_the_entry_opens_once()
    {
        using var host = Street();
        var walker = Walker(host, x: 6f, facingLeft: true);

        host.Tap(JuiceShopX, ShopY);
        host.RunFrames(1);
        Assert.True(walker.IsWalkingIntoShop);
        Assert.False(walker.HasTurned);
        // One frame after the tap the walker must still lie between its start at 6 and the door at
        // -3.6, which shows that it walks and does not jump there.
        var halfWay = walker.Transform.Position.X;
        Assert.InRange(halfWay, JuiceShopX, 6f);

        host.WaitScene(StreetScene.EntryScene, 2f);
        // Runs on after the entry has opened, so that a second opening would show as a second item
        // in the list.
        host.RunSeconds(0.5f);

        Assert.Equal([StreetScene.EntryScene], host.StandInBuilds);
        Assert.Equal(walker.charactorIndex, GameData2.CurrentCharactorIndex);
    }

    [Fact]
    public void A_walker_with_the_shop_behind_it_turns_round_once_and_walks_back_to_it()
    {
        using var host = Street();
        var walker = Walker(host, x: 0f, facingLeft: false);
        // Taken with its sign after Walker has set it; a walker facing right has a negative x
        // scale, so one turn makes it positive.
        var scale = walker.Transform.LocalScale.X;

        host.Tap(JuiceShopX, ShopY);
        host.RunSeconds(0.4f);

        Assert.True(walker.HasTurned);
        Assert.Equal(-scale, walker.Transform.LocalScale.X);
        Assert.InRange(walker.Transform.Position.X, JuiceShopX, -0.01f);
        host.WaitScene(StreetScene.EntryScene, 2f);
    }

    [Theory]
    [InlineData("y", false)]
    [InlineData("n", true)]
    public void The_ice_cream_shop_takes_a_walker_once_open_and_explains_what_it_needs_while_locked(string locked, bool walksIn)
    {
        using var host = Street(("IceCreamLock", locked));
        var walker = Walker(host, x: -6f, facingLeft: false);

        // The saved lock "n" means open, so only that row sends the walker in; "y" shows the tips
        // canvas and builds no scene.
        host.Tap(IceCreamShopX, ShopY);
        host.RunSeconds(1.2f);

        Assert.Equal(walksIn, walker.IsWalkingIntoShop);
        Assert.Equal(walksIn ? [StreetScene.EntryScene] : [], host.StandInBuilds);
        Assert.Equal(!walksIn, GameHost.CanvasOn("CvsUnlockTips"));
    }

    [Fact]
    public void A_tap_on_the_interface_in_front_of_a_shop_does_not_send_the_walker_in()
    {
        using var host = Street();
        var walker = Walker(host, x: 6f, facingLeft: true);
        // Walker and tap are the same as in the juice shop test that succeeds, so the covering
        // canvas alone makes the difference. The frame run afterwards comes before the tap, so the
        // cover is there to meet it.
        var canvas = UiBuilder.NewCanvas("CvsCover", 40, host.Find("UI")!.Transform);
        UiBuilder.Dimmer(canvas);
        host.RunFrames(1);

        host.Tap(JuiceShopX, ShopY);
        host.RunSeconds(0.5f);

        Assert.False(walker.IsWalkingIntoShop);
        Assert.Empty(host.StandInBuilds);
    }

    /// <summary>
    /// Saved settings are given as name and value pairs; ToDictionary throws on a repeated name, so
    /// give each one once.
    /// </summary>
    private static GameHost Street(params (string, string)[] saved) =>
        new GameHost(StreetScene.Name, standIns: [.. RestaurantExits.Scenes, StreetScene.EntryScene], soundPlayers: true, settings: saved.ToDictionary(s => s.Item1, s => s.Item2));

    // Waits for the street's walker and puts it where the test needs it, still walking.
    private static walkingCharactor Walker(GameHost host, float x, bool facingLeft)
    {
        var walker = host.WaitObject(CustomerTemplates.StreetWalker, 3f).GetComponent<walkingCharactor>()!;
        walker.facingLeft = facingLeft;
        // The absolute value drops whatever heading the walker came with, so the sign depends only
        // on facingLeft: positive for left, negative for right.
        var scale = MathF.Abs(walker.Transform.LocalScale.X);
        walker.Transform.LocalScale = walker.Transform.LocalScale with { X = facingLeft ? scale : -scale };
        walker.Transform.Position = walker.Transform.Position with { X = x };
        return walker;
    }
}
