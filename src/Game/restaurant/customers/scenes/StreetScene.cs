/*
 * Builds the street scene: background, interface, unlock tips, two shops and the creator of
 * passing animals. Shop sets up what both shops share, and IceCreamShop then adds the lock, the
 * outline and the price to the second one. The interface object is made first because each shop's
 * entry component keeps a reference to it.
 */
using System.Globalization;
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Customers.Scenes;

/// <summary>
/// "Street": animals stroll past the juice shop and the ice-cream shop; tapping an open shop
/// sends the nearest one in, and it becomes the customer of the restaurant's entry scene.
/// </summary>
public static class StreetScene
{
    public const string Name = "Street";
    /// <summary>
    /// Must equal the Name of the EntryScene class, under which CustomersModule registers that
    /// scene. Inside this class the constant hides the type of the same name.
    /// </summary>
    public const string EntryScene = "Entry";
    /// <summary>
    /// Tied to the amount in the unlock tips, so the tip, the price sign and the unlocking cannot
    /// drift apart.
    /// </summary>
    public const int IceCreamPrice = UI_UnlockTips.CoinsNeeded;
    private const float ShopScale = 0.9f;
    private static readonly Vector2 ShopSize = new(4.4f, 5.4f);

    public static void Build()
    {
        SceneBasics.Add();
        WorldBuilder.Sprite("StreetBackground", "StreetBackground", new Vector3(0f, 0f, 10f));
        var ui = SceneParts.Interface(coins: true);
        RestaurantMenu.Tips(ui.Transform, null);
        Shop("ShopJuice", -3.6f, 1, ui);
        IceCreamShop(Shop("ShopIceCream", 3.6f, 2, ui));
        new SceneObject("CharactorCreator").AddComponent<charactorCreator>();
    }

    private static SpriteRenderer Shop(string name, float x, int restaurant, SceneObject ui)
    {
        var shop = WorldBuilder.Sprite(name, name, new Vector3(x, 0.9f, 5f), ShopScale);
        // Dividing by the scale cancels it out: 5.4 / 0.9 gives a local height of 6, which the
        // object's scale brings back to 5.4.
        shop.Owner.AddComponent<BoxCollider>().Size = ShopSize / ShopScale;
        var entry = shop.Owner.AddComponent<welcomToOurShop>();
        entry.nextSceneName = EntryScene;
        entry.RestaurantIndex = restaurant;
        entry.ui = ui;
        return shop;
    }

    private static void IceCreamShop(SpriteRenderer shop)
    {
        // Relies on Shop having added the entry component already; only this shop gets a locked
        // notification.
        shop.Owner.GetComponent<welcomToOurShop>()!.lockedNotification = UI_UnlockTips.InitNotification;
        var unlock = shop.Owner.AddComponent<UnlockShop>();
        unlock.CoinsToUnlock = IceCreamPrice;
        // As children of the shop, the outline at depth 0.1 lies behind it and the price sign at
        // -0.1 in front.
        var outline = WorldBuilder.Sprite("ShopOutline", "ShopOutline", new Vector3(0f, 0f, 0.1f), 1f, shop.Transform);
        outline.Owner.AddComponent<Blink>();
        unlock.ChildOutline = outline.Owner;
        var sign = WorldBuilder.Sprite("CoinsLabel", "PriceSign", new Vector3(0f, -1.2f, -0.1f), 1.2f, shop.Transform);
        var price = sign.Owner.AddComponent<TextRenderer>();
        price.Text = IceCreamPrice.ToString(CultureInfo.InvariantCulture);
        price.FontSize = 0.7f;
        price.Color = Color.FromHex(SweetStreet.Game.Art.Palette.Outline);
        unlock.CoinsLabel = sign.Owner;
    }
}
