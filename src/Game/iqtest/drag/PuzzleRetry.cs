using System.Collections;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>A wrong final answer's fresh attempt: the puzzle's scene again after a pause, unless the level was decided meanwhile.</summary>
public static class PuzzleRetry
{
    public static IEnumerator ReloadAfter(float seconds, string scene)
    {
        yield return Wait.Seconds(seconds);
        // A spent answer meanwhile has cleared the level: its results stay.
        if (!LevelDecision.IsDecided)
        {
            ShellNavigation.LoadScene(scene);
        }
    }
}
