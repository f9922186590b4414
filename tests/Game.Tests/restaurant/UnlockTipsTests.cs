/*
 * Checks the tips panel opened from the menu: the coins still needed, the flavours still to serve,
 * and the coin slots that fill over time. The panel tests open the menu with saved values, click
 * ButtonTips and run the clock before counting filled slots; the flavour rule is called directly,
 * without a host.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The tips panel: what the next shop still needs, with the coin slots filling one by one.</summary>
[Collection(GameCollection.Name)]
public sealed class UnlockTipsTests
{
    [Fact]
    public void Three_coins_and_the_first_flavour_served_show_five_and_one_with_slots_filling_a_fifth_of_a_second_apart()
    {
        using var host = RestaurantMenuTests.Open(coins: 3, saved: ("JuiceFlavor1Played", "y"));
        host.Click("ButtonTips");

        Assert.True(GameHost.CanvasOn("CvsUnlockTips"));
        Assert.False(GameHost.CanvasOn("CvsMenu"));
        // Eight coins are needed and three held, which leaves 5; one of the two flavours is
        // served, which leaves 1.
        Assert.Equal("5", host.Text("Text1"));
        Assert.Equal("1", host.Text("Text2"));
        host.RunSeconds(0.1f);
        Assert.Equal(0, FilledSlots(host));

        // Half-way between the fills, so a frame either way cannot change what is seen.
        int[] expected = [1, 2, 3, 3];
        // Counts are read at 0.3, 0.5, 0.7 and 0.9 seconds after the click. The repeated 3 shows
        // that filling stops at the number of coins held.
        foreach (var filled in expected)
        {
            host.RunSeconds(0.2f);
            Assert.Equal(filled, FilledSlots(host));
        }
        Assert.Equal("TipsFlavorBerryDone", Sprite(host, "Flavor1"));
        Assert.Equal("TipsFlavorFruit", Sprite(host, "Flavor2"));

        host.Click("ButtonOK");
        Assert.False(GameHost.CanvasOn("CvsUnlockTips"));
        Assert.True(GameHost.CanvasOn("CvsMenu"));
    }

    /// <summary>
    /// The text is eight minus the coins, with no floor at zero: 11 coins give "-3", and the slots
    /// then stay empty.
    /// </summary>
    [Theory]
    [InlineData(0, "8", 0)]
    [InlineData(8, "0", 8)]
    [InlineData(11, "-3", 0)]
    public void Coin_slots_and_the_coins_still_needed(int coins, string needed, int filled)
    {
        using var host = RestaurantMenuTests.Open(coins);
        host.Click("ButtonTips");
        // Long enough for all eight slots, which take about 1.6 seconds at a fifth of a second
        // each.
        host.RunSeconds(2f);

        Assert.Equal(needed, host.Text("Text1"));
        Assert.Equal(filled, FilledSlots(host));
    }

    /// <summary>
    /// Each "n" counts one and each "y" none; a first value that is neither, such as "x", gives 0
    /// even beside an "n".
    /// </summary>
    [Theory]
    [InlineData("n", "n", 2)]
    [InlineData("y", "n", 1)]
    [InlineData("n", "y", 1)]
    [InlineData("y", "y", 0)]
    [InlineData("x", "n", 0)]
    public void Flavours_left_to_serve(string played1, string played2, int left) =>
        Assert.Equal(left, UI_UnlockTips.FlavoursLeft(played1, played2));

    private static int FilledSlots(GameHost host)
    {
        var filled = 0;
        // Slots are numbered from 0, so the last is CoinSlot7 when eight coins are needed.
        for (var i = 0; i < UI_UnlockTips.CoinsNeeded; i++)
        {
            filled += Sprite(host, "CoinSlot" + i) == "Coin" ? 1 : 0;
        }
        return filled;
    }

    /// <summary>
    /// A missing object or image throws here and fails the test; a null result can only mean an
    /// image without a sprite name.
    /// </summary>
    private static string? Sprite(GameHost host, string name) => host.Find(name)!.GetComponent<UiImage>()!.SpriteName;
}
