using System.Globalization;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.UI;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>
/// What both puzzle HUDs are: a visit's run of the current level, heard through "WinTheGame"
/// (only the first outcome of a visit counts), with its clock and item counts written out.
/// </summary>
public abstract class PuzzleHud : Component
{
    public const string WinNotification = "WinTheGame";
    public const string LookAtAnswerNotification = "GameManagerA11_LookAtAnswer";

    private int shownSeconds = -1;

    private protected PuzzleRun Run { get; private set; } = new(60f);

    /// <summary>A puzzle was solved.</summary>
    public void WinTheGame()
    {
        if (LevelDecision.TryDecide())
        {
            Win();
        }
    }

    public int GetScore() => Run.Score();

    /// <summary>Starts the visit: listens for the win, undecided, on the current level's clock.</summary>
    private protected void StartRun()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, WinNotification);
        LevelDecision.Reset();
        Run = PuzzleRun.ForCurrentLevel();
    }

    private protected abstract void Win();

    private protected abstract void WriteItemCounts();

    /// <summary>Spends a saved potion for <paramref name="seconds"/> more; false (with the disable sound) when none is left.</summary>
    private protected bool SpendPotion(float seconds)
    {
        if (GameData2.GetPotionNumber() <= 0)
        {
            UISoundController.Disable();
            return false;
        }
        Run.PotionUsed = true;
        UISoundController.Click();
        GameData2.SetPotionNumber(GameData2.GetPotionNumber() - 1);
        WriteItemCounts();
        Run.RemainingTime += seconds;
        return true;
    }

    /// <summary>Spends a saved answer: the level is decided, the puzzle shows its solution, the clear follows.</summary>
    private protected void SpendAnswer()
    {
        LevelDecision.TryDecide();
        Run.AnswerUsed = true;
        UISoundController.Click();
        GameData2.SetAnswerNumber(GameData2.GetAnswerNumber() - 1);
        WriteItemCounts();
        NotificationCenter.DefaultCenter.PostNotification(this, LookAtAnswerNotification);
        Log.Write("公布答案");
        Win();
    }

    /// <summary>Writes the clock when its whole seconds change, so a frame writes no new text.</summary>
    private protected void WriteClock(UiText? label)
    {
        var whole = (int)MathF.Max(0f, Run.RemainingTime);
        if (whole != shownSeconds)
        {
            shownSeconds = whole;
            label?.Text = IQScore.ClockLabel(Run.RemainingTime);
        }
    }

    private protected static void WriteCounts(UiText? potions, UiText? answers)
    {
        potions?.Text = GameData2.GetPotionNumber().ToString(CultureInfo.InvariantCulture);
        answers?.Text = GameData2.GetAnswerNumber().ToString(CultureInfo.InvariantCulture);
    }
}
