using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell;

/// <summary>Stands in for the restaurant menu: it opens on "UI_Menu_Init" and its shop loads the juice loading screen.</summary>
public sealed class StandInMenu : Component
{
    public const string Template = "UI_Menu";
    public const string LoadingScene = "LoadingToJuicePickUp";

    public bool Opened { get; private set; }

    protected override void OnCreate() => Game.Core.NotificationCenter.DefaultCenter.AddObserver(this, "UI_Menu_Init");

    public void UI_Menu_Init() => Opened = true;

    // As the menu does: straight to the scene, leaving time as the hub left it.
    public static void PickJuiceShop() => SceneManager.LoadScene(LoadingScene);
}
