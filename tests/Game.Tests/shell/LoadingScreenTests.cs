using SweetStreet.Game.Core;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class LoadingScreenTests
{
    private const string Kitchen = "Kitchen";

    [Fact]
    public void The_menu_stops_time_yet_the_loading_screen_still_opens_the_restaurant()
    {
        using var game = new GameHost(scene: null);
        Templates.Register(StandInMenu.Template, static () =>
        {
            var menu = new SceneObject(StandInMenu.Template);
            menu.AddComponent<StandInMenu>();
            return menu;
        });
        RegisterLoading(game, withSeeder: true);
        game.Load(ShellScenes.Entry);

        // StandInMenu sets Opened only when it receives UI_Menu_Init, so the next check proves
        // that the notice was posted after the menu had begun to observe.
        SceneObject.FindComponent<UI_Common>()!.showMenu();
        Assert.True(game.Find(StandInMenu.Template)!.GetComponent<StandInMenu>()!.Opened);
        Assert.Equal(0f, Clock.TimeScale);
        StandInMenu.PickJuiceShop();
        game.RunFrames(1);
        Assert.Equal(StandInMenu.LoadingScene, game.Scene);

        // The change must fall between about 2.1 and 2.4 seconds, although the seeder reports
        // ready on its first frame.
        game.RunSeconds(2.1f);
        Assert.Equal(StandInMenu.LoadingScene, game.Scene);
        game.RunSeconds(0.3f);
        Assert.Equal(Kitchen, game.Scene);
        Assert.Equal(1, GameData2.CurrentOrderID);
        Assert.Equal(1, GameData2.CurrentStageIndex);
    }

    [Fact]
    public void The_loading_screen_posts_its_advert_notice_and_waits_for_its_seeder()
    {
        using var game = new GameHost(scene: null);
        var posted = new List<string>();
        // Posting belongs to the type and not to this host, so the handler is removed in the
        // finally block; otherwise it would go on recording in later tests. It is added before the
        // load to catch notices posted while the scene is built.
        NotificationCenter.Posting += Record;
        try
        {
            RegisterLoading(game, withSeeder: false);
            game.Load(StandInMenu.LoadingScene);
            // Five seconds is over twice the time the seeded screen needs, so still being here
            // comes from the missing seeder.
            game.RunSeconds(5f);
        }
        finally
        {
            NotificationCenter.Posting -= Record;
        }
        Assert.Contains("InterstitialAd_Load", posted);
        Assert.Equal(StandInMenu.LoadingScene, game.Scene);

        void Record(Notification n) => posted.Add(n.name);
    }

    [Fact]
    public void The_timed_loading_screen_moves_on_after_its_wait_without_touching_the_order()
    {
        using var game = new GameHost(scene: null);
        game.StandIn(Kitchen);
        SceneManager.Register("Timed Loading", static () => LoadingScreen.BuildTimed(Kitchen));
        // Three differs from the 1 that the seeded route leaves behind, so a reset of the order
        // would show.
        GameData2.CurrentOrderID = 3;
        Clock.TimeScale = 0f;
        game.Load("Timed Loading");
        game.RunSeconds(2.1f);
        Assert.Equal("Timed Loading", game.Scene);
        game.RunSeconds(0.3f);
        Assert.Equal(Kitchen, game.Scene);
        Assert.Equal(3, GameData2.CurrentOrderID);
    }

    private static void RegisterLoading(GameHost game, bool withSeeder)
    {
        game.StandIn(Kitchen);
        SceneManager.Register(StandInMenu.LoadingScene, () =>
        {
            var loading = LoadingScreen.Build(Kitchen);
            if (withSeeder)
            {
                loading.AddComponent<LoadFinishSeeder>();
            }
        });
    }
}
