/*
 * Assembles the menu template from UI parts and connects them to the components that run it. Build
 * makes the menu first, because the salad and deep-fry panels take its canvas and the tips panel
 * takes its object. The builders only fill fields and attach callbacks; UI_Menu, UI_UnlockTips and
 * UI_Coins do the work afterwards. CoinCounter and Tips are public, so they can also be built
 * without the menu.
 */
using System.Numerics;
using SweetStreet.Game.Art;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Kit.UiBuilder;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>
/// Builds the restaurant menu ("CvsMenu", hidden until "UI_Menu_Init"), the unlock tips panel
/// ("CvsUnlockTips") and the salad and deep-fry dish panels ("CvsSalad", "CvsDeepfry"). The menu
/// carries its own coin counter, so the scene around it needs none.
/// </summary>
public static class RestaurantMenu
{
    public const string Template = "UI_Menu";
    private static readonly Vector2 CardSize = new(340f, 400f);

    public static SceneObject Build()
    {
        var root = new SceneObject(Template);
        var menu = Menu(root.Transform);
        var menuCanvas = menu.GetComponent<Canvas>()!;
        menu.CvsSalad = SaladMenuPanel.Build(root.Transform, menuCanvas);
        menu.CvsDeepfry = DeepfryMenuPanel.Build(root.Transform, menuCanvas);
        Tips(root.Transform, menu.Owner);
        return root;
    }

    /// <summary>A coin counter on its own canvas at the top right of the screen.</summary>
    public static UI_Coins CoinCounter(Transform parent) =>
        CoinCounter(NewCanvas("CvsCoins", 30, parent), new Vector2(-210f, -90f), UiAnchor.TopRight);

    private static UI_Coins CoinCounter(Component parent, Vector2 position, UiAnchor anchor)
    {
        var counter = Image("CoinCounter", parent, "CoinCounter", position, new Vector2(340f, 120f), anchor);
        // The counter is only a display, so it must not catch taps.
        counter.RaycastTarget = false;
        var coins = counter.Owner.AddComponent<UI_Coins>();
        // White on the dark pill so the total reads at a glance.
        coins.UI_Text = Label(counter, "0", new Vector2(40f, 0f), 64f, name: "CoinsText");
        return coins;
    }

    private static UI_Menu Menu(Transform parent)
    {
        // Only the canvas is disabled while the object stays active, so UI_Menu can still register
        // for the notification that opens it.
        var canvas = Hidden(NewCanvas("CvsMenu", 20, parent));
        var menu = canvas.Owner.AddComponent<UI_Menu>();
        Dimmer(canvas);
        var panel = Panel("MenuPanel", canvas, new Vector2(0f, -20f), new Vector2(1560f, 900f));
        Text(panel, "Choose a shop", new Vector2(0f, 300f), 80f, name: "MenuTitle");
        CoinCounter(panel, new Vector2(560f, 300f), UiAnchor.Center);
        // Slots count from 0 and restaurants from 1, so each card passes its slot plus one. These
        // numbers must match the cases in UI_Menu.ChooseRestaurant.
        Card(panel, "ButtonJuice", "MenuCardJuice", "Juice", 0, () => menu.ChooseRestaurant(1));
        Card(panel, "ButtonIceCream", "MenuCardIceCream", "Ice cream", 1, () => menu.ChooseRestaurant(2));
        // Salad and deep fry can be locked, so UI_Menu needs their button, picture and lock icon;
        // the first two cards need no reference.
        menu.ButtonSalad = Card(panel, "ButtonSalad", "MenuCardSalad", "Salad", 2, () => menu.ChooseRestaurant(3));
        menu.ButtonDeepfry = Card(panel, "ButtonDeepfry", "MenuCardDeepfry", "Deep fry", 3, () => menu.ChooseRestaurant(4));
        menu.ImageSalad = menu.ButtonSalad.GetComponent<UiImage>();
        menu.ImageDeepfry = menu.ButtonDeepfry.GetComponent<UiImage>();
        menu.ImageSaladLock = LockIcon("ImageSaladLock", menu.ButtonSalad);
        menu.ImageDeepfryLock = LockIcon("ImageDeepfryLock", menu.ButtonDeepfry);
        // The tips panel does not exist yet when the menu is built, so the button reaches it
        // through a notification instead of a reference.
        RoundButton("ButtonTips", panel, "Sky", "Info", new Vector2(-680f, 340f), () =>
            NotificationCenter.DefaultCenter.PostNotification(menu, UI_UnlockTips.InitNotification), 150);
        menu.ClipClip = AudioLibrary.Get("Audio/Effect/按钮");
        menu.ClipError = AudioLibrary.Get("Audio/Effect/error");
        menu.ClipThisShopIsUnlock = AudioLibrary.Get("Audio/Effect/失败");
        menu.ClipUnlock = AudioLibrary.Get("Audio/Effect/openChest");
        menu.ClipUnlockNewShop = AudioLibrary.Get("Audio/Effect/win");
        return menu;
    }

    private static Canvas Hidden(Canvas canvas)
    {
        canvas.Enabled = false;
        return canvas;
    }

    private static UiButton Card(Component panel, string name, string sprite, string label, int slot, Action choose)
    {
        // Slots 0 to 3 give x = -570, -190, 190 and 570, which is symmetrical about the panel's
        // centre. With cards 340 wide, 40 units remain between neighbours and at the panel's
        // sides. A fifth card would not fit without new numbers.
        var button = Button(name, panel, sprite, new Vector2(-570f + (slot * 380f), -60f), CardSize, choose);
        // Centred on the coloured band under the picture, clear of the card's lower edge.
        Label(button, label, new Vector2(0f, -126f), 54f, name: name + "Label");
        return button;
    }

    private static SceneObject LockIcon(string name, Component card)
    {
        var icon = Image(name, card, "MenuLock", new Vector2(118f, 150f), new Vector2(130f, 130f));
        // A tap on the lock has to reach the card beneath, where UI_Menu answers it with the error
        // sounds.
        icon.RaycastTarget = false;
        // Returns the whole object, because UI_Menu switches the icon with SetActive.
        return icon.Owner;
    }

    /// <summary>The tips panel; <paramref name="menu"/> is the panel it hides while shown, if any.</summary>
    public static UI_UnlockTips Tips(Transform parent, SceneObject? menu)
    {
        var canvas = Hidden(NewCanvas("CvsUnlockTips", 25, parent));
        var tips = canvas.Owner.AddComponent<UI_UnlockTips>();
        Dimmer(canvas);
        var panel = Panel("TipsPanel", canvas, Vector2.Zero, new Vector2(1300f, 860f));
        Text(panel, "To open a new shop", new Vector2(0f, 320f), 60f, name: "TipsTitle");
        Image("TipsCoinIcon", panel, "Coin", new Vector2(-470f, 170f), new Vector2(90f, 90f)).RaycastTarget = false;
        tips.Text1 = Text(panel, "8", new Vector2(-360f, 170f), 72f, color: Color.FromHex(Palette.Orange), name: "Text1");
        Text(panel, "more coins", new Vector2(-150f, 170f), 48f, name: "Text1Label");
        for (var i = 0; i < UI_UnlockTips.CoinsNeeded; i++)
        {
            // Slots are 140 apart and 110 wide, leaving a gap of 30; slot 2 lands at x = -210.
            // They join the list from left to right, so a list index is also a position in the
            // row.
            var slot = Image("CoinSlot" + i, panel, "TipsCoinEmpty", new Vector2(-490f + (i * 140f), 40f), new Vector2(110f, 110f));
            slot.RaycastTarget = false;
            tips.Coins.Add(slot);
        }
        tips.Text2 = Text(panel, "2", new Vector2(-360f, -110f), 72f, color: Color.FromHex(Palette.Purple), name: "Text2");
        Text(panel, "juices to try", new Vector2(-130f, -110f), 48f, name: "Text2Label");
        tips.Flavor1 = Image("Flavor1", panel, "TipsFlavorBerry", new Vector2(260f, -110f), new Vector2(170f, 170f));
        tips.Flavor2 = Image("Flavor2", panel, "TipsFlavorFruit", new Vector2(450f, -110f), new Vector2(170f, 170f));
        // In each of these three arrays index 0 is the picture the image was built with and index
        // 1 the one for the reached state, so the order matters.
        tips.SpriteCoins = ["TipsCoinEmpty", "Coin"];
        tips.SpriteFlavor1 = ["TipsFlavorBerry", "TipsFlavorBerryDone"];
        tips.SpriteFlavor2 = ["TipsFlavorFruit", "TipsFlavorFruitDone"];
        // Null is allowed for a scene that shows the tips without a menu behind them.
        tips.UI_Menu = menu;
        tips.ClipOk = AudioLibrary.Get("Audio/Effect/按钮");
        var ok = Button("ButtonOK", panel, "ButtonGreen", new Vector2(0f, -310f), new Vector2(360f, 135f), tips.ButtonOK);
        Label(ok, "OK", new Vector2(0f, 6f), 64f, name: "ButtonOKLabel");
        return tips;
    }
}
