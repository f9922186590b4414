/*
 * Buys items in the hosted shop scene and compares the coin balance, the labels and the saved
 * potion count after each click. Each test starts with a chosen number of coins and waits a second
 * before touching anything.
 */
using SweetStreet.Game.Tests.Kit;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The shop sells a potion for 10 coins and an answer for 20, and its labels follow each purchase.</summary>
[Collection(GameCollection.Name)]
public sealed class ShopTests
{
    /// <summary>
    /// Rows sit on each side of the price: 9 coins buy no potion and stay 9, while 10 buy one and
    /// leave 0. Both counts start at 1, so "2" means a sale.
    /// </summary>
    [Theory]
    [InlineData("BtnBuyPotion", 9, 9, "1", "1")]
    [InlineData("BtnBuyPotion", 10, 0, "2", "1")]
    [InlineData("BtnBuyAnswer", 19, 19, "1", "1")]
    [InlineData("BtnBuyAnswer", 20, 0, "1", "2")]
    [InlineData("BtnBuyAnswer", 1250, 1230, "1", "2")]
    public void A_purchase_needs_the_price_and_the_labels_show_the_new_counts(string button, int coins, int left, string potions, string answers)
    {
        using var game = new GameHost("IQTestShop", coins: coins);
        game.RunSeconds(1f);

        game.Click(button);

        Assert.Equal(left, game.Coins);
        Assert.Equal(potions, game.Text("TimepotionCount"));
        Assert.Equal(answers, game.Text("AnswerCount"));
        // The label groups thousands in the invariant style, so 1230 coins must read 1,230.
        Assert.Equal(left.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), game.Text("CoinText"));
        Assert.Equal(int.Parse(potions, System.Globalization.CultureInfo.InvariantCulture), Game.Core.GameData2.GetPotionNumber());
    }

    [Fact]
    public void It_opens_on_the_items_tab_and_the_coin_and_gem_tabs_sell_nothing()
    {
        using var game = new GameHost("IQTestShop", coins: 100);
        game.RunSeconds(1f);
        Assert.True(IsActive(game, "ItemsTab"));
        Assert.False(IsActive(game, "GoldTab"));

        game.Click("TabGold");
        Assert.True(IsActive(game, "GoldTab"));
        // The buy button goes inactive with its tab, so it cannot be used from the coin tab.
        Assert.False(IsActive(game, "BtnBuyPotion"));
        game.Click("TabGems");
        Assert.True(IsActive(game, "GemsTab"));
        Assert.Equal(100, game.Coins);

        game.Click("BtnHome");
        game.WaitScene("IQTest Level Select", 2f);
    }
}
