using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>
/// The pause panel of the games and kitchens: continue, play again, or leave. Built hidden, on a
/// canvas above the game's own.
/// </summary>
public static class PausePanel
{
    public const string CanvasName = "PausePanel";
    public const string ContinueButton = "BtnPauseContinue";
    public const string ReplayButton = "BtnPauseReplay";
    public const string HomeButton = "BtnPauseHome";
    public const string PauseButton = "BtnPause";

    /// <summary>A panel for a restaurant hub or kitchen, opened by <see cref="UI_Common.showPause"/>.</summary>
    public static UI_Pause BuildForHub(UI_Common hud, string reloadScene)
    {
        var canvas = UiBuilder.NewCanvas(CanvasName, sortOrder: 50);
        var pause = canvas.AddComponent<UI_Pause>();
        pause.ui_common = hud.Owner;
        pause.reloadScene = reloadScene;
        pause.clip = SoundPlayers.Click;
        AddPanel(canvas, pause.Back, pause.Replay, pause.ToMain);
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
        AddPanel(canvas, game.Continue, game.Replay, () => game.Return(homeScene));
        canvas.Owner.SetActive(false);
        game.objUI = canvas.Owner;
        return game;
    }

    private static void AddPanel(Canvas canvas, Action onContinue, Action onReplay, Action onHome)
    {
        UiBuilder.Dimmer(canvas);
        var panel = UiBuilder.Panel("PauseBoard", canvas, Vector2.Zero, new Vector2(1000, 700));
        var ribbon = UiBuilder.Image("PauseRibbon", panel, "RibbonBlue", new Vector2(0, 330), new Vector2(640, 150));
        ribbon.RaycastTarget = false;
        UiBuilder.Label(ribbon, "Paused", new Vector2(0, 12), 72);
        UiBuilder.RoundButton(HomeButton, panel, "Orange", "Home", new Vector2(-280, -20), onHome, 220);
        UiBuilder.RoundButton(ContinueButton, panel, "Green", "Play", new Vector2(0, -20), onContinue, 260);
        UiBuilder.RoundButton(ReplayButton, panel, "Blue", "Replay", new Vector2(280, -20), onReplay, 220);
        Caption(panel, "Home", new Vector2(-280, -190));
        Caption(panel, "Play", new Vector2(0, -210));
        Caption(panel, "Again", new Vector2(280, -190));
    }

    private static void Caption(Component panel, string word, Vector2 position) =>
        UiBuilder.Label(panel, word, position, 56, UiBuilder.Outline).Effect = UiTextEffect.None;
}
