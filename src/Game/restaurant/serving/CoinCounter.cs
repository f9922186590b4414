/*
 * Reads the saved total afresh at each refresh message instead of counting coins itself, so a new
 * total must be saved before the message is posted.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>The restaurant's coin counter: the saved total, refreshed as each coin lands.</summary>
public sealed class CoinCounter : Component
{
    public TextRenderer? Label;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, UI_Coins.RefreshNotification);
        // Called by hand once, so the label shows the total before any message arrives.
        UI_Coins_Refresh();
    }

    public void UI_Coins_Refresh() => Label?.Text = GameData2.GetCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
}
