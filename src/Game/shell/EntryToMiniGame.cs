using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>After the first counted play, the hub opens the archery game once.</summary>
public sealed class EntryToMiniGame : Component
{
    public const string PlayMiniGameKey = "PlayMiniGame";

    protected override void OnCreate()
    {
        if (FirstVisit.GamePlayTimes > 0 && FirstVisit.IsUnset(PlayMiniGameKey))
        {
            FirstVisit.Jump(PlayMiniGameKey, ShellScenes.HarvestingFruit);
        }
    }
}
