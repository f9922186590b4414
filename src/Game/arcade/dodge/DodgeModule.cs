using SweetStreet.Game.Arcade.Dodge.Art;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>The dodge game: its scene, level and actor templates, and its art.</summary>
public sealed class DodgeModule : IGameModule
{
    public void Install()
    {
        SceneManager.Register(DodgeGameScene.Name, DodgeGameScene.Build);
        DodgeLevelTemplates.Register();
        DodgeActorTemplates.Register();
        DodgeEffects.Register();
        SpriteLibrary.RegisterGenerator(DodgeArt.Generate);
    }
}
