/*
 * Plugs fruit archery into the game: GameBootstrap creates this class by reflection and calls
 * Install, which hands over builders under names, so the scene, arrow and bursts are built when
 * asked for by name.
 */
using SweetStreet.Game.Arcade.Archery.Art;
using SweetStreet.Game.Arcade.Archery.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>Fruit archery: the "HarvestingFruit" scene, its arrow and bursts, and its art.</summary>
public sealed class ArcheryModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(ArcheryArt.Generate);
        SceneManager.Register(HarvestingFruitScene.Name, HarvestingFruitScene.Build);
        Templates.Register(HarvestingFruitArrow.TemplateName, ArcheryArrowTemplate.Build);
        HarvestingFruitEffects.Register();
    }
}
