/*
 * Writes the saved coin total to a label, first in OnStart and again on each refresh notification.
 * The notification's content is ignored and the total is read from GameData2, so whoever changes
 * the coins must save them before posting.
 */
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>The coin counter: the saved coin total, refreshed whenever coins are paid or earned.</summary>
public sealed class UI_Coins : Component
{
    public const string RefreshNotification = "UI_Coins_Refresh";

    public UiText? UI_Text;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, RefreshNotification);

    protected override void OnStart() => Show();

    public void UI_Coins_Refresh(Notification notification) => Show();

    private void Show()
    {
        if (UI_Text is not null)
        {
            UI_Text.Text = GameData2.GetCoins().ToString(CultureInfo.InvariantCulture);
        }
    }
}
