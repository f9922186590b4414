using SweetStreet.Game.Kitchen.Deepfry.Art;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The deep-fry kitchen: its loading screen, pounding and dusting, the pan, the decoration board and the restaurant.</summary>
public sealed class DeepfryModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(SteakArt.Generate);
        SpriteLibrary.RegisterGenerator(DeepfryArt.Generate);
        SpriteLibrary.RegisterGenerator(DecorationArt.Generate);
        DeepfrySounds.Register();
        DeepfryLoadingScene.Register();
        SteakStageScenes.Register();
        DeepfryPanScene.Register();
        SteakDecorationScene.Register();
        RestaurantDeepfryScene.Register();
    }
}
