/*
 * Makes the restaurant's pictures, sounds, scenes and templates known to the shared libraries,
 * which must happen before any of them is asked for by name.
 */
using SweetStreet.Game.Restaurant.Art;
using SweetStreet.Game.Restaurant.Market;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant;

/// <summary>The fruit family, the juice market, the kitchen's stage sequencer and its first stages.</summary>
public sealed class RestaurantStagesModule : IGameModule
{
    public void Install()
    {
        // FruitArt.Generate returns null for a name it does not draw, so a generator's names need
        // to stay distinct from those of the others.
        SpriteLibrary.RegisterGenerator(FruitArt.Generate);
        SpriteLibrary.RegisterGenerator(KitchenArt.Generate);
        SpriteLibrary.RegisterGenerator(MarketArt.Generate);
        SpriteLibrary.RegisterGenerator(StageEffectsArt.Generate);
        KitchenSounds.Register();
        // The builder is passed as a method, not called, so no scene is built here.
        SceneManager.Register(LoadingToJuicePickUpScene.Name, LoadingToJuicePickUpScene.Build);
        JuiceMarketScene.Register();
        SceneManager.Register(JuiceKitchenScene.Name, JuiceKitchenScene.Build);
        Templates.Register(CountDownTemplate.Name, CountDownTemplate.Build);
        SliceTemplates.Register();
        BerryTemplates.Register();
    }
}
