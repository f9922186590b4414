using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>
/// The pause panels: a game's (continue, play again, Home) and the restaurant's (continue, the
/// restaurant menu, Home). Built hidden, on a canvas above the scene's own.
/// </summary>
public static class PausePanel
{
    public const string CanvasName = "PausePanel";
    public const string ContinueButton = "BtnPauseContinue";
    public const string ReplayButton = "BtnPauseReplay";
    public const string HomeButton = "BtnPauseHome";
    public const string MenuButton = "BtnPauseMenu";
    public const string PauseButton = "BtnPause";
    public const string PlaySceneCanvas = "CvsPauseButton";

    /// <summary>
    /// A pause button in a corner of <paramref name="canvas"/> and its panel, for the restaurant's
    /// scenes: play on, the restaurant menu ("Entry") or Home.
    /// </summary>
    public static UI_Common BuildForRestaurant(Canvas canvas, Vector2 at, UiAnchor corner)
    {
        var hud = canvas.AddComponent<UI_Common>();
        hud.clip = SoundPlayers.Click;
        UiBuilder.RoundButton(PauseButton, canvas, "Sky", "Pause", at, hud.showPause, 150, corner);
        BuildForHub(hud);
        return hud;
    }

    /// <summary>The pause button in a top corner of a play scene (market, kitchen, restaurant), on a canvas of its own.</summary>
    public static UI_Common BuildForPlayScene(UiAnchor corner = UiAnchor.TopRight) =>
        BuildForRestaurant(UiBuilder.NewCanvas(PlaySceneCanvas, 30), new Vector2(corner == UiAnchor.TopLeft ? 110f : -110f, -100f), corner);

    /// <summary>A panel for a restaurant hub or kitchen, opened by <see cref="UI_Common.showPause"/>.</summary>
    public static UI_Pause BuildForHub(UI_Common hud)
    {
        var canvas = UiBuilder.NewCanvas(CanvasName, sortOrder: 50);
        var pause = canvas.AddComponent<UI_Pause>();
        pause.ui_common = hud.Owner;
        pause.clip = SoundPlayers.Click;
        var panel = AddPanel(canvas, pause.Back, pause.ToHome);
        UiBuilder.RoundButton(MenuButton, panel, "Blue", "Shop", new Vector2(280, -20), pause.ToMain, 220);
        Caption(panel, "Shop", new Vector2(280, -190));
        canvas.Enabled = false;
        hud.ui_Pause = canvas.Owner;
        return pause;
    }

    /// <summary>A pause button on <paramref name="hud"/> and its panel, run by <see cref="GameUI"/>; home leads to <paramref name="homeScene"/>.</summary>
    public static GameUI BuildForGame(Canvas hud, string homeScene)
    {
        var game = hud.AddComponent<GameUI>();
        game.objPauseButton = UiBuilder.RoundButton(PauseButton, hud, "Sky", "Pause", new Vector2(95, -95), game.Pause, 140, UiAnchor.TopLeft).Owner;
        var canvas = UiBuilder.NewCanvas(CanvasName, sortOrder: 50, hud.Transform);
        var panel = AddPanel(canvas, game.Continue, () => game.Return(homeScene));
        UiBuilder.RoundButton(ReplayButton, panel, "Blue", "Replay", new Vector2(280, -20), game.Replay, 220);
        Caption(panel, "Again", new Vector2(280, -190));
        canvas.Owner.SetActive(false);
        game.objUI = canvas.Owner;
        return game;
    }

    // The board with its ribbon, Home on the left and play on in the middle; the caller adds the right button.
    private static UiImage AddPanel(Canvas canvas, Action onContinue, Action onHome)
    {
        UiBuilder.Dimmer(canvas);
        var panel = UiBuilder.Image("PauseBoard", canvas, "Panel", Vector2.Zero, new Vector2(1000, 700));
        var ribbon = UiBuilder.Image("PauseRibbon", panel, "RibbonBlue", new Vector2(0, 330), new Vector2(640, 150));
        ribbon.RaycastTarget = false;
        UiBuilder.Label(ribbon, "Paused", new Vector2(0, 12), 72);
        UiBuilder.RoundButton(HomeButton, panel, "Orange", "Home", new Vector2(-280, -20), onHome, 220);
        UiBuilder.RoundButton(ContinueButton, panel, "Green", "Play", new Vector2(0, -20), onContinue, 260);
        Caption(panel, "Home", new Vector2(-280, -190));
        Caption(panel, "Play", new Vector2(0, -210));
        return panel;
    }

    private static void Caption(Component panel, string word, Vector2 position) =>
        UiBuilder.Label(panel, word, position, 56, UiBuilder.Outline).Effect = UiTextEffect.None;
}
