using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>
/// The ice-cream shop front: bought with coins on the first visit that can pay for it, then shown
/// open (white, blinking outline) for good; while locked it is greyed with its price sign.
/// </summary>
public sealed class UnlockShop : Component
{
    public int CoinsToUnlock = 10;
    public Color LockColor = new(0.55f, 0.55f, 0.55f);
    public SceneObject? CoinsLabel;
    public SceneObject? ChildOutline;
    public string IsLock = SavedKeys.Yes;

    public bool IsLocked => IsLock == SavedKeys.Yes;

    protected override void OnStart()
    {
        IsLock = GameData2.GetIceCreamIsLock();
        var coins = GameData2.GetCoins();
        if (IsLocked && coins >= CoinsToUnlock)
        {
            IsLock = SavedKeys.No;
            GameData2.SetIceCreamIsLock(SavedKeys.No);
            GameData2.SetCoins(coins - CoinsToUnlock);
            NotificationCenter.DefaultCenter.PostNotification(this, UI_Coins.RefreshNotification);
        }
        ShowLock();
    }

    private void ShowLock()
    {
        if (GetComponent<SpriteRenderer>() is { } shop)
        {
            shop.Color = IsLocked ? LockColor : Color.White;
        }
        CoinsLabel?.SetActive(IsLocked);
        if (ChildOutline is null)
        {
            return;
        }
        if (ChildOutline.GetComponent<Blink>() is { } blink)
        {
            blink.Enabled = !IsLocked;
        }
        ChildOutline.SetActive(!IsLocked);
    }
}
