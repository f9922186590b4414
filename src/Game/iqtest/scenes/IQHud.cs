/*
 * Puts together a puzzle's HUD from HudParts and IQUi pieces and wires them into the component
 * that runs it. Build chooses between Gameplay and Common, which follow the same path: a canvas
 * with the component on it, the top bar and item buttons, the messages, then results and pause on
 * canvases of their own. The animated HUD puts its hidden pieces away through PanelMotion, the
 * plain one by making their objects inactive. The component is added first in both, because the
 * buttons are bound to its methods.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Scenes;

/// <summary>
/// Builds a puzzle scene's HUD: the animated <see cref="PuzzleGameplayPanel"/> (odd levels) or the
/// plain <see cref="UICommon"/> (even levels and the optional puzzles). Both enable the potion
/// (3-s cool-down) and the answer (15-s cool-down).
/// </summary>
public static class IQHud
{
    public const float PotionCoolDown = 3f;
    public const float AnswerCoolDown = 15f;

    /// <summary>
    /// The order is a contract: MessagePanels keeps it and Gameplay picks the panels by index, 0
    /// for Ready up to 5 for GameOver. Put a new message at the end, or change those indices too.
    /// Kind also completes the sprite name, so "Win" needs a sprite "IQMessageWin".
    /// </summary>
    private static readonly (string Kind, string Words)[] Messages =
    [
        ("Ready", "Ready? Go!"),
        ("Win", "You did it!"),
        ("Heal", "More time!"),
        ("TimeUp", "Time's up!"),
        ("KeepTrying", "Keep trying!"),
        ("GameOver", "Game over"),
    ];

    public enum Kind
    {
        Gameplay,
        Common,
    }

    /// <summary>Odd levels of the ladder carry the animated HUD, even ones the plain one.</summary>
    public static Kind ForLevel(int level) => level % 2 == 1 ? Kind.Gameplay : Kind.Common;

    /// <summary>
    /// The task text reaches the animated HUD only; with Common it is dropped and no band is built.
    /// </summary>
    public static Component Build(Kind kind, string task) => kind == Kind.Gameplay ? Gameplay(task) : Common();

    /// <summary>The animated HUD; <paramref name="task"/> is the few words on its bottom band.</summary>
    public static PuzzleGameplayPanel Gameplay(string task)
    {
        var canvas = UiBuilder.NewCanvas("Gameplay", 10);
        // Must come before HudParts.Top, which is given one of this component's methods as its
        // pause action.
        var hud = canvas.AddComponent<PuzzleGameplayPanel>();
        hud.m_Gameplay = canvas;
        var top = HudParts.Top(canvas, hud.GamePlay_Button_Pause);
        (hud.m_Gameplay_Text_RemainingTime, hud.m_Gameplay_Slider_Clock, hud.m_Gameplay_Text_Coin) = (top.ClockText, top.ClockFill, top.CoinText);
        // The bar is put out upwards and the band downwards, each past the edge it is anchored to.
        hud.m_Gameplay_TopPanel = IQUi.SlideOut(top.Bar, new Vector2(0, 400));
        hud.m_Gameplay_BottomPanel = IQUi.SlideOut(LevelBand(canvas, task), new Vector2(0, -400));
        var strip = HudParts.ItemStrip(canvas);
        // Uses Slide, so the strip only gets its offset to the right; unlike the bar and the band
        // it is not placed out here.
        hud.m_PanelForButtons = IQUi.Slide(strip, new Vector2(500, 0));
        var potion = HudParts.Item(strip, "BtnPotion", "IQItemPotion", new Vector2(0, 100));
        var answer = HudParts.Item(strip, "BtnAnswer", "IQItemAnswer", new Vector2(0, -110));
        // Item 0 is the potion and item 1 the answer. The handlers, the pictures and the ItemInfo
        // entries below must all keep to that numbering.
        potion.Button.OnClick.Add(hud.GamePlay_Button_Item0);
        answer.Button.OnClick.Add(hud.GamePlay_Button_Item1);
        (hud.m_Gameplay_FilledImage_Item0, hud.m_Gameplay_Button_Item0, hud.m_Gameplay_Text_Item0) = (potion.Fill, potion.Button, potion.Count);
        (hud.m_Gameplay_FilledImage_Item1, hud.m_Gameplay_Button_Item1, hud.m_Gameplay_Text_Item1) = (answer.Fill, answer.Button, answer.Count);
        // The player starts with one of each item; the cool-downs are the same constants the plain
        // HUD uses.
        hud.m_PlayerInfo.m_Item0 = new ItemInfo { m_ItemCount = 1, m_RequiredCoolDownTime = PotionCoolDown };
        hud.m_PlayerInfo.m_Item1 = new ItemInfo { m_ItemCount = 1, m_RequiredCoolDownTime = AnswerCoolDown };
        // Comes back in the order of Messages, which the index assignments below rely on.
        var messages = MessagePanels(canvas);
        (hud.m_Gameplay_MSG_Ready, hud.m_Gameplay_MSG_Win, hud.m_Gameplay_MSG_HEAL) = (messages[0], messages[1], messages[2]);
        (hud.m_Gameplay_MSG_TimeIsUp, hud.m_Gameplay_MSG_KeepTrying, hud.m_Gameplay_MSG_GameOver) = (messages[3], messages[4], messages[5]);
        hud.m_LevelClear = ClearPanel(UiBuilder.NewCanvas("ResultsCanvas", 20));
        hud.m_Pause = PausePanel(UiBuilder.NewCanvas("PauseCanvas", 30));
        return hud;
    }

    public static UICommon Common()
    {
        var canvas = UiBuilder.NewCanvas("UICommon", 10);
        var hud = canvas.AddComponent<UICommon>();
        var top = HudParts.Top(canvas, hud.UICommon_Pause);
        (hud.TimeText, hud.TimeSlider, hud.CoinText) = (top.ClockText, top.ClockFill, top.CoinText);
        var strip = HudParts.ItemStrip(canvas);
        var potion = HudParts.Item(strip, "BtnPotion", "IQItemPotion", new Vector2(0, 100));
        var answer = HudParts.Item(strip, "BtnAnswer", "IQItemAnswer", new Vector2(0, -110));
        // OnClick passes the clicked button along, and the lambda drops it because the handler
        // takes no argument.
        potion.Button.OnClick.Add(_ => hud.UICommon_AddTimeSliderClick());
        answer.Button.OnClick.Add(_ => hud.UICommon_AnswerSliderClick());
        (hud.AddTimeSlider, hud.ItemAddTimeText) = (potion.Fill, potion.Count);
        (hud.AnswerSlider, hud.ItemAnswerText) = (answer.Fill, answer.Count);
        (hud.ItemAddTimeRequiredCoolDownTime, hud.ItemAnswerRequiredCoolDownTime) = (PotionCoolDown, AnswerCoolDown);
        // The plain HUD has just these two messages, with the same sprites as their animated
        // partners but no motion or confetti.
        hud.UI_TimeIsUp = HiddenMessage(canvas, "TimeUp", "Time's up!");
        hud.UI_KeepTrying = HiddenMessage(canvas, "KeepTrying", "Keep trying!");
        hud.PanelClear = CommonClearPanel(UiBuilder.NewCanvas("ResultsCanvas", 20));
        hud.UI_PanelPause = CommonPausePanel(UiBuilder.NewCanvas("PauseCanvas", 30));
        return hud;
    }

    /// <summary>The bottom band saying what to do.</summary>
    private static UiRect LevelBand(Canvas canvas, string task)
    {
        // The band is a plain holder with the ribbon and text inside, so sliding the band moves
        // both.
        var band = UiBuilder.Element("BottomPanel", canvas, new Vector2(0, 60), new Vector2(900, 100), UiAnchor.Bottom);
        var ribbon = UiBuilder.PassThroughImage("Ribbon", band, "RibbonBlue", Vector2.Zero, new Vector2(520, 120));
        UiBuilder.Label(ribbon, task, new Vector2(0, 12), 44, name: "LevelTask");
        return band;
    }

    /// <summary>
    /// All six messages get confetti with the default 48 pieces, the ones for lost time included.
    /// </summary>
    private static PanelMotion[] MessagePanels(Canvas canvas) =>
        [.. Messages.Select(m =>
        {
            var plaque = MessagePlaque(canvas, m.Kind, m.Words);
            IQUi.Confetti(plaque);
            return plaque;
        })];

    /// <summary>
    /// The offset of 1300 clears the screen: the plaque is 380 high and centred at 40, so its lower
    /// edge goes to 40 + 1300 - 190 = 1150, beyond the 540 of half a 1080 screen.
    /// </summary>
    private static PanelMotion MessagePlaque(Canvas canvas, string kind, string words)
    {
        var plaque = UiBuilder.PassThroughImage("MSG_" + kind, canvas, "IQMessage" + kind, new Vector2(0, 40), new Vector2(900, 380));
        UiBuilder.Label(plaque, words, new Vector2(0, 14), 100, name: "Words");
        return IQUi.SlideOut(plaque, new Vector2(0, 1300));
    }

    /// <summary>
    /// Hands back the object and not a motion, since the plain HUD switches its messages on and off
    /// whole.
    /// </summary>
    private static SceneObject HiddenMessage(Canvas canvas, string kind, string words)
    {
        var plaque = UiBuilder.PassThroughImage("UI_" + kind, canvas, "IQMessage" + kind, new Vector2(0, 40), new Vector2(900, 380));
        UiBuilder.Label(plaque, words, new Vector2(0, 14), 100, name: "Words");
        plaque.Owner.SetActive(false);
        return plaque.Owner;
    }

    private static PuzzleLevelClearPanel ClearPanel(Canvas canvas)
    {
        // The box needs its click actions before there is a root to hold the panel, so the lambdas
        // capture this variable and read it at the click. By then the line after Results has set
        // it. Passing panel.Button_Home directly would fail, as panel is still null there.
        PuzzleLevelClearPanel? panel = null;
        var box = HudParts.Results(canvas, () => panel!.Button_Home(), () => panel!.Button_Play(), () => panel!.Button_Replay());
        panel = box.Root.AddComponent<PuzzleLevelClearPanel>();
        (panel.m_Text_Score, panel.m_Text_BestScore, panel.m_Text_Time, panel.m_Text_Coin) = (box.Score, box.Best, box.Time, box.Coin);
        (panel.m_Text_Potion, panel.m_Text_Answer) = (box.Potion, box.Answer);
        // Stars come from 900 above their places and the record badge from 900 to the left, each
        // with its own motion so that the panel can bring them in one by one.
        panel.m_Star1 = IQUi.Slide(box.Stars[0], new Vector2(0, 900));
        panel.m_Star2 = IQUi.Slide(box.Stars[1], new Vector2(0, 900));
        panel.m_Star3 = IQUi.Slide(box.Stars[2], new Vector2(0, 900));
        panel.m_BestScore = IQUi.Slide(box.Record, new Vector2(-900, 0));
        var motion = IQUi.Slide(box.Root, new Vector2(0, 1300));
        IQUi.Confetti(motion, 72);
        // Placed out last, when the stars, the badge and the confetti already hang on the root, so
        // the whole box starts out of sight.
        motion.Place(false);
        return panel;
    }

    private static PuzzlePausePanel PausePanel(Canvas canvas)
    {
        // Captured before it is set, as in ClearPanel, because the buttons are made before the
        // panel.
        PuzzlePausePanel? pause = null;
        var root = HudParts.PauseBox(canvas, () => pause!.Button_Resume(), () => pause!.Button_Levels());
        pause = root.AddComponent<PuzzlePausePanel>();
        // The motion sits on the same object as the panel; its result is not kept in a field here.
        IQUi.SlideOut(root, new Vector2(0, 1300));
        return pause;
    }

    private static Panel_Clear CommonClearPanel(Canvas canvas)
    {
        // The same late capture as in ClearPanel: the lambdas read it at the click, after it has
        // been set.
        Panel_Clear? panel = null;
        var box = HudParts.Results(canvas, () => panel!.Panel_Clear_Home(), () => panel!.Panel_Clear_Replay(), () => panel!.Panel_Clear_Replay());
        panel = box.Root.AddComponent<Panel_Clear>();
        (panel.TextScore, panel.TextBest, panel.TextTime, panel.TextCoin) = (box.Score, box.Best, box.Time, box.Coin);
        (panel.TextPotionAddTime, panel.TextAnswer) = (box.Potion, box.Answer);
        (panel.Star1, panel.Star2, panel.Star3) = (box.Stars[0].Owner, box.Stars[1].Owner, box.Stars[2].Owner);
        panel.GoNewReocord = box.Record.Owner;
        // A holder with the confetti as its child, so switching GoParticle switches the burst.
        // IQUi.Confetti does not fit here because it needs a PanelMotion to register with.
        var particles = UiBuilder.Element("GoParticle", box.Root, Vector2.Zero, new Vector2(10, 10));
        panel.GoParticle = particles.Owner;
        var confetti = UiBuilder.Element("Confetti", particles, Vector2.Zero, new Vector2(10, 10)).AddComponent<UiParticles>();
        confetti.BurstCount = 72;
        // Copies the shared colours, so changing this burst's set leaves PartyColours alone.
        confetti.Colors = [.. IQUi.PartyColours];
        // Hidden at the end, after the panel has all its references; showing the results means
        // activating this root.
        box.Root.Owner.SetActive(false);
        return panel;
    }

    private static Panel_Pause CommonPausePanel(Canvas canvas)
    {
        // Set after the box is built and read by the lambdas at the click, like the other panels.
        Panel_Pause? pause = null;
        var root = HudParts.PauseBox(canvas, () => pause!.Panel_Pause_Resume(), () => pause!.Panel_Pause_Back());
        pause = root.AddComponent<Panel_Pause>();
        root.Owner.SetActive(false);
        return pause;
    }
}
