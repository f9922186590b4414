using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>
/// "LoadingToFruitDeepfry": a timed loading screen into the pounding stage. It makes the deep-fry
/// restaurant current and changes nothing else, so the meat the menu chose stays chosen.
/// </summary>
public static class DeepfryLoadingScene
{
    public static void Register() => SceneManager.Register(DeepfryOrder.Loading, Build);

    private static void Build()
    {
        LoadingScreen.BuildTimed(DeepfryOrder.Pounding);
        new SceneObject(nameof(SetRestaurantIndex)).AddComponent<SetRestaurantIndex>().RestaurantIndex = DeepfryOrder.Restaurant;
    }
}
