using System.Numerics;
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers.Scenes;

/// <summary>Pieces the street and the entry scene share.</summary>
internal static class SceneParts
{
    /// <summary>The scene's interface: a home button (the coin counter and a pause panel when asked), under one object that tells world taps from UI taps.</summary>
    public static SceneObject Interface(bool coins, bool pause = false)
    {
        var ui = new SceneObject("UI");
        ui.AddComponent<UI_Avoider>();
        var canvas = UiBuilder.NewCanvas("CvsHome", 30, ui.Transform);
        if (pause)
        {
            PausePanel.BuildForRestaurant(canvas, new Vector2(-110f, -100f), Platform.UI.UiAnchor.TopRight);
        }
        UiBuilder.RoundButton("ButtonHome", canvas, "Orange", "Home", new Vector2(110f, -100f), static () => ShellNavigation.LoadScene(CharactorWalkOutOfShop.HomeScene), 150, Platform.UI.UiAnchor.TopLeft);
        if (coins)
        {
            RestaurantMenu.CoinCounter(ui.Transform);
        }
        return ui;
    }
}
