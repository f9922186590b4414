/*
 * Fills in and plays the results of a cleared level. ShowNew starts the Report routine, which
 * writes the texts, hides the stars and badge, then reveals the earned ones in timed steps. Score,
 * time and stars come from the caller, while the coins and hint counts are read from the saved
 * data.
 */
using System.Collections;
using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Panels;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>The plain HUD's results: every number at once, then the stars one by one and the record badge.</summary>
public sealed class Panel_Clear : Component
{
    public SceneObject? GoNewReocord;
    public SceneObject? Star1;
    public SceneObject? Star2;
    public SceneObject? Star3;
    public UiText? TextTime;
    public UiText? TextBest;
    public UiText? TextCoin;
    public UiText? TextScore;
    public UiText? TextPotionAddTime;
    public UiText? TextAnswer;
    public SceneObject? GoParticle;

    private readonly List<UiParticles> particles = [];

    public bool IsNewRecord { get; private set; }

    public void ShowNew(int Score, float RemainingTime, int Coin, int Stars) =>
        StartRoutine(Report(Score, RemainingTime, Stars));

    public void Panel_Clear_Home() => ShellNavigation.LoadScene(ShellScenes.Home);

    public void Panel_Clear_Replay() => ShellNavigation.LoadScene(IQScenes.LevelSelect);

    private IEnumerator Report(int score, float remaining, int stars)
    {
        // This uses up the result that the clear's save left, so call it once per clear. With an
        // old best of 70 and a score of 85, the first call gives true and 85; a second would
        // compare 85 with the saved 85 and give false.
        IsNewRecord = ResultRecord.Report(score, out var best);
        TextScore?.Text = Number(score);
        TextBest?.Text = Number(best);
        TextTime?.Text = IQScore.ClockLabel(remaining);
        TextCoin?.Text = Number(GameData2.GetCoins());
        TextPotionAddTime?.Text = Number(GameData2.GetPotionNumber());
        TextAnswer?.Text = Number(GameData2.GetAnswerNumber());
        GoParticle?.GetComponentsInChildren(includeInactive: true, into: particles);
        foreach (var burst in particles)
        {
            burst.Play();
        }
        // Hidden first so that each star can appear in turn, at 0.8, 1.6 and 2.4 s, and the badge
        // at 2.9 s; with two stars, Star3 stays hidden.
        Star1?.SetActive(false);
        Star2?.SetActive(false);
        Star3?.SetActive(false);
        GoNewReocord?.SetActive(false);
        yield return Wait.RealSeconds(0.8f);
        Star1?.SetActive(stars > 0);
        yield return Wait.RealSeconds(0.8f);
        Star2?.SetActive(stars > 1);
        yield return Wait.RealSeconds(0.8f);
        Star3?.SetActive(stars > 2);
        yield return Wait.RealSeconds(0.5f);
        GoNewReocord?.SetActive(IsNewRecord);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
