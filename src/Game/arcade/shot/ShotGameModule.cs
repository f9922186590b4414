using SweetStreet.Game.Arcade.Shot.Art;
using SweetStreet.Game.Arcade.Shot.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Shot;

/// <summary>Basketball shooting: the "ShotGame" scene, its hoop stand and its art.</summary>
public sealed class ShotGameModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(ShotArt.Generate);
        Templates.Register(ShotHoopRig.TemplateName, ShotHoopRig.Build);
        SceneManager.Register(ShotGameManager.Scene, ShotGameScene.Build);
    }
}
