/*
 * Runs a puzzle's HUD on top of the PuzzleHud base, which supplies Run, the spending of items and
 * the clock text. OnCreate starts the run and fills the two item slots; OnUpdate then advances the
 * run and both cool-downs until the clock stops. A level ends through LevelDecision, shared with
 * the item buttons, which ignore taps once it is decided. Win saves the clear and opens the
 * results, while running out of time plays two messages and returns to the level select.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.UI;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>
/// The plain puzzle HUD: the same clock, items, scoring and progress as the animated one, with
/// messages shown and hidden, the potion adding a minute and the results at once.
/// </summary>
public sealed class UICommon : PuzzleHud
{
    public Panel_Clear? PanelClear;
    public UiImage? TimeSlider;
    public UiImage? AddTimeSlider;
    public UiImage? AnswerSlider;
    public SceneObject? UI_TimeIsUp;
    public SceneObject? UI_KeepTrying;
    public Panel_Pause? UI_PanelPause;
    public UiText? TimeText;
    public UiText? CoinText;
    public UiText? ItemAddTimeText;
    public UiText? ItemAnswerText;
    /// <summary>
    /// Both cool-down lengths are copied into the item slots in OnCreate, so changing them later
    /// does not reach the slots.
    /// </summary>
    public float ItemAddTimeRequiredCoolDownTime = 3f;
    public float ItemAnswerRequiredCoolDownTime = 15f;
    /// <summary>
    /// Used three ways: handed to Run.Tick, given as the potion's extra seconds, and taken as the
    /// full length of the clock bar.
    /// </summary>
    public float MaxAddTimeSeconds = 60f;

    private readonly ItemInfo potion = new();
    private readonly ItemInfo answer = new();

    public bool StopCountDown => Run.ClockStopped;

    public float TimeLeft => Run.RemainingTime;

    public float TimeMax => Run.TimeLimit;

    public bool HasUsePotion => Run.PotionUsed;

    public bool HasUseAnswer => Run.AnswerUsed;

    public float ItemAddTimeCoolDownTime => potion.m_CoolDownTime;

    public float ItemAnswerCoolDownTime => answer.m_CoolDownTime;

    protected override void OnCreate()
    {
        // The run has to exist before WriteClock, which reads its remaining time.
        StartRun();
        (potion.m_ItemCount, potion.m_RequiredCoolDownTime) = (GameData2.GetPotionNumber(), ItemAddTimeRequiredCoolDownTime);
        (answer.m_ItemCount, answer.m_RequiredCoolDownTime) = (GameData2.GetAnswerNumber(), ItemAnswerRequiredCoolDownTime);
        WriteClock();
        CoinText?.Text = IQScore.Coins(GameData2.GetCoins());
        WriteItemCounts();
        AddTimeSlider?.FillAmount = potion.Fill;
        AnswerSlider?.FillAmount = answer.Fill;
    }

    protected override void OnUpdate()
    {
        if (Run.ClockStopped)
        {
            return;
        }
        // TryDecide is asked just on a frame where Tick returns true, and the messages start if it
        // succeeds. A level already decided elsewhere therefore gets no time-up sequence.
        if (Run.Tick(Clock.DeltaTime, MaxAddTimeSeconds) && LevelDecision.TryDecide())
        {
            StartRoutine(TimeIsUp());
        }
        WriteClock();
        StepSlot(potion, AddTimeSlider);
        StepSlot(answer, AnswerSlider);
    }

    /// <summary>The potion: a minute more, once its 3-s cool-down is full.</summary>
    public void UICommon_AddTimeSliderClick()
    {
        if (LevelDecision.IsDecided)
        {
            return;
        }
        // A tap before the slot is ready spends nothing, but still restarts the cool-down. With no
        // potions in stock this test is false, and control goes on to SpendPotion whatever the
        // cool-down.
        if (GameData2.GetPotionNumber() > 0 && !potion.IsReady)
        {
            UISoundController.Disable();
            potion.Restart();
            return;
        }
        SpendPotion(MaxAddTimeSeconds);
        potion.Restart();
        AddTimeSlider?.FillAmount = 0f;
    }

    /// <summary>The answer, once its 15-s cool-down is full: the solution and a clear with score 60.</summary>
    public void UICommon_AnswerSliderClick()
    {
        if (LevelDecision.IsDecided)
        {
            return;
        }
        // Three outcomes: stock but not ready restarts the wait, no stock also empties the bar,
        // and stock with a ready slot reaches SpendAnswer.
        if (GameData2.GetAnswerNumber() > 0 && !answer.IsReady)
        {
            UISoundController.Disable();
            answer.Restart();
            return;
        }
        if (GameData2.GetAnswerNumber() <= 0)
        {
            UISoundController.Disable();
            answer.Restart();
            AnswerSlider?.FillAmount = 0f;
            return;
        }
        SpendAnswer();
    }

    public void UICommon_Pause()
    {
        // Time stays at scale zero after this returns; nothing in this class raises it again.
        Clock.TimeScale = 0f;
        UI_PanelPause?.Owner.SetActive(true);
    }

    private protected override void Win()
    {
        // Saving comes first because the coin label and the panel both show values from its
        // result.
        var result = Run.SaveClear();
        CoinText?.Text = IQScore.Coins(result.Coin);
        PanelClear?.Owner.SetActive(true);
        PanelClear?.ShowNew(result.Score, result.RemainingTime, result.Coin, result.Stars);
    }

    /// <summary>
    /// Takes six seconds in all, 2.5 for each message and one more with both hidden, before the
    /// level select loads.
    /// </summary>
    private IEnumerator TimeIsUp()
    {
        UI_TimeIsUp?.SetActive(true);
        yield return Wait.Seconds(2.5f);
        UI_TimeIsUp?.SetActive(false);
        UI_KeepTrying?.SetActive(true);
        yield return Wait.Seconds(2.5f);
        UI_KeepTrying?.SetActive(false);
        yield return Wait.Seconds(1f);
        ShellNavigation.LoadScene(IQScenes.LevelSelect);
    }

    private void WriteClock()
    {
        WriteClock(TimeText);
        // The bar is a share of MaxAddTimeSeconds, not of TimeMax: with 60, 30 seconds left gives
        // 0.5. A setting of zero or less shows a full bar instead of dividing by it.
        TimeSlider?.FillAmount = MaxAddTimeSeconds > 0f ? Run.RemainingTime / MaxAddTimeSeconds : 1f;
    }

    private protected override void WriteItemCounts() => WriteCounts(ItemAddTimeText, ItemAnswerText);

    private static void StepSlot(ItemInfo item, UiImage? fill)
    {
        // CoolDown steps the slot and its result triggers the burst, so call it once per frame.
        // The bar is written afterwards to show the stepped value.
        if (item.CoolDown(Clock.DeltaTime))
        {
            UIParticleController.Burst(fill, UIParticleController.Kind.FullFill);
        }
        fill?.FillAmount = item.Fill;
    }
}
