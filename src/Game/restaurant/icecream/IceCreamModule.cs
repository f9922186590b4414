/*
 * Registers by name what the ice-cream shop is made of: sprite generators, sounds, scenes and the
 * templates of its kitchen stages. It only fills registries, so the scenes and stage objects are
 * built later, when something asks for them.
 */
using SweetStreet.Game.Restaurant.IceCream.Art;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream;

/// <summary>The ice-cream shop: its market, three-stage kitchen, restaurant, templates, art and sounds.</summary>
public sealed class IceCreamModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(IceCreamArt.Generate);
        SpriteLibrary.RegisterGenerator(MachineArt.Generate);
        IceCreamSounds.Register();
        IceCreamMarketScenes.Register();
        // Passes the build method without calling it, so installing the module does not build the
        // kitchen.
        SceneManager.Register(IceCreamKitchenScene.Name, IceCreamKitchenScene.Build);
        IceCreamRestaurantScenes.Register();
        FlavourStageTemplates.Register();
        MachineStageTemplates.Register();
        IceCreamDecorationTemplates.Register();
    }
}
