using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Catalogue;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>
/// One visit's clock and hint use, the part both HUDs share: the time limit of the current level,
/// the countdown, scoring and the progress step of a clear.
/// </summary>
public sealed class PuzzleRun(float timeLimit)
{
    public float RemainingTime { get; set; } = timeLimit;

    public float TimeLimit { get; } = timeLimit;

    public bool ClockStopped { get; set; }

    public bool PotionUsed { get; set; }

    public bool AnswerUsed { get; set; }

    /// <summary>A run on the current level's time limit, loading the catalogue first when needed.</summary>
    public static PuzzleRun ForCurrentLevel()
    {
        EnsureCatalogue();
        return new PuzzleRun(CurrentLevel().Time);
    }

    /// <summary>The puzzle scene of the current level, loading the catalogue first when needed.</summary>
    public static string ForCurrentLevelScene()
    {
        EnsureCatalogue();
        return CurrentLevel().SceneName;
    }

    /// <summary>Loads the catalogue when no level is loaded yet.</summary>
    public static void EnsureCatalogue()
    {
        if (GameData2.ListIQ is not { Count: > 0 })
        {
            HelperXML2.LoadXMLData();
        }
    }

    /// <summary>The catalogue record of the current level.</summary>
    public static GameInfoModel CurrentLevel() => GameData2.ListIQ![GameData2.GetIQIndex() - 1];

    /// <summary>Counts the clock down; true in the frame it runs out, which stops it at <paramref name="resetTo"/>.</summary>
    public bool Tick(float seconds, float resetTo)
    {
        if (ClockStopped)
        {
            return false;
        }
        RemainingTime -= seconds;
        if (RemainingTime >= 0f)
        {
            return false;
        }
        ClockStopped = true;
        RemainingTime = resetTo;
        return true;
    }

    public int Score() => IQScore.Score(RemainingTime, TimeLimit, PotionUsed, AnswerUsed);

    /// <summary>
    /// Stops the clock and saves the clear at once: the level's stars, the next level, one coin, the best score.
    /// The results shown later only report it, so leaving meanwhile loses nothing.
    /// </summary>
    public LevelResult SaveClear()
    {
        ClockStopped = true;
        var score = Score();
        var stars = IQScore.Stars(score);
        var level = GameData2.GetIQIndex();
        HelperXML2.VCUpdate(level, stars);
        GameData2.SetIQIndex(level + 1);
        GameData2.SetCoins(GameData2.GetCoins() + 1);
        ResultRecord.SaveClear(score);
        return new LevelResult(score, RemainingTime, GameData2.GetCoins(), stars);
    }
}
