/*
 * Builds the pause controls and the two result panels at their off-screen places and stores them
 * in the DodgeGameUI, which has the references it needs to slide them in. Pause makes one root
 * with an overlay, a holder for the panel and three buttons; Result is shared by victory and
 * failure, which differ in art, text and start heights. Click handlers are passed as null, so they
 * must be attached elsewhere.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>
/// Pause (its overlay, panel and three buttons sliding in from the sides) and the victory and
/// failure panels, each a dimmer, a glow, a card that drops in from above and a button that
/// springs up from below. Every place is given for a 1280-wide layout and scaled.
/// </summary>
public static class DodgePanels
{
    /// <summary>
    /// Multiplies the layout's off-screen distances; sizes and the buttons' resting heights are
    /// already in canvas units.
    /// </summary>
    private const float L = DodgeGameUI.Layout;

    public static void Build(Canvas canvas, DodgeGameUI ui)
    {
        Pause(canvas, ui);
        ui._nextUI = Result(canvas, "DodgeVictory", "DodgeVictoryCard", "DodgeSunburst", "You win!", 650f, -720f, DodgeGameScene.NextButton, "Green", "Play", out ui._nextbtn);
        ui._againUI = Result(canvas, "DodgeFailure", "DodgeFailureCard", "DodgeRainCloud", "Oops!", 660f, -785f, DodgeGameScene.AgainButton, "Blue", "Replay", out ui._againbtn);
    }

    private static void Pause(Canvas canvas, DodgeGameUI ui)
    {
        var root = UiBuilder.Element("PauseRoot", canvas, Vector2.Zero, new Vector2(1920, 1080));
        var overlay = UiBuilder.Dimmer(root);
        overlay.Owner.Name = "PauseOverlay";
        overlay.Owner.SetActive(false);
        var holder = UiBuilder.Element("PauseHolder", root, Vector2.Zero, new Vector2(1920, 1080));
        var panel = UiBuilder.Image("DodgePausePanel", holder, "RibbonBlue", new Vector2(0, 800 * L), new Vector2(720, 170));
        panel.RaycastTarget = false;
        UiBuilder.Label(panel, "Paused", new Vector2(0, 14), 76);
        holder.Owner.SetActive(false);
        // This is the panel and not its inactive holder, so showing it also means activating its
        // parent.
        ui._pauseUI = panel.Owner;
        // The buttons hang on the root, not on the holder, so they stay active while the holder is
        // off.
        var pause = UiBuilder.RoundButton(DodgeGameScene.PauseButton, root, "Sky", "Pause", new Vector2(DodgeGameUI.PauseHiddenX * L, 440), null, 150);
        var restart = UiBuilder.RoundButton(DodgeGameScene.RestartButton, root, "Green", "Replay", new Vector2(1376 * L, 40), null, 240);
        var home = UiBuilder.RoundButton(DodgeGameScene.HomeButton, root, "Orange", "Home", new Vector2(-1420 * L, 40), null, 240);
        // The order is a contract with the UI, which can tell the three apart only by index.
        ui._pauseBtn = [pause, restart, home];
    }

    private static SceneObject Result(Canvas canvas, string name, string card, string glow, string title, float cardOutY, float buttonOutY, string buttonName, string colour, string icon, out UiButton button)
    {
        var panel = UiBuilder.Element(name, canvas, Vector2.Zero, new Vector2(1920, 1080));
        UiBuilder.Dimmer(panel);
        UiBuilder.PassThroughImage("Glow", panel, glow, new Vector2(0, 120), new Vector2(900, 900));
        // Only the start height is scaled: 650 for victory and 660 for failure, each times L,
        // above the centre.
        var picture = UiBuilder.PassThroughImage("Card", panel, card, new Vector2(0, cardOutY * L), new Vector2(900, 588));
        UiBuilder.Label(picture, title, new Vector2(0, 226), 72).Owner.Name = "Title";
        button = UiBuilder.RoundButton(buttonName, panel, colour, icon, new Vector2(0, buttonOutY * L), null, 230);
        // The whole panel is off, so activating the returned object brings up dimmer, glow, card
        // and button together.
        panel.Owner.SetActive(false);
        return panel.Owner;
    }
}
