using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>Brings the player home once, the first time its scene starts at IQ question 4.</summary>
public sealed class GoBackToHome : Component
{
    public const int HomecomingQuestion = 4;

    protected override void OnCreate()
    {
        if (GameData2.GetIQIndex() == HomecomingQuestion && FirstVisit.IsUnset(SavedKeys.EverBack))
        {
            FirstVisit.Jump(SavedKeys.EverBack, ShellScenes.Home);
        }
    }
}
