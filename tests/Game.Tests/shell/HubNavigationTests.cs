using SweetStreet.Game.Core;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class HubNavigationTests
{
    private static readonly string[] FamilyScenes =
    [
        ShellScenes.IQTestLevelSelect, ShellScenes.ShotGame, ShellScenes.HarvestingFruit,
        ShellScenes.DodgeGame, ShellScenes.FruitName, ShellScenes.FruitCategory,
    ];

    /// <summary>
    /// A null sound means that the log is not checked for that card; it does not assert silence.
    /// </summary>
    [Theory]
    [InlineData("BtnRestaurant", ShellScenes.Street, "按钮")]
    [InlineData("BtnIQTest", ShellScenes.IQTestLevelSelect, null)]
    [InlineData("BtnShotGame", ShellScenes.ShotGame, "按钮")]
    [InlineData("BtnHarvestingFruit", ShellScenes.HarvestingFruit, "按钮")]
    [InlineData("BtnDodgeGame", ShellScenes.DodgeGame, "按钮")]
    [InlineData("BtnFruitName", ShellScenes.FruitName, "按钮")]
    [InlineData("BtnFruitCategory", ShellScenes.FruitCategory, "按钮")]
    public void Each_home_card_opens_its_game_family(string button, string scene, string? sound)
    {
        using var game = HomeWithFamilies();
        game.Click(button);
        game.RunFrames(1);
        Assert.Equal(scene, game.Scene);
        if (sound is not null)
        {
            Assert.Contains(sound, game.LogLines);
        }
    }

    [Fact]
    public void The_iq_card_remembers_the_ladder_was_visited()
    {
        using var game = HomeWithFamilies();
        // No frame runs between the click and the check, so the flag must be saved during the
        // click itself and not by the scene it opens.
        game.Click("BtnIQTest");
        Assert.Equal(SavedKeys.Yes, game.Setting(SavedKeys.PlayedIQ));
    }

    [Fact]
    public void A_card_whose_game_is_not_built_yet_says_so_and_stays()
    {
        using var game = new GameHost(ShellScenes.Home);
        SceneManager.Unregister(ShellScenes.DodgeGame);
        game.Click("BtnDodgeGame");
        game.RunFrames(2);
        Assert.Equal(ShellScenes.Home, game.Scene);
        Assert.Contains(LoadSceneButton.ClickEffect, game.LogLines);
        Assert.Equal(LoadSceneButton.ComingSoon, game.Find(HostToast.ObjectName)!.GetComponent<HostToast>()!.Text!.Text);
    }

    [Fact]
    public void A_jump_into_a_game_not_built_yet_neither_fires_nor_spends_its_flag()
    {
        using var game = HomeWithFamilies();
        // This must follow HomeWithFamilies, which registers the scene. One counted play would
        // otherwise lead here, and the flag staying null means that the jump is still due on a
        // later visit.
        SceneManager.Unregister(ShellScenes.HarvestingFruit);
        GameData2.AddGamePlayTime();
        ReturnHome(game);
        Assert.Equal(ShellScenes.Home, game.Scene);
        Assert.Null(game.Setting(EntryToMiniGame.PlayMiniGameKey));
    }

    [Fact]
    public void Entry_leads_back_home()
    {
        using var game = new GameHost(ShellScenes.Entry);
        game.Click("ButtonHome");
        game.RunFrames(1);
        Assert.Equal(ShellScenes.Home, game.Scene);
    }

    [Fact]
    public void A_fresh_install_makes_no_automatic_jump()
    {
        using var game = HomeWithFamilies();
        game.RunFrames(3);
        Assert.Equal(ShellScenes.Home, game.Scene);
        Assert.Null(game.Setting(EntryToMiniGame.PlayMiniGameKey));
        Assert.Null(game.Setting(SavedKeys.PlayedIQ));
    }

    [Fact]
    public void Counted_plays_open_archery_once_then_the_iq_ladder_once()
    {
        using var game = HomeWithFamilies();
        // With one play the first visit jumps to HarvestingFruit and saves its flag, so the next
        // visit stays at home. The second play makes the IQ jump due, and after that flag is saved
        // home stays put again.
        GameData2.AddGamePlayTime();
        ReturnHome(game);
        Assert.Equal(ShellScenes.HarvestingFruit, game.Scene);
        Assert.Equal(SavedKeys.Yes, game.Setting(EntryToMiniGame.PlayMiniGameKey));

        ReturnHome(game);
        Assert.Equal(ShellScenes.Home, game.Scene);

        GameData2.AddGamePlayTime();
        ReturnHome(game);
        Assert.Equal(ShellScenes.IQTestLevelSelect, game.Scene);
        Assert.Equal(SavedKeys.Yes, game.Setting(SavedKeys.PlayedIQ));

        ReturnHome(game);
        Assert.Equal(ShellScenes.Home, game.Scene);
    }

    [Fact]
    public void Two_jumps_due_at_once_happen_on_two_visits()
    {
        using var game = HomeWithFamilies();
        // Both plays are counted before the first visit, so both jumps are due together.
        // HarvestingFruit goes first and PlayedIQ must stay unset, or the second visit would have
        // no jump left to make.
        GameData2.AddGamePlayTime();
        GameData2.AddGamePlayTime();
        ReturnHome(game);
        Assert.Equal(ShellScenes.HarvestingFruit, game.Scene);
        Assert.Null(game.Setting(SavedKeys.PlayedIQ));
        ReturnHome(game);
        Assert.Equal(ShellScenes.IQTestLevelSelect, game.Scene);
    }

    /// <summary>
    /// Only question 4 with EverBack still "n" goes home. At 4 with "y" the trip has been spent,
    /// and at 3 it is not yet due, so both stay in the question scene.
    /// </summary>
    [Theory]
    [InlineData(4, "n", ShellScenes.Home)]
    [InlineData(4, "y", "IQ Question")]
    [InlineData(3, "n", "IQ Question")]
    public void The_iq_ladder_brings_the_player_home_once_at_question_four(int question, string everBack, string expected)
    {
        using var game = new GameHost(scene: null, settings: new Dictionary<string, string>
        {
            [SavedKeys.IQIndex] = question.ToString(System.Globalization.CultureInfo.InvariantCulture),
            [SavedKeys.EverBack] = everBack,
        });
        // The settings went in with the host, so they are in place before this scene, which holds
        // nothing but GoBackToHome, is loaded.
        SceneManager.Register("IQ Question", static () => new SceneObject("Homecoming").AddComponent<GoBackToHome>());
        game.Load("IQ Question");
        game.RunFrames(1);
        Assert.Equal(expected, game.Scene);
        // At question 4 the flag must end as Yes whether or not the trip was made; at question 3
        // it must keep the value it started with.
        Assert.Equal(question == GoBackToHome.HomecomingQuestion ? SavedKeys.Yes : everBack, game.Setting(SavedKeys.EverBack));
    }

    private static GameHost HomeWithFamilies()
    {
        var game = new GameHost(scene: null);
        game.StandIn(FamilyScenes);
        game.Load(ShellScenes.Home);
        return game;
    }

    /// <summary>
    /// The frame after the load gives an automatic jump time to happen, so game.Scene afterwards is
    /// where the visit ended and not always home.
    /// </summary>
    private static void ReturnHome(GameHost game)
    {
        game.Load(ShellScenes.Home);
        game.RunFrames(1);
    }
}
