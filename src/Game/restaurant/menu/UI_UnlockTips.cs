using System.Collections;
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>
/// Tells the player what the next shop still needs: how many coins (slots filling one by one)
/// and how many of the two juice flavours are still to be served.
/// </summary>
public sealed class UI_UnlockTips : Component
{
    public const string InitNotification = "UI_UnlockTips_Init";
    public const int CoinsNeeded = 8;
    private const float StepSeconds = 0.2f;

    public List<UiImage> Coins = [];
    public UiImage? Flavor1;
    public UiImage? Flavor2;
    public UiText? Text1;
    public UiText? Text2;
    public SceneObject? UI_Menu;
    /// <summary>Empty slot, filled slot.</summary>
    public string[] SpriteCoins = [];
    /// <summary>Not yet served, served.</summary>
    public string[] SpriteFlavor1 = [];
    public string[] SpriteFlavor2 = [];
    public AudioClip? ClipOk;

    private Canvas? MenuCanvas => UI_Menu?.GetComponent<Canvas>();

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, InitNotification);

    public void UI_UnlockTips_Init(Notification notification) => StartRoutine(Show());

    public void ButtonOK()
    {
        SoundManager.PlayEffectClip(ClipOk);
        MenuCanvases.Set(MenuCanvas, true);
        MenuCanvases.Set(GetComponent<Canvas>(), false);
    }

    // Real time, like the menu it stands in for: it may open over a paused game.
    private IEnumerator Show()
    {
        MenuCanvases.Set(MenuCanvas, false);
        MenuCanvases.Set(GetComponent<Canvas>(), true);
        var coins = GameData2.GetCoins();
        SetText(Text1, CoinsNeeded - coins);
        var played1 = GameData2.GetJuiceFlavor1Played();
        var played2 = GameData2.GetJuiceFlavor2Played();
        SetText(Text2, FlavoursLeft(played1, played2));
        yield return FillCoinSlots(coins);
        yield return Wait.RealSeconds(StepSeconds);
        ShowServed(Flavor1, SpriteFlavor1, played1 == SavedKeys.Yes);
        yield return Wait.RealSeconds(StepSeconds);
        ShowServed(Flavor2, SpriteFlavor2, played2 == SavedKeys.Yes);
    }

    /// <summary>Flavours still to serve; a flag that is neither "y" nor "n" counts as none left.</summary>
    internal static int FlavoursLeft(string played1, string played2) => (played1, played2) switch
    {
        (SavedKeys.No, SavedKeys.No) => 2,
        (SavedKeys.Yes, SavedKeys.No) or (SavedKeys.No, SavedKeys.Yes) => 1,
        _ => 0,
    };

    // Filled slots appear one by one; more coins than slots leaves the slots as they are.
    private IEnumerator FillCoinSlots(int coins)
    {
        if (coins > Coins.Count)
        {
            yield break;
        }
        for (var i = 0; i < Coins.Count; i++)
        {
            if (i >= coins)
            {
                SetSprite(Coins[i], SpriteCoins, 0);
                continue;
            }
            yield return Wait.RealSeconds(StepSeconds);
            SetSprite(Coins[i], SpriteCoins, 1);
        }
    }

    private static void ShowServed(UiImage? image, string[] sprites, bool served)
    {
        if (image is not null)
        {
            SetSprite(image, sprites, served ? 1 : 0);
        }
    }

    private static void SetSprite(UiImage image, string[] sprites, int index)
    {
        if (index < sprites.Length)
        {
            image.SpriteName = sprites[index];
        }
    }

    private static void SetText(UiText? text, int value)
    {
        if (text is not null)
        {
            text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
