/*
 * Drives one visit to a puzzle level, from the ready message to the results or the return to level
 * select. OnCreate starts the run, then OnUpdate counts the clock and the hint cool-downs until
 * the run's clock stops. A visit ends through Win, which the base class calls for a solved puzzle
 * or a spent answer, or through GamePlay_TimeIsUp; LevelDecision lets only the first of them
 * count. Messages and endings are routines timed in game seconds, while the Run object holds the
 * real time and hint state.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.UI;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>
/// The animated puzzle HUD: the clock from the catalogue, the potion and answer with their
/// cool-downs, the ready, heal, win, time-up and keep-trying messages, pause and results. It
/// decides the level once (win, answer or time-up) and saves a clear the moment it is won.
/// </summary>
public sealed class PuzzleGameplayPanel : PuzzleHud
{
    /// <summary>
    /// A slot's m_ItemCount only enables it and its cool-down; how many potions or answers can be
    /// spent comes from GameData2.
    /// </summary>
    public PlayerInfo m_PlayerInfo = new();
    /// <summary>
    /// A copy of Run.RemainingTime, refreshed in OnUpdate; writing to it does not move the clock.
    /// </summary>
    public float m_RemainingTimeSeconds;
    public float m_MaxLimiteTimeSeconds = 120f;

    public Canvas? m_Gameplay;
    public PanelMotion? m_PanelForButtons;
    public PanelMotion? m_Gameplay_TopPanel;
    public PanelMotion? m_Gameplay_BottomPanel;
    public PanelMotion? m_Gameplay_MSG_Ready;
    public PanelMotion? m_Gameplay_MSG_Win;
    public PanelMotion? m_Gameplay_MSG_HEAL;
    public PanelMotion? m_Gameplay_MSG_TimeIsUp;
    public PanelMotion? m_Gameplay_MSG_KeepTrying;
    public PanelMotion? m_Gameplay_MSG_GameOver;
    public UiText? m_Gameplay_Text_RemainingTime;
    public UiText? m_Gameplay_Text_Coin;
    public UiText? m_Gameplay_Text_Item0;
    public UiText? m_Gameplay_Text_Item1;
    public UiImage? m_Gameplay_Slider_Clock;
    public UiImage? m_Gameplay_FilledImage_Item0;
    public UiImage? m_Gameplay_FilledImage_Item1;
    public UiButton? m_Gameplay_Button_Item0;
    public UiButton? m_Gameplay_Button_Item1;
    public PuzzlePausePanel? m_Pause;
    public PuzzleLevelClearPanel? m_LevelClear;

    public bool stopCountDown => Run.ClockStopped;

    public bool HasUsePotion => Run.PotionUsed;

    public bool HasUseAnswer => Run.AnswerUsed;

    protected override void OnCreate()
    {
        // Must come first: it replaces the 60 s default run with one on the current level's limit
        // and resets the decision, and the lines below read that run.
        StartRun();
        m_MaxLimiteTimeSeconds = Run.TimeLimit;
        m_RemainingTimeSeconds = Run.RemainingTime;
        WriteClock();
        m_Gameplay_Text_Coin?.Text = IQScore.Coins(GameData2.GetCoins());
        WriteItemCounts();
        PrepareSlot(m_PlayerInfo.m_Item0, m_Gameplay_FilledImage_Item0, m_Gameplay_Button_Item0);
        PrepareSlot(m_PlayerInfo.m_Item1, m_Gameplay_FilledImage_Item1, m_Gameplay_Button_Item1);
        // The pause and results panels stay out, and so inactive, until they are shown.
        m_Gameplay?.Owner.SetActive(true);
        m_Gameplay_TopPanel?.MoveIn();
        m_Gameplay_BottomPanel?.MoveIn();
        StartRoutine(ShowMessage(m_Gameplay_MSG_Ready));
    }

    protected override void OnEnable()
    {
        PanelAnimator.Speed = 4f;
        PanelAnimator.AutoAnimate = false;
    }

    protected override void OnUpdate()
    {
        // SaveClear and a run-out both stop the clock, so the cool-downs stop with it.
        if (Run.ClockStopped)
        {
            return;
        }
        // Runs out only below zero, and then refills the time: with 0.01 s left, a 0.016 s step on
        // a 120 s level stops the clock and leaves 120 s, which is what WriteClock shows below.
        if (Run.Tick(Clock.DeltaTime, Run.TimeLimit))
        {
            GamePlay_TimeIsUp();
        }
        m_RemainingTimeSeconds = Run.RemainingTime;
        WriteClock();
        StepSlot(m_PlayerInfo.m_Item0, m_Gameplay_FilledImage_Item0, m_Gameplay_Button_Item0);
        StepSlot(m_PlayerInfo.m_Item1, m_Gameplay_FilledImage_Item1, m_Gameplay_Button_Item1);
    }

    /// <summary>The potion: adds the level's whole time limit.</summary>
    public void GamePlay_Button_Item0(UiButton? button)
    {
        if (LevelDecision.IsDecided)
        {
            return;
        }
        // The added time may pass the limit, but scoring caps it: 30 s left of 120 becomes 150,
        // and an immediate win scores 70 (the full time share, no unaided bonus), which is two
        // stars.
        if (SpendPotion(Run.TimeLimit))
        {
            m_PanelForButtons?.MoveOut();
            StartRoutine(ShowMessage(m_Gameplay_MSG_HEAL, bringButtonsBack: true));
            UIParticleController.Burst(button, UIParticleController.Kind.UseItem);
        }
        // Runs after a refused press too, so pressing with no potion left also costs a full
        // cool-down.
        SpendSlot(m_PlayerInfo.m_Item0, m_Gameplay_FilledImage_Item0, m_Gameplay_Button_Item0);
    }

    /// <summary>The answer: the puzzle shows its solution and the level clears with score 60.</summary>
    public void GamePlay_Button_Item1(UiButton? button)
    {
        if (LevelDecision.IsDecided)
        {
            return;
        }
        // SpendAnswer takes one from the saved count without checking it, so the check has to be
        // made here.
        if (GameData2.GetAnswerNumber() <= 0)
        {
            UISoundController.Disable();
            return;
        }
        m_PanelForButtons?.MoveOut();
        UIParticleController.Burst(button, UIParticleController.Kind.UseItem);
        SpendAnswer();
    }

    public void GamePlay_Button_Pause()
    {
        UISoundController.Pause();
        m_Pause?.Show();
    }

    public void GamePlay_Button_MSG_GameOver()
    {
        UISoundController.Click();
        m_PanelForButtons?.MoveOut();
        StartRoutine(GameOver());
    }

    /// <summary>
    /// Runs once the level is decided, so it must not ask LevelDecision again. Saving comes before
    /// any animation, and the coin label then shows the total with the new coin. After a spent
    /// answer the score is 60, which is one star because two need more than 60.
    /// </summary>
    private protected override void Win()
    {
        var result = Run.SaveClear();
        m_Gameplay_Text_Coin?.Text = IQScore.Coins(result.Coin);
        UISoundController.Click();
        m_PanelForButtons?.MoveOut();
        StartRoutine(ShowWin(result));
    }

    private IEnumerator ShowWin(LevelResult result)
    {
        // Runs as its own routine, so the results arrive after 2 s while the win message is still
        // up; it leaves at 3.5 s.
        StartRoutine(ShowMessage(m_Gameplay_MSG_Win));
        yield return Wait.Seconds(2f);
        UISoundController.Click();
        m_Gameplay_TopPanel?.MoveOut();
        m_Gameplay_BottomPanel?.MoveOut();
        m_PanelForButtons?.MoveOut();
        m_LevelClear?.ShowNew(result.Score, result.RemainingTime, result.Coin, result.Stars);
    }

    private void GamePlay_TimeIsUp()
    {
        // Once this succeeds, a puzzle solved during the closing messages is turned away by
        // WinTheGame and saves nothing.
        if (!LevelDecision.TryDecide())
        {
            return;
        }
        UISoundController.Click();
        m_PanelForButtons?.MoveOut();
        StartRoutine(TimeIsUp());
    }

    private IEnumerator TimeIsUp()
    {
        // Input is not turned back on here: the scene changes after 6.5 s of messages.
        SetInput(false);
        m_Gameplay_MSG_TimeIsUp?.MoveIn();
        yield return Wait.Seconds(2.5f);
        m_Gameplay_MSG_TimeIsUp?.MoveOut(particlesOutlive: true);
        yield return Wait.Seconds(0.5f);
        m_Gameplay_MSG_KeepTrying?.MoveIn();
        yield return Wait.Seconds(2.5f);
        m_Gameplay_MSG_KeepTrying?.MoveOut(particlesOutlive: true);
        yield return Wait.Seconds(1f);
        ShellNavigation.LoadScene(IQScenes.LevelSelect);
        Log.Write("时间到");
    }

    private IEnumerator GameOver()
    {
        SetInput(false);
        m_Gameplay_MSG_GameOver?.MoveIn();
        yield return Wait.Seconds(4f);
        m_Gameplay_MSG_GameOver?.MoveOut(particlesOutlive: true);
        PanelAnimator.LoadSceneAfter(this, IQScenes.LevelSelect, 1f);
    }

    /// <summary>
    /// Blocks input for 3.5 s: the message enters at 0.5 s and leaves at 3.5 s, when input returns.
    /// </summary>
    private IEnumerator ShowMessage(PanelMotion? message, bool bringButtonsBack = false)
    {
        SetInput(false);
        yield return Wait.Seconds(0.5f);
        message?.MoveIn();
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(2.5f);
        message?.MoveOut();
        SetInput(true);
        // The strip left for the message; the answer bought in the shop stays within reach.
        if (bringButtonsBack && !LevelDecision.IsDecided)
        {
            m_PanelForButtons?.MoveIn();
        }
        yield return Wait.Seconds(1.5f);
    }

    private void SetInput(bool on)
    {
        if (m_Gameplay is not null)
        {
            PanelAnimator.SetCanvasInput(m_Gameplay, on);
        }
    }

    private void WriteClock()
    {
        WriteClock(m_Gameplay_Text_RemainingTime);
        // Updated on each call for a smooth slider, while the text changes only with the whole
        // second; a zero limit gives an empty slider instead of a division by zero.
        m_Gameplay_Slider_Clock?.FillAmount = Run.TimeLimit > 0f ? Run.RemainingTime / Run.TimeLimit : 0f;
    }

    private protected override void WriteItemCounts() => WriteCounts(m_Gameplay_Text_Item0, m_Gameplay_Text_Item1);

    private static void PrepareSlot(ItemInfo item, UiImage? fill, UiButton? button)
    {
        fill?.FillAmount = item.Fill;
        button?.Interactable = item.IsReady;
    }

    private static void StepSlot(ItemInfo item, UiImage? fill, UiButton? button)
    {
        // True only in the step that fills the slot, so the burst plays once per cool-down: 0.99
        // plus 0.016 passes 1, is capped at 1 and returns true, and the next step returns false.
        if (item.CoolDown(Clock.DeltaTime))
        {
            button?.Interactable = true;
            UIParticleController.Burst(fill, UIParticleController.Kind.FullFill);
        }
        if (!item.IsEnabled)
        {
            button?.Interactable = false;
        }
        fill?.FillAmount = item.Fill;
    }

    /// <summary>
    /// Only StepSlot makes the button pressable again, once the restarted cool-down is full.
    /// </summary>
    private static void SpendSlot(ItemInfo item, UiImage? fill, UiButton? button)
    {
        item.Restart();
        fill?.FillAmount = 0f;
        button?.Interactable = false;
    }
}
