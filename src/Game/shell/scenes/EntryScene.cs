using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>
/// The restaurant street's entrance: the shop front opens the restaurant menu (made by the
/// restaurant module as the "UI_Menu" template), a home button and the pause panel.
/// </summary>
public static class EntryScene
{
    public const string MenuTemplate = "UI_Menu";
    public const string MenuButton = "BtnMenu";

    public static void Build()
    {
        ShellUi.AddSceneBasics();
        // The street stays in view behind the pause panel, which hides only the hub's buttons.
        ShellUi.Backdrop(ShellUi.NewCanvas("EntryStreet", sortOrder: -10), "ShellEntryStreet");
        var canvas = ShellUi.NewCanvas("EntryCanvas");
        var hud = canvas.AddComponent<UI_Common>();
        hud.clip = SoundPlayers.Click;
        var ribbon = ShellUi.Image("EntryTitle", canvas, "RibbonOrange", new Vector2(0, -85), new Vector2(700, 164), UiAnchor.Top);
        ribbon.RaycastTarget = false;
        ShellUi.Label(ribbon, "Restaurants", new Vector2(0, 14), 76);
        var shop = ShellUi.Button(MenuButton, canvas, "ShellCardShop", new Vector2(0, -60), new Vector2(600, 710), MenuOpener(hud));
        ShellUi.Label(shop, "Open!", new Vector2(0, -278), 90);
        var play = canvas.AddComponent<UI_Play>();
        play.clipClick = SoundPlayers.Click;
        ShellUi.RoundButton("BtnHome", canvas, "Orange", "Home", new Vector2(95, -95), play.Play, 140, UiAnchor.TopLeft);
        ShellUi.RoundButton(PausePanel.PauseButton, canvas, "Sky", "Pause", new Vector2(-95, -95), hud.showPause, 140, UiAnchor.TopRight);
        PausePanel.BuildForHub(hud, ShellScenes.Entry);
    }

    private static Action MenuOpener(UI_Common hud)
    {
        if (!Templates.Exists(MenuTemplate))
        {
            // Opening nothing would hide the street and stop time with no way back.
            return static () => Log.Write("The restaurant menu is not available.");
        }
        Templates.Instantiate(MenuTemplate);
        return hud.showMenu;
    }
}
