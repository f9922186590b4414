using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>After two counted plays, the hub opens the IQ ladder once; its button opens it any time.</summary>
public sealed class UI_EntryToIQTest : Component
{
    protected override void OnCreate()
    {
        if (FirstVisit.GamePlayTimes > 1 && FirstVisit.IsUnset(SavedKeys.PlayedIQ))
        {
            FirstVisit.Jump(SavedKeys.PlayedIQ, ShellScenes.IQTestLevelSelect);
        }
    }

    public void EntryToIQTest()
    {
        if (!SceneManager.Exists(ShellScenes.IQTestLevelSelect))
        {
            LoadSceneButton.Open(ShellScenes.IQTestLevelSelect);
            return;
        }
        GameData2.SetPlayedIQ(SavedKeys.Yes);
        ShellNavigation.LoadScene(ShellScenes.IQTestLevelSelect);
    }
}
