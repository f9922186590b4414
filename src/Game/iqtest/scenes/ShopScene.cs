/*
 * Assembles the shop canvas around one IQShopPanel component, which receives the click handlers
 * and holds references to the parts built here. Build creates the component first, then the coin
 * counter and the panel, and fills the panel with three tab buttons and three tab bodies. ItemsTab
 * makes its two goods through ItemCard, while the other two bodies are plain notes from NoteTab.
 * Prices are read from constants on IQShopPanel, so the tags show the same numbers the component
 * exposes.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Ladder;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>"IQTestShop": a time potion for 10 coins and an answer for 20, on the items tab of a panel with three tabs.</summary>
public static class ShopScene
{
    public const string Name = IQScenes.Shop;

    public static void Build()
    {
        SceneBasics.Add();
        var canvas = UiBuilder.NewCanvas("IQShopCanvas");
        UiBuilder.Backdrop(canvas, "IQShopBackdrop");
        var shop = canvas.AddComponent<IQShopPanel>();
        UiBuilder.RoundButton("BtnHome", canvas, "Orange", "Back", new Vector2(-860, 440), shop.Button_Home, 150);
        var coins = UiBuilder.PassThroughImage("Coins", canvas, "CoinCounter", new Vector2(740, 440), new Vector2(340, 120));
        shop.m_TextGold = UiBuilder.Label(coins, "0", new Vector2(40, 4), 60, name: "CoinText");
        var panel = UiBuilder.Panel("ShopPanel", canvas, new Vector2(0, -70), new Vector2(1400, 800));
        shop.Panel = IQUi.Slide(panel, new Vector2(0, -1300));
        // The buttons go in from left to right as items, gold, gems, 420 apart. Code that picks a
        // tab by index depends on this order.
        shop.TabButtons =
        [
            Tab(panel, "TabItems", "Hints", -420, shop.Button_Items),
            Tab(panel, "TabGold", "Coins", 0, shop.Button_Gold),
            Tab(panel, "TabGems", "Gems", 420, shop.Button_Gems),
        ];
        shop.TabOnSprite = "IQTabOn";
        shop.TabOffSprite = "IQTabOff";
        shop.ItemsTab = ItemsTab(panel, shop);
        shop.GoldTab = NoteTab(panel, "GoldTab", "Coin", "Every level you clear gives you a coin.\nKeep playing to earn more!");
        shop.GemsTab = NoteTab(panel, "GemsTab", "IQStarGold", "No gems to buy here:\nhints cost coins, and coins come from playing.");
    }

    /// <summary>
    /// Makes a tab with the off sprite, the same name that is stored in TabOffSprite, and returns
    /// its image rather than the button, so that the sprite can be exchanged later.
    /// </summary>
    private static UiImage Tab(Component panel, string name, string word, float x, Action onClick)
    {
        var tab = UiBuilder.Button(name, panel, "IQTabOff", new Vector2(x, 440), new Vector2(300, 120), onClick);
        UiBuilder.Label(tab, word, new Vector2(0, 0), 52);
        return tab.GetComponent<UiImage>()!;
    }

    /// <summary>
    /// Builds both cards on one element and keeps the count label that each ItemCard call returns.
    /// The element's owner is returned so the whole tab can be handled as one object.
    /// </summary>
    private static SceneObject ItemsTab(Component panel, IQShopPanel shop)
    {
        var tab = UiBuilder.Element("ItemsTab", panel, Vector2.Zero, new Vector2(1300, 700));
        shop.m_TextPotion = ItemCard(tab, -330, "Time potion", "More time on the clock", "IQPotion", IQShopPanel.PotionPrice, "BtnBuyPotion", b => shop.Button_BuyTimePotion(b));
        shop.m_TextAnswer = ItemCard(tab, 330, "Answer", "Shows the solution", "IQAnswer", IQShopPanel.AnswerPrice, "BtnBuyAnswer", b => shop.Button_BuyAnswer(b));
        return tab.Owner;
    }

    /// <summary>
    /// Builds one article for sale and returns the text of its count badge, the one part of the
    /// card the caller has to keep. The buy callback takes the button that was pressed, unlike the
    /// plain actions used for the tabs.
    /// </summary>
    private static UiText ItemCard(Component tab, float x, string title, string line, string picture, int price, string buyName, Action<UiButton> buy)
    {
        var card = UiBuilder.PassThroughImage(title + "Card", tab, "IQItemCard", new Vector2(x, -10), new Vector2(520, 560));
        UiBuilder.PassThroughImage("Picture", card, picture, new Vector2(0, 80), new Vector2(200, 240));
        UiBuilder.Text(card, title, new Vector2(0, 240), 52);
        UiBuilder.Text(card, line, new Vector2(0, -70), 34);
        // Spaces are removed for the badge's name only: "Time potion" gives "TimepotionCount",
        // while the card itself is named "Time potionCard".
        var count = IQUi.CountBadge(card, title.Replace(" ", "", StringComparison.Ordinal) + "Count", new Vector2(150, 0));
        var tag = UiBuilder.PassThroughImage("PriceTag", card, "IQPriceTag", new Vector2(-120, -160), new Vector2(190, 96));
        UiBuilder.Label(tag, price.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(20, 2), 52);
        // No click action is passed here because the callback needs the button as its argument; it
        // is added to OnClick once the button exists.
        var button = UiBuilder.WordButton(buyName, card, "Green", "Buy", new Vector2(110, -160), null);
        button.GetComponent<UiRect>()!.Size = new Vector2(220, 110);
        button.OnClick.Add(buy);
        return count;
    }

    /// <summary>
    /// Both note tabs have the same centre and size as the items tab, so the three bodies lie on
    /// top of one another in the panel.
    /// </summary>
    private static SceneObject NoteTab(Component panel, string name, string picture, string words)
    {
        var tab = UiBuilder.Element(name, panel, Vector2.Zero, new Vector2(1300, 700));
        UiBuilder.PassThroughImage("Picture", tab, picture, new Vector2(0, 110), new Vector2(200, 200));
        UiBuilder.Text(tab, words, new Vector2(0, -120), 50, 1200);
        return tab.Owner;
    }
}
