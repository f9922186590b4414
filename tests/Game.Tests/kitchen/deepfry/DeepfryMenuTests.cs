using SweetStreet.Game.Core;
using SweetStreet.Game.Kitchen.Deepfry;
using SweetStreet.Game.Kitchen.Deepfry.Scenes;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Kitchen.Deepfry;

/// <summary>The deep-fry dish menu on the restaurant menu, its loading screen and the served cutlet's meal.</summary>
[Collection(GameCollection.Name)]
public sealed class DeepfryMenuTests
{
    private const string GoodFace = "触发了charactorEat的tasteGood";

    private static readonly Dictionary<string, string> DeepfryOpen = new() { ["SaladLock"] = "n", ["Deepfry"] = "n" };

    [Theory]
    [InlineData("ButtonPork", DeepfryOrder.Pork)]
    [InlineData("ButtonBeef", DeepfryOrder.Beef)]
    public void Each_cutlet_starts_a_clean_order_of_its_meat_that_the_loading_screen_keeps(string button, int meat)
    {
        using var host = OpenDishMenu();
        (GameData2.Stage1Score, GameData2.CurrentStageIndex, GameData2.Step1Choice) = (5, 3, 2);
        host.Click(button);
        Assert.Equal((meat, 0, 1, 0), (GameData2.CurrentOrderID, GameData2.Stage1Score, GameData2.CurrentStageIndex, GameData2.Step1Choice));
        host.WaitScene(DeepfryOrder.Loading, 1f);
        host.WaitScene(DeepfryOrder.Pounding, 4f);
        Assert.Equal((meat, 4), (GameData2.CurrentOrderID, GameData2.RestaurantIndex));
    }

    [Fact]
    public void A_second_quick_tap_is_ignored_and_the_wait_runs_over_stopped_time()
    {
        using var host = OpenDishMenu();
        Clock.TimeScale = 0f;
        host.Click("ButtonBeef");
        host.Click("ButtonPork");
        host.WaitScene(DeepfryOrder.Loading, 1f);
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

    [Fact]
    public void The_customer_eats_three_bites_then_draws_a_score_of_8_to_14_and_only_8_gives_the_bad_face()
    {
        using var host = new GameHost(DeepfryOrder.RestaurantScene);
        host.RunFrames(2);
        Assert.Equal(4, GameData2.RestaurantIndex);
        var eater = SceneObject.FindComponent<charactorEat>()!;
        eater.afterEat();
        eater.afterEat();
        Assert.Equal(0, host.LogLines.Count(l => l == GoodFace));
        var seen = new HashSet<int>();
        for (var k = 0; k < 60; k++)
        {
            var good = host.LogLines.Count(l => l == GoodFace);
            eater.afterEat();
            Assert.InRange(GameData2.Score, 8, 14);
            Assert.Equal(GameData2.Score >= 9 ? good + 1 : good, host.LogLines.Count(l => l == GoodFace));
            seen.Add(GameData2.Score);
        }
        Assert.Contains(8, seen);
        Assert.Contains(9, seen);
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
