/*
 * Runs the restaurant menu in a small scene of a camera and the menu template, opens it by
 * notification and watches coins, saved settings and canvases. Most tests go through Open; those
 * that need the menu unopened, time stopped or a different scene make the host themselves.
 * Kitchens cost 5 coins each and unlock one after the other about half a second apart, so the
 * length of a wait decides which purchases have happened. GameData2 and Clock are static, and
 * sharing one collection keeps xUnit from running these tests in parallel.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The restaurant menu played on the headless host: opening it, paying for kitchens, choosing shops.</summary>
[Collection(GameCollection.Name)]
public sealed class RestaurantMenuTests
{
    private const string Scene = "Menu Test";

    [Fact]
    public void Twelve_coins_unlock_the_salad_then_deep_fry_half_a_second_apart_and_the_counter_follows()
    {
        using var host = Open(coins: 12);
        Assert.Equal("12", host.Text("CoinsText"));
        Assert.True(GameHost.CanvasOn("CvsMenu"));
        Assert.True(host.Find("ImageSaladLock")!.ActiveSelf);

        // Long enough for the first purchase, 12 - 5 = 7, and too short for the second.
        host.RunSeconds(0.55f);
        Assert.Equal("7", host.Text("CoinsText"));
        Assert.Equal("n", host.Setting("SaladLock"));
        // Null means the setting has not been written at all; a bought kitchen is stored as "n",
        // for not locked.
        Assert.Null(host.Setting("Deepfry"));
        Assert.Null(host.Find("ImageSaladLock"));
        Assert.Equal(Color.White, host.Find("ButtonSalad")!.GetComponent<UiImage>()!.Color);

        // About 1.05 seconds in all, which takes in the second purchase: 7 - 5 = 2.
        host.RunSeconds(0.5f);
        Assert.Equal("2", host.Text("CoinsText"));
        Assert.Equal("n", host.Setting("Deepfry"));
        Assert.Equal(2, GameData2.GetCoins());
        Assert.Null(host.Find("ImageDeepfryLock"));
    }

    [Fact]
    public void Opening_the_menu_again_never_charges_for_a_kitchen_already_bought()
    {
        // Ten coins pay for exactly both kitchens and leave 0.
        using var host = Open(coins: 10);
        host.RunSeconds(1.2f);
        Assert.Equal(0, GameData2.GetCoins());

        // Nine coins would cover another kitchen, so a repeated charge would show up as 4.
        GameData2.SetCoins(9);
        NotificationCenter.DefaultCenter.PostNotification(null, UI_Menu.InitNotification);
        host.RunSeconds(1.2f);

        Assert.Equal(9, GameData2.GetCoins());
        Assert.Null(host.Find("ImageSaladLock"));
        Assert.Null(host.Find("ImageDeepfryLock"));
    }

    [Fact]
    public void A_menu_opened_over_a_paused_game_still_unlocks()
    {
        // The host is made by hand so that time can be stopped before the menu is asked for. The
        // unlock still comes, so its delay must not depend on scaled time.
        using var host = new GameHost(Scene, standIns: RestaurantExits.Scenes, soundPlayers: true, coins: 5, before: Register);
        Clock.TimeScale = 0f;
        NotificationCenter.DefaultCenter.PostNotification(null, UI_Menu.InitNotification);
        host.RunSeconds(1.2f);

        Assert.Equal("n", host.Setting("SaladLock"));
        Assert.Equal("0", host.Text("CoinsText"));
    }

    [Fact]
    public void With_four_coins_nothing_unlocks_and_the_locked_salad_is_refused_with_the_menu_kept_open()
    {
        using var host = Open(coins: 4);
        // Enough time for both unlocks had there been coins, so the unchanged 4 is not just a
        // purchase still to come.
        host.RunSeconds(1.2f);
        Assert.Equal(4, GameData2.GetCoins());
        Assert.Null(host.Setting("SaladLock"));

        host.Click("ButtonSalad");

        // The index is set even though the kitchen is refused, so it alone does not tell that a
        // kitchen was opened.
        Assert.Equal(3, GameData2.RestaurantIndex);
        Assert.True(GameHost.CanvasOn("CvsMenu"));
        Assert.False(GameHost.CanvasOn("CvsSalad"));
        Assert.Equal("Audio/Effect/失败", SoundManager.instance!.efxSourceChannel2!.Clip?.Name);
        Assert.Empty(host.StandInBuilds);
    }

    [Theory]
    [InlineData("ButtonSalad", "SaladLock", 3, "CvsSalad")]
    [InlineData("ButtonDeepfry", "Deepfry", 4, "CvsDeepfry")]
    public void An_unlocked_kitchen_shows_its_dish_panel_and_its_back_button_returns_to_the_menu(
        string button, string lockKey, int restaurant, string panel)
    {
        // The saved "n" marks the kitchen as bought, and with no coins nothing can be unlocked
        // during the wait, so the panel opens on the setting alone.
        using var host = Open(coins: 0, saved: (lockKey, "n"));
        host.RunSeconds(1.2f);

        host.Click(button);
        Assert.Equal(restaurant, GameData2.RestaurantIndex);
        Assert.True(GameHost.CanvasOn(panel));
        Assert.False(GameHost.CanvasOn("CvsMenu"));

        // Both dish panels name their back button alike, so the click has to reach the one on the
        // panel now showing.
        host.Click("ButtonBackToMenu");
        Assert.False(GameHost.CanvasOn(panel));
        Assert.True(GameHost.CanvasOn("CvsMenu"));
    }

    [Theory]
    [InlineData("ButtonJuice", 1, UI_Menu.JuicePickUpScene)]
    [InlineData("ButtonIceCream", 2, UI_Menu.IceCreamPickUpScene)]
    public void Choosing_a_shop_sets_the_restaurant_and_opens_its_loading_scene(string button, int restaurant, string scene)
    {
        using var host = Open(coins: 0);
        host.Click(button);
        host.RunFrames(1);

        Assert.Equal(restaurant, GameData2.RestaurantIndex);
        Assert.Equal(scene, host.Scene);
        Assert.Equal([scene], host.StandInBuilds);
    }

    [Fact]
    public void The_menu_stays_hidden_until_it_is_asked_for()
    {
        // Open is avoided because it posts the notification. Twelve coins would buy both kitchens,
        // so an untouched 12 shows that no unlocking began.
        using var host = new GameHost(Scene, standIns: RestaurantExits.Scenes, soundPlayers: true, coins: 12, before: Register);
        host.RunSeconds(1.2f);

        Assert.False(GameHost.CanvasOn("CvsMenu"));
        Assert.Equal(12, GameData2.GetCoins());
    }

    [Fact]
    public void The_restaurant_index_of_a_scene_is_set_when_it_is_built()
    {
        // The host starts without a scene, so the index can be set to 1 first and only loading
        // "Fixed" can turn it into 4.
        using var host = new GameHost(null, standIns: RestaurantExits.Scenes, soundPlayers: true, before: () => SceneManager.Register("Fixed", static () =>
            new SceneObject("Index").AddComponent<SetRestaurantIndex>().RestaurantIndex = 4));
        GameData2.RestaurantIndex = 1;

        host.Load("Fixed");

        Assert.Equal(4, GameData2.RestaurantIndex);
    }

    /// <summary>
    /// Makes the host first, so that the menu exists to receive the notification, and then runs one
    /// frame for it to show. The saved pairs become a dictionary, so a key given twice throws. The
    /// caller owns the host and disposes it.
    /// </summary>
    internal static GameHost Open(int coins, params (string, string)[] saved)
    {
        var host = new GameHost(Scene, standIns: RestaurantExits.Scenes, soundPlayers: true, coins: coins, before: Register, settings: saved.ToDictionary(s => s.Item1, s => s.Item2));
        NotificationCenter.DefaultCenter.PostNotification(null, UI_Menu.InitNotification);
        host.RunFrames(1);
        return host;
    }

    private static void Register() => SceneManager.Register(Scene, static () =>
    {
        new SceneObject("Main Camera").AddComponent<Camera>();
        Templates.Instantiate(RestaurantMenu.Template);
    });
}
