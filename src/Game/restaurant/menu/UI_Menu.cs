/*
 * Runs the restaurant menu, from opening it to leaving for a shop or kitchen panel. The init
 * notification shows the canvas, paints the saved lock states and starts a routine that spends
 * coins on locked kitchens. A chosen card then either loads a scene, for juice and ice cream, or
 * swaps this canvas for a kitchen's own, if that kitchen is unlocked. Lock states and coins live
 * in GameData2, so this class only reads, changes and displays them.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>
/// The restaurant menu: juice, ice cream, salad and deep fry. Opening it unlocks the kitchens the
/// saved coins can pay for (5 coins each, salad first); choosing an entry opens that restaurant.
/// </summary>
public sealed class UI_Menu : Component
{
    /// <summary>
    /// The text is also the name of the handler method below, so both must change together.
    /// </summary>
    public const string InitNotification = "UI_Menu_Init";
    public const string JuicePickUpScene = "LoadingToJuicePickUp";
    public const string IceCreamPickUpScene = "LoadingToIceCreamPickUp";
    private const int KitchenPrice = 5;
    private const float UnlockStepSeconds = 0.5f;

    public Color LockColor = new(0.55f, 0.55f, 0.55f);
    public Color UnlockColor = Color.White;
    public UiButton? ButtonSalad;
    public UiImage? ImageSalad;
    public SceneObject? ImageSaladLock;
    public UiButton? ButtonDeepfry;
    public UiImage? ImageDeepfry;
    public SceneObject? ImageDeepfryLock;
    public string? UnlockParticle;
    public Canvas? CvsSalad;
    public Canvas? CvsDeepfry;
    public AudioClip? ClipError;
    public AudioClip? ClipClip;
    public AudioClip? ClipThisShopIsUnlock;
    public AudioClip? ClipUnlockNewShop;
    public AudioClip? ClipUnlock;

    private Canvas? OwnCanvas => GetComponent<Canvas>();

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, InitNotification);

    public void UI_Menu_Init(Notification notification)
    {
        Log.Write("执行UI_Menu_Init");
        MenuCanvases.Set(OwnCanvas, true);
        // Painted from the saved state before any coin is spent, so a kitchen about to open is
        // first seen locked and changes half a second or more later.
        ShowKitchen(GameData2.GetSaladIsLock(), ButtonSalad, ImageSalad, ImageSaladLock);
        ShowKitchen(GameData2.GetDeepfryIsLock(), ButtonDeepfry, ImageDeepfry, ImageDeepfryLock);
        StartRoutine(UnlockKitchens());
    }

    /// <summary>
    /// The index is the restaurant number saved in GameData2, counted from 1; any other value does
    /// nothing.
    /// </summary>
    public void ChooseRestaurant(int index)
    {
        switch (index)
        {
            case 1:
                OpenShop(1, JuicePickUpScene);
                break;
            case 2:
                OpenShop(2, IceCreamPickUpScene);
                break;
            case 3:
                OpenKitchen(3, GameData2.GetSaladIsLock(), CvsSalad);
                break;
            case 4:
                OpenKitchen(4, GameData2.GetDeepfryIsLock(), CvsDeepfry);
                break;
        }
    }

    // Both flags are read before the first wait, so a kitchen unlocked meanwhile is not paid twice.
    // Real time: the in-game menu opens over a paused game and must still unlock.
    private IEnumerator UnlockKitchens()
    {
        var saladLocked = GameData2.GetSaladIsLock() == SavedKeys.Yes;
        var deepfryLocked = GameData2.GetDeepfryIsLock() == SavedKeys.Yes;
        yield return Wait.RealSeconds(UnlockStepSeconds);
        if (saladLocked)
        {
            TryUnlock(GameData2.SetSaladIsLock, ImageSalad, ImageSaladLock);
        }
        // This wait runs even when salad needed nothing, so deep fry is handled about one second
        // after opening. With 12 coins both kitchens open and 2 coins remain; with 7 only salad
        // opens, also leaving 2.
        yield return Wait.RealSeconds(UnlockStepSeconds);
        if (deepfryLocked)
        {
            TryUnlock(GameData2.SetDeepfryIsLock, ImageDeepfry, ImageDeepfryLock);
        }
    }

    private void TryUnlock(Action<string> saveLock, UiImage? image, SceneObject? lockIcon)
    {
        // Read afresh on each call, so the second kitchen is measured against what the first one
        // left. Exactly 5 coins are enough.
        var coins = GameData2.GetCoins();
        if (coins < KitchenPrice)
        {
            return;
        }
        Play(ClipUnlock);
        SoundManager.instance?.PlayChannel2(ClipUnlockNewShop);
        PlayParticleAt(image);
        saveLock(SavedKeys.No);
        GameData2.SetCoins(coins - KitchenPrice);
        Tint(image, UnlockColor);
        lockIcon?.SetActive(false);
        // Comes after SetCoins because the counters read the saved total when they receive this.
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Coins.RefreshNotification);
    }

    private void PlayParticleAt(UiImage? image)
    {
        if (UnlockParticle is null || image is null)
        {
            return;
        }
        var at = image.Transform.Position;
        // The effect sits 0.3 nearer in z than the picture and under the same parent. Without a
        // particle name, as RestaurantMenu leaves it, the unlock goes on with no effect.
        Templates.TryInstantiate(UnlockParticle, at + new Vector3(0f, 0f, -0.3f), image.Transform.Parent);
    }

    private void ShowKitchen(string isLock, UiButton? button, UiImage? image, SceneObject? lockIcon)
    {
        var locked = isLock == SavedKeys.Yes;
        if (!locked)
        {
            Tint(button?.GetComponent<UiImage>(), UnlockColor);
        }
        // Image and button are passed separately, but RestaurantMenu takes the image from the
        // button itself, so there both tints reach one picture.
        Tint(image, locked ? LockColor : UnlockColor);
        lockIcon?.SetActive(locked);
    }

    private void OpenShop(int restaurant, string scene)
    {
        Play(ClipClip);
        // Set before the scene loads, since code there, such as Rack, reads it to tell which
        // restaurant is running.
        GameData2.RestaurantIndex = restaurant;
        SceneManager.LoadScene(scene);
    }

    private void OpenKitchen(int restaurant, string isLock, Canvas? kitchenMenu)
    {
        GameData2.RestaurantIndex = restaurant;
        if (isLock == SavedKeys.Yes)
        {
            Play(ClipError);
            // Despite its name, this clip plays when the shop is still locked. The menu stays open
            // so that another card can be chosen.
            SoundManager.instance?.PlayChannel2(ClipThisShopIsUnlock);
            return;
        }
        Play(ClipClip);
        MenuCanvases.Set(kitchenMenu, true);
        // Hides only the canvas, so this component still hears the next init notification.
        MenuCanvases.Set(OwnCanvas, false);
    }

    private static void Play(AudioClip? clip) => SoundManager.PlayEffectClip(clip);

    private static void Tint(UiGraphic? graphic, Color color)
    {
        if (graphic is not null)
        {
            graphic.Color = color;
        }
    }
}
