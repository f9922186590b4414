using System.Numerics;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Customers.Scenes;

/// <summary>Pieces the street and the entry scene share.</summary>
internal static class SceneParts
{
    public static void Camera() => new SceneObject("Main Camera").AddComponent<Camera>();

    public static SpriteRenderer Sprite(string name, string sprite, Vector3 position, float scale = 1f, Transform? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        return renderer;
    }

    /// <summary>The scene's interface: a home button (and the coin counter when asked), under one object that tells world taps from UI taps.</summary>
    public static SceneObject Interface(bool coins)
    {
        var ui = new SceneObject("UI");
        ui.AddComponent<UI_Avoider>();
        var canvas = UiBuild.Canvas("CvsHome", 30, true, ui.Transform);
        UiBuild.IconButton("ButtonHome", canvas, "Orange", "Home", new Vector2(110f, -100f), static () => SceneManager.LoadScene(CharactorWalkOutOfShop.HomeScene), Platform.UI.UiAnchor.TopLeft);
        if (coins)
        {
            RestaurantMenu.CoinCounter(ui.Transform);
        }
        return ui;
    }
}
