using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Shell;

/// <summary>The hub's one-time jumps into a game family, each remembered by a saved flag.</summary>
public static class FirstVisit
{
    public static int GamePlayTimes => StoredSettings.GetInt(SavedKeys.GamePlayTimes, 0);

    /// <summary>
    /// Writes the flag and opens the scene, unless another jump of this frame already leads
    /// elsewhere: that one then waits for the next visit instead of being marked done unseen.
    /// A game that is not in this build yet neither opens nor spends its flag.
    /// </summary>
    public static void Jump(string flagKey, string sceneName)
    {
        if (Engine.Current.PendingSceneName is not null || !SceneManager.Exists(sceneName))
        {
            return;
        }
        StoredSettings.SetString(flagKey, SavedKeys.Yes);
        ShellNavigation.LoadScene(sceneName);
    }

    public static bool IsUnset(string flagKey) => StoredSettings.GetString(flagKey, SavedKeys.No) == SavedKeys.No;
}
