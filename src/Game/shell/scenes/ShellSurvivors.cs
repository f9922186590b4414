using SweetStreet.Game.Shell.Ads;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>
/// What lasts the whole game once made: the sound players, the exit dialog and the host's advert
/// and statistics holders. Every scene makes sure they exist, so the back key always asks before
/// quitting, whichever scene the game opened in.
/// </summary>
public static class ShellSurvivors
{
    /// <summary>Builds them all; later copies remove themselves.</summary>
    public static void Build()
    {
        SoundPlayers.Build();
        ExitDialog.Build();
        new SceneObject(nameof(UI_ShowAd)).AddComponent<UI_ShowAd>();
        new SceneObject(nameof(UI_Statistics)).AddComponent<UI_Statistics>();
    }

    /// <summary>Run after every scene's build: only a scene opened first lacks them.</summary>
    public static void BuildMissing()
    {
        if (SceneObject.FindComponent<UI_ExitGame>() is null)
        {
            Build();
        }
    }
}
