using SweetStreet.Game.Core;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>The IQ test's one best score, raised by a better clear.</summary>
public static class ResultRecord
{
    /// <summary>Saves <paramref name="score"/> when it beats the best; gives the best after it.</summary>
    public static bool Save(int score, out int best)
    {
        best = GameData2.GetBestScore();
        if (best >= score)
        {
            return false;
        }
        GameData2.SetBestScore(score);
        best = score;
        return true;
    }
}
