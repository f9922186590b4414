/*
 * Install plugs the salad kitchen into the game: it registers four sprite generators first, then
 * the sounds, then the scenes and cutting templates.
 */
using SweetStreet.Game.Kitchen.Art;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Kitchen;

/// <summary>The salad kitchen: its dish menu's scenes, cutting board, fruit board, cabbage, bowl and restaurant.</summary>
public sealed class KitchenModule : IGameModule
{
    public void Install()
    {
        // Generate is handed over as a method, not called here, so the sprite library decides when
        // it runs.
        SpriteLibrary.RegisterGenerator(SaladArt.Generate);
        SpriteLibrary.RegisterGenerator(SaladPieceArt.Generate);
        SpriteLibrary.RegisterGenerator(CabbageArt.Generate);
        SpriteLibrary.RegisterGenerator(CuttingArt.Generate);
        SaladSounds.Register();
        // Nothing here discovers scenes by itself, so a new one needs its own call.
        SaladLoadingScenes.Register();
        SaladCutScene.Register();
        CutTaskTemplates.Register();
        SaladFruitScene.Register();
        SaladCabbageScene.Register();
        SaladPutTogetherScene.Register();
        RestaurantSaladScene.Register();
    }
}
