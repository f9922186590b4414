using SweetStreet.Game.Kit;

namespace SweetStreet.Game.Shell.Scenes;

/// <summary>What every top scene of the shell holds: the camera and the game's survivors.</summary>
public static class SceneBasics
{
    public static void Add()
    {
        WorldBuilder.MainCamera();
        ShellSurvivors.Build();
    }
}
