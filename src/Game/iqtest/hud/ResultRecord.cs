using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>
/// The IQ test's one best score, raised by a better clear. A clear saves it at once, with the rest
/// of its progress; the results shown afterwards report what that save found.
/// </summary>
public static class ResultRecord
{
    private static (int Score, int Best, bool IsNew)? lastClear;

    static ResultRecord() => Engine.ResetHooks += static () => lastClear = null;

    /// <summary>Saves a clear's <paramref name="score"/> when it beats the best.</summary>
    public static void SaveClear(int score)
    {
        var best = GameData2.GetBestScore();
        var isNew = best < score;
        if (isNew)
        {
            GameData2.SetBestScore(score);
            best = score;
        }
        lastClear = (score, best, isNew);
    }

    /// <summary>
    /// Whether <paramref name="score"/> set a new best, and the best after it: what the clear's own
    /// save found, or (for a score no clear saved) the save done now.
    /// </summary>
    public static bool Report(int score, out int best)
    {
        if (lastClear is not { } clear || clear.Score != score)
        {
            SaveClear(score);
            clear = lastClear!.Value;
        }
        lastClear = null;
        best = clear.Best;
        return clear.IsNew;
    }
}
