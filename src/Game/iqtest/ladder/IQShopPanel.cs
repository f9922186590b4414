/*
 * Sells hints for saved coins and shows the balance and stock. Both buy buttons pass a price and
 * an action to Buy, which checks the balance, adds the item, takes the coins and rewrites the
 * labels. The tab buttons share ShowTab, and home leads back to the level select after a delay.
 * The stock and balance live in GameData2, so the labels are copies that need WriteLabels after a
 * change.
 */
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.IQTest.UI;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>
/// The hint shop: a time potion for 10 coins and an answer for 20. It opens on its items tab;
/// the gold and gems tabs sell nothing (coins come from playing). Labels follow each purchase.
/// </summary>
public sealed class IQShopPanel : Component
{
    public const int PotionPrice = 10;
    public const int AnswerPrice = 20;

    public UiText? m_TextGold;
    public UiText? m_TextPotion;
    public UiText? m_TextAnswer;
    public PanelMotion? Panel;
    public SceneObject? ItemsTab;
    public SceneObject? GoldTab;
    public SceneObject? GemsTab;
    public UiImage[] TabButtons = [];
    public string TabOnSprite = "";
    public string TabOffSprite = "";

    /// <summary>
    /// Keeps a second tap on home from asking for another scene load during the 1.5-second wait.
    /// </summary>
    private bool leaving;

    protected override void OnCreate()
    {
        PanelAnimator.Speed = 1f;
        WriteLabels();
        // The labels and the items tab are set up before the panel moves in, so it arrives already
        // filled.
        Button_Items();
        Panel?.Place(false);
        Panel?.MoveIn();
    }

    public void Button_BuyTimePotion(UiButton? button) =>
        Buy(PotionPrice, () => GameData2.SetPotionNumber(GameData2.GetPotionNumber() + 1), button);

    public void Button_BuyAnswer(UiButton? button) =>
        Buy(AnswerPrice, () => GameData2.SetAnswerNumber(GameData2.GetAnswerNumber() + 1), button);

    public void Button_Home()
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        UISoundController.Back();
        PanelAnimator.LoadSceneAfter(this, IQScenes.LevelSelect, 1.5f);
    }

    public void Button_Items() => ShowTab(0);

    public void Button_Gold() => ShowTab(1);

    public void Button_Gems() => ShowTab(2);

    /// <summary>
    /// A balance equal to the price is enough: 10 coins buy a potion and leave 0, while 9 are
    /// refused with a sound and nothing changes.
    /// </summary>
    private void Buy(int price, Action addItem, UiButton? button)
    {
        var coins = GameData2.GetCoins();
        if (coins < price)
        {
            UISoundController.Disable();
            return;
        }
        addItem();
        // The price comes off the balance read at the start, so addItem must not change the coins
        // itself, or that change would be overwritten.
        GameData2.SetCoins(coins - price);
        UISoundController.Click();
        UIParticleController.Burst(button, UIParticleController.Kind.UseItem);
        WriteLabels();
    }

    private void ShowTab(int tab)
    {
        ItemsTab?.SetActive(tab == 0);
        GoldTab?.SetActive(tab == 1);
        GemsTab?.SetActive(tab == 2);
        // Buttons are matched by position, so TabButtons must be ordered items, gold, gems.
        for (var i = 0; i < TabButtons.Length; i++)
        {
            TabButtons[i].SpriteName = i == tab ? TabOnSprite : TabOffSprite;
        }
    }

    private void WriteLabels()
    {
        m_TextGold?.Text = IQScore.Coins(GameData2.GetCoins());
        m_TextPotion?.Text = GameData2.GetPotionNumber().ToString(CultureInfo.InvariantCulture);
        m_TextAnswer?.Text = GameData2.GetAnswerNumber().ToString(CultureInfo.InvariantCulture);
    }
}
