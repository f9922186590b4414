using SweetStreet.Game.Shell.Art;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell;

/// <summary>The app shell: the logo, the home hub, the restaurant entrance, their art and the host calls.</summary>
public sealed class ShellModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(ShellArt.Generate);
        SceneManager.Register(ShellScenes.Logo, LogoScene.Build);
        SceneManager.Register(ShellScenes.Home, HomeScene.Build);
        SceneManager.RegisterForEveryScene(ShellSurvivors.BuildMissing);
    }
}
