using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>The two timed loading screens of the salad kitchen; both make sure the salad restaurant is current.</summary>
public static class SaladLoadingScenes
{
    public const int SaladRestaurant = 3;

    public static void Register()
    {
        SceneManager.Register(SaladOrder.LoadingToMeatSalad, () => Build(SaladCutScene.Name));
        SceneManager.Register(SaladOrder.LoadingToFruitSalad, () => Build(SaladFruitScene.Name));
    }

    private static void Build(string next)
    {
        LoadingScreen.BuildTimed(next);
        new SceneObject(nameof(SetRestaurantIndex)).AddComponent<SetRestaurantIndex>().RestaurantIndex = SaladRestaurant;
    }
}
