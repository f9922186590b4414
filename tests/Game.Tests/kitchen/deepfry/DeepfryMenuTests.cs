/*
 * Clicks through the restaurant menu from the Entry scene to the deep-fry loading scene and checks
 * what a choice of meat leaves in GameData2. The tests start from OpenDishMenu, which returns a
 * host with the dish canvas already on, so a meat button can be clicked at once. GameData2 and
 * Clock are static, so the tests read and set the same state that the scenes use.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>The deep-fry dish menu on the restaurant menu and its loading screen.</summary>
[Collection(GameCollection.Name)]
public sealed class DeepfryMenuTests
{
    /// <summary>
    /// With both locks already "n", the deep-fry button opens the menu although the host starts
    /// with no coins.
    /// </summary>
    private static readonly Dictionary<string, string> DeepfryOpen = new() { ["SaladLock"] = "n", ["Deepfry"] = "n" };

    [Theory]
    [InlineData("ButtonPork", DeepfryOrder.Pork)]
    [InlineData("ButtonBeef", DeepfryOrder.Beef)]
    public void Each_cutlet_starts_a_clean_order_of_its_meat_that_the_loading_screen_keeps(string button, int meat)
    {
        using var host = OpenDishMenu();
        (GameData2.Stage1Score, GameData2.CurrentStageIndex, GameData2.Step1Choice) = (5, 3, 2);
        host.Click(button);
        // The 5, 3 and 2 planted before the click must be replaced by 0, 1 and 0; starting from
        // fresh values would not show a reset.
        Assert.Equal((meat, 0, 1, 0), (GameData2.CurrentOrderID, GameData2.Stage1Score, GameData2.CurrentStageIndex, GameData2.Step1Choice));
        host.WaitScene(DeepfryOrder.Loading, 1f);
        host.WaitScene(DeepfryOrder.Pounding, 4f);
        Assert.Equal((meat, 4), (GameData2.CurrentOrderID, GameData2.RestaurantIndex));
    }

    [Fact]
    public void A_second_quick_tap_is_ignored_and_the_wait_runs_over_stopped_time()
    {
        using var host = OpenDishMenu();
        // At scale 0 scaled time stands still, so the loading scene can only arrive if its wait
        // counts unscaled time.
        Clock.TimeScale = 0f;
        host.Click("ButtonBeef");
        host.Click("ButtonPork");
        host.WaitScene(DeepfryOrder.Loading, 1f);
        // Beef was tapped first, so a pork order here would mean the second tap got through.
        Assert.Equal(DeepfryOrder.Beef, GameData2.CurrentOrderID);
    }

    [Fact]
    public void Back_returns_to_the_shops_and_the_menu_can_be_chosen_from_again()
    {
        using var host = OpenDishMenu();
        host.Click("ButtonBackToMenu");
        host.RunSeconds(0.5f);
        Assert.True(GameHost.CanvasOn("CvsMenu"));
        Assert.False(GameHost.CanvasOn(DeepfryMenuPanel.Name));
        Assert.Equal("Entry", host.Scene);
        host.Click("ButtonDeepfry");
        host.Click("ButtonPork");
        host.WaitScene(DeepfryOrder.Loading, 1f);
    }

    private static GameHost OpenDishMenu()
    {
        var host = new GameHost("Entry", DeepfryOpen, coins: 0);
        host.WaitObject("ButtonDeepfry", 6f);
        host.RunSeconds(4.5f);
        host.Click("ButtonDeepfry");
        Assert.True(GameHost.CanvasOn(DeepfryMenuPanel.Name));
        return host;
    }
}
