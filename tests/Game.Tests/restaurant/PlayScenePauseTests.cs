/*
 * Opens the pause panel in each play scene and follows every button on it. Pausing must bring
 * Clock.TimeScale to 0, and each way out must bring it back to 1. The scale is static and belongs
 * to no scene, so one left at 0 would go with the player into the menu or home; that is why it is
 * read after the scene has changed.
 */
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The pause button of every scene of an order, and where each button of its panel leads.</summary>
[Collection(GameCollection.Name)]
public sealed class PlayScenePauseTests
{
    /// <summary>
    /// Both theories draw on this list, so a scene added here is tested for resuming and for both
    /// exits.
    /// </summary>
    public static TheoryData<string> PlayScenes =>
        ["JuicePickUp", "JuiceKitchen", "RestaurantJuice", "IceCreamPickUp", "IceCreamKitchen", "IceCreamRestaurant"];

    [Theory]
    [MemberData(nameof(PlayScenes))]
    public void Pause_stops_time_and_play_goes_on_with_time_running(string scene)
    {
        using var game = new GameHost(scene);
        game.RunSeconds(0.5f);
        game.Click(PausePanel.PauseButton);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(GameHost.CanvasOn(PausePanel.CanvasName));

        game.Click(PausePanel.ContinueButton);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(GameHost.CanvasOn(PausePanel.CanvasName));
        Assert.NotNull(game.Find(PausePanel.PauseButton));
        Assert.Equal(scene, game.Scene);
    }

    [Theory]
    [MemberData(nameof(PlayScenes))]
    public void The_shop_button_opens_the_menu_and_home_opens_home_with_time_running(string scene)
    {
        foreach (var (button, destination) in new[] { (PausePanel.MenuButton, ShellScenes.Entry), (PausePanel.HomeButton, ShellScenes.Home) })
        {
            // Each button needs a host of its own, because the first click leaves the play scene;
            // the host is disposed at the end of each pass, before the next is made.
            using var game = new GameHost(scene);
            game.Click(PausePanel.PauseButton);
            game.Click(button);
            // The click only asks for the new scene, and a frame has to run before it is the
            // current one.
            game.RunFrames(1);
            Assert.Equal(destination, game.Scene);
            Assert.Equal(1f, Clock.TimeScale);
        }
    }
}
