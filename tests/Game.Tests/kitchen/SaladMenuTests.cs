/*
 * Covers the path from the restaurant menu through the salad dish menu to the loading scenes.
 * OpenDishMenu() starts at the Entry scene with the salad kitchen already unlocked and returns
 * with the dish panel open. Tests then click dishes and check the order stored in GameData2 along
 * with the scene that follows.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>The salad kitchen's dish menu on the restaurant menu.</summary>
[Collection(GameCollection.Name)]
public sealed class SaladMenuTests
{
    /// <summary>
    /// With the lock saved as "n" the kitchen opens without a purchase, which is why OpenDishMenu
    /// can start with no coins.
    /// </summary>
    private static readonly Dictionary<string, string> SaladOpen = new() { ["SaladLock"] = "n" };

    [Theory]
    [InlineData("ButtonSeafoodSalad", 0, SaladOrder.LoadingToMeatSalad)]
    [InlineData("ButtonBeefSalad", 1, SaladOrder.LoadingToMeatSalad)]
    [InlineData("ButtonFruitSalad", 2, SaladOrder.LoadingToFruitSalad)]
    public void Each_dish_stores_its_type_and_opens_its_loading_scene_which_leads_to_its_board(string button, int type, string loading)
    {
        using var host = OpenDishMenu();
        host.Click(button);
        Assert.Equal(type, GameData2.SaladType);
        host.WaitScene(loading, 1f);
        // Only the fruit salad has a board of its own; seafood and beef share the cutting scene
        // and differ by the stored type.
        host.WaitScene(type == SaladOrder.Fruit ? SaladFruitScene.Name : SaladCutScene.Name, 6f);
        Assert.Equal(3, GameData2.RestaurantIndex);
    }

    [Fact]
    public void A_second_quick_tap_is_ignored_and_the_wait_runs_over_stopped_time()
    {
        using var host = OpenDishMenu();
        // With scaled time stopped, the loading scene can appear within the second only if the
        // wait ignores TimeScale. The scale must be back at 1 afterwards.
        Clock.TimeScale = 0f;
        host.Click("ButtonFruitSalad");
        host.Click("ButtonBeefSalad");
        host.WaitScene(SaladOrder.LoadingToFruitSalad, 1f);
        // The first tap wins: the beef tap that follows at once changes neither the stored type
        // nor the scene.
        Assert.Equal(SaladOrder.Fruit, GameData2.SaladType);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_new_order_starts_clean_and_back_returns_to_the_shops_without_leaving()
    {
        using var host = OpenDishMenu();
        (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.CurrentStageIndex, GameData2.SaladSliceStep) = (4, 3, 3, 4);
        host.Click("ButtonBackToMenu");
        host.RunSeconds(0.5f);
        Assert.True(GameHost.CanvasOn("CvsMenu"));
        Assert.False(GameHost.CanvasOn(SaladMenuPanel.Name));
        Assert.Equal("Entry", host.Scene);
        host.Click("ButtonSalad");
        host.Click("ButtonBeefSalad");
        Assert.Equal((0, 0, 1, 1, 1), (GameData2.Stage1Score, GameData2.Stage2Score, GameData2.CurrentStageIndex, GameData2.SaladSliceStep, GameData2.SaladType));
    }

    private static GameHost OpenDishMenu()
    {
        var host = new GameHost("Entry", SaladOpen, coins: 0);
        host.WaitObject("ButtonSalad", 6f);
        host.RunSeconds(4.5f);
        host.Click("ButtonSalad");
        Assert.True(GameHost.CanvasOn(SaladMenuPanel.Name));
        return host;
    }
}
