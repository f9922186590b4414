using System.Collections;
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.UI;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>
/// The animated results: the best score and time first, then the score and coins rolling up,
/// the stars coming in one by one and, for a new best, the record badge.
/// </summary>
public sealed class PuzzleLevelClearPanel : Component
{
    public UiText? m_Text_Score;
    public UiText? m_Text_BestScore;
    public UiText? m_Text_Time;
    public UiText? m_Text_Coin;
    public UiText? m_Text_Potion;
    public UiText? m_Text_Answer;
    public PanelMotion? m_Star1;
    public PanelMotion? m_Star2;
    public PanelMotion? m_Star3;
    public PanelMotion? m_BestScore;
    public string NextScene = IQScenes.LevelSelect;

    public int m_Score;
    public float m_RemainingTime;
    public int m_Coin;
    public int m_Stars;
    public int m_ReportScore;
    public int m_ReportCoin;

    private bool rollingScore;
    private bool rollingCoin;

    // Looked up when needed: the panel waits out, inactive and not yet created, until it is shown.
    private PanelMotion? Panel => GetComponent<PanelMotion>();

    /// <summary>True when the last report set a new best IQ score.</summary>
    public bool IsNewRecord { get; private set; }

    protected override void OnCreate()
    {
        foreach (var label in new[] { m_Text_Score, m_Text_BestScore, m_Text_Time, m_Text_Coin })
        {
            label?.Text = "0";
        }
        m_Text_Potion?.Text = GameData2.GetPotionNumber().ToString(CultureInfo.InvariantCulture);
        m_Text_Answer?.Text = GameData2.GetAnswerNumber().ToString(CultureInfo.InvariantCulture);
    }

    public void ShowNew(int Score, float RemainingTime, int Coin, int Stars)
    {
        (m_Score, m_RemainingTime, m_Coin, m_Stars) = (Score, RemainingTime, Coin, Stars);
        m_ReportScore = 0;
        m_ReportCoin = 0;
        Panel?.MoveIn();
        StartRoutine(Report());
    }

    protected override void OnUpdate()
    {
        if (rollingScore)
        {
            m_ReportScore = Roll(m_ReportScore, m_Score, fallsBack: true);
            m_Text_Score?.Text = m_ReportScore.ToString(CultureInfo.InvariantCulture);
            rollingScore = m_ReportScore != m_Score;
        }
        if (rollingCoin)
        {
            m_ReportCoin = Roll(m_ReportCoin, m_Coin, fallsBack: false);
            m_Text_Coin?.Text = IQScore.Coins(m_ReportCoin);
            rollingCoin = m_ReportCoin < m_Coin;
        }
    }

    /// <summary>One frame of a rolling number: up by a quarter of the gap (at least 1), a score above its target down by 1.</summary>
    public static int Roll(int current, int target, bool fallsBack)
    {
        if (current < target)
        {
            return Math.Min(target, current + Math.Max(1, (target - current) / 4));
        }
        return fallsBack && current > target ? current - 1 : current;
    }

    public void Button_Home()
    {
        Panel?.MoveOut();
        UISoundController.Back();
        PanelAnimator.LoadSceneAfter(this, ShellScenes.Home, 1.5f);
    }

    public void Button_Play()
    {
        Panel?.MoveOut();
        UISoundController.Click();
        PanelAnimator.LoadSceneAfter(this, NextScene, 1.5f);
    }

    public void Button_Replay()
    {
        UISoundController.Click();
        PanelAnimator.LoadSceneAfter(this, IQScenes.LevelSelect, 1.5f);
    }

    private IEnumerator Report()
    {
        IsNewRecord = ResultRecord.Report(m_Score, out var best);
        m_Text_BestScore?.Text = best.ToString(CultureInfo.InvariantCulture);
        m_Text_Time?.Text = IQScore.ClockLabel(m_RemainingTime);
        foreach (var badge in new[] { m_Star1, m_Star2, m_Star3, m_BestScore })
        {
            badge?.Place(false);
        }
        foreach (var particles in Panel?.Particles ?? [])
        {
            particles.Play();
        }
        yield return Wait.RealSeconds(0.5f);
        rollingScore = true;
        yield return Wait.RealSeconds(0.5f);
        rollingCoin = true;
        BringIn(m_Star1, m_Stars > 0);
        BringIn(m_Star2, m_Stars > 1);
        BringIn(m_Star3, m_Stars > 2);
        yield return Wait.RealSeconds(0.5f);
        BringIn(m_BestScore, IsNewRecord);
    }

    private static void BringIn(PanelMotion? badge, bool earned)
    {
        if (earned)
        {
            badge?.MoveIn();
        }
    }
}
