/*
 * Checks the puzzle's number rules through direct calls, with no scene or finger: score and stars,
 * clock text, coin text, rolling counters and the stored best score. Nearly all are pure functions
 * fed by tables of boundary values; only the best score goes through saved data, which each row
 * sets first.
 */
using System.Globalization;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.IQTest.Ladder;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Scoring, stars, the clock label, coin numbers, rolling numbers and the best score.</summary>
public sealed class ScoreTests : GameTest
{
    /// <summary>
    /// Without help the rows fit 30 plus 70 times the share of time left, fraction dropped: 45 of
    /// 60 gives 82.5, shown as 82. Time above the limit counts as a full share, and 60 points still
    /// earn one star.
    /// </summary>
    [Theory]
    [InlineData(45f, 60f, false, false, 82, 3)]
    [InlineData(30f, 60f, false, false, 65, 2)]
    [InlineData(15f, 60f, false, false, 47, 1)]
    [InlineData(60f, 60f, false, false, 100, 3)]
    [InlineData(0f, 60f, false, false, 30, 1)]
    [InlineData(120f, 60f, true, false, 70, 2)]
    [InlineData(50f, 60f, true, false, 58, 1)]
    [InlineData(10f, 60f, false, true, 60, 1)]
    [InlineData(3000f, 3600f, false, false, 88, 3)]
    public void A_clear_scores_by_the_time_left_and_the_help_used(float remaining, float limit, bool potion, bool answer, int score, int stars)
    {
        Assert.Equal(score, IQScore.Score(remaining, limit, potion, answer));
        Assert.Equal(stars, IQScore.Stars(score));
    }

    /// <summary>
    /// Fractions of a second are dropped, negative time reads as zero, and an hour stays in
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(75.6f, "01:15")]
    [InlineData(3600f, "60:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    public void The_clock_shows_whole_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, IQScore.ClockLabel(seconds));

    [Fact]
    public void Coins_use_the_same_separators_on_every_machine()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German formatting groups thousands with a dot, so text that followed the current
            // culture would give 1.250 here.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("1,250", IQScore.Coins(1250));
            Assert.Equal("0", IQScore.Coins(0));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A quarter of the gap is cut to a whole number but is at least 1: 0 to 82 adds 20, 80 to 82
    /// adds 1. Above the target, the value steps down only when fallsBack is true.
    /// </summary>
    [Theory]
    [InlineData(0, 82, true, 20)]
    [InlineData(80, 82, true, 81)]
    [InlineData(82, 82, true, 82)]
    [InlineData(85, 82, true, 84)]
    [InlineData(85, 82, false, 85)]
    [InlineData(1000, 1300, false, 1075)]
    public void Rolling_numbers_climb_by_a_quarter_of_the_gap_and_never_past_it(int current, int target, bool fallsBack, int next) =>
        Assert.Equal(next, PuzzleLevelClearPanel.Roll(current, target, fallsBack));

    [Theory]
    [InlineData(70, 82, true, 82)]
    [InlineData(70, 70, false, 70)]
    [InlineData(90, 65, false, 90)]
    public void Only_a_better_clear_is_a_new_best(int saved, int score, bool isNew, int best)
    {
        Game.Core.GameData2.SetBestScore(saved);

        // The clear is stored before the report is asked for, so Report must still recognise a new
        // best after the save. An equal score is not new.
        ResultRecord.SaveClear(score);

        Assert.Equal(isNew, ResultRecord.Report(score, out var reported));
        Assert.Equal(best, reported);
        Assert.Equal(best, Game.Core.GameData2.GetBestScore());
    }

    /// <summary>
    /// Counts outside 0 to 3 draw no gold at all.
    /// </summary>
    [Theory]
    [InlineData(0, "sss")]
    [InlineData(1, "gss")]
    [InlineData(2, "ggs")]
    [InlineData(3, "ggg")]
    [InlineData(4, "sss")]
    [InlineData(-1, "sss")]
    public void A_level_s_stars_are_gold_up_to_its_count(int stars, string drawn) =>
        Assert.Equal(drawn, string.Concat(Enumerable.Range(1, 3).Select(place => LevelSelectStar.IsGold(place, stars) ? 'g' : 's')));
}
