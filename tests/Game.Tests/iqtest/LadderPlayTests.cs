/*
 * Plays visits to level 1 with simulated taps and checks what each ending stores: a clear, a spent
 * answer or a clock that ran out. StartCurrentLevel leads from the hub's tile through the question
 * scene to the puzzle and returns once taps on the spots count. Each difference has a spot in both
 * pictures and either one finds it; the fourth distinct difference posts the win. UseHud, which
 * the HUD tests share, chooses the HUD that the level's scene is built with.
 */
using SweetStreet.Game.IQTest.Differences;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.IQTest.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 1 played from Home by a finger: the question, the differences, the clear, the results and the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class LadderPlayTests
{
    [Fact]
    public void Level_one_played_from_home_saves_the_clear_and_the_hub_shows_it()
    {
        using var game = new GameHost("Home", coins: 5);
        game.Click("BtnIQTest");
        game.WaitScene("IQTest Level Select", 3f);
        Assert.True(IsActive(game, "Level1Play"));
        Assert.True(IsActive(game, "Level2Locked"));

        StartCurrentLevel(game, 1);
        // Five taps find four differences, because both Apple spots stand for the same one. After
        // FlowerLeft only three are found, so the win must wait for BellRight.
        TapSpot(game, "AppleLeft");
        TapSpot(game, "AppleRight");
        TapSpot(game, "ToyCarRight");
        TapSpot(game, "FlowerLeft");
        Assert.Equal(0, game.PostCount("WinTheGame"));
        TapSpot(game, "BellRight");

        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal(4, game.PostCount("GameManagerA11_Right"));
        Assert.True(IsActive(game, "PictureLeft/AppleLeft/Ring"));
        Assert.Equal("2", game.Setting("IQIndex"));
        Assert.Equal(6, game.Coins);
        var score = int.Parse(game.Setting("BestScore")!, System.Globalization.CultureInfo.InvariantCulture);
        // A quick clear scores above 80 here and earns three stars, against 60 and one star for a
        // spent answer.
        Assert.InRange(score, 81, 100);
        Assert.Equal(3, SavedStars(1));

        game.RunSeconds(4.5f);
        Assert.True(IsActive(game, "LevelClear"));
        // The results must show the very score that was saved at the win, and the coins with the
        // new one included, 5 + 1.
        Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text("ScoreValue"));
        Assert.Equal("6", game.Text("CoinsValue"));
        Assert.True(IsActive(game, "BigStar3"));
        Assert.True(IsActive(game, "RecordBadge"));

        game.Click("BtnResultsNext");
        game.WaitScene("IQTest Level Select", 3f);
        game.RunSeconds(1f);
        Assert.True(IsActive(game, "Level1Cleared"));
        Assert.True(IsActive(game, "Level2Play"));
        Assert.Equal("IQStarGold", StarSprite(game, 1, "Star_03"));
        Assert.Equal("IQStarSilver", StarSprite(game, 2, "Star_01"));
    }

    [Fact]
    public void A_found_spot_s_partner_tapped_again_changes_nothing_and_a_wrong_spot_only_squashes()
    {
        using var game = new GameHost("IQTest Level Select");
        StartCurrentLevel(game, 1);

        // Three taps on the Apple pair may post only one find. CatRight is a spot without a
        // difference, so it gets no ring and leaves the count at 1.
        TapSpot(game, "AppleLeft");
        TapSpot(game, "AppleRight");
        TapSpot(game, "AppleLeft");
        TapSpot(game, "CatRight");
        game.RunSeconds(0.5f);

        Assert.Equal(1, game.PostCount("GameManagerA11_Right"));
        Assert.Equal(1, SceneObject.FindComponent<TestA61GameManager>()!.FoundCount);
        Assert.False(IsActive(game, "PictureRight/CatRight/Ring"));
        Assert.Equal("1", game.Setting("IQIndex") ?? "1");
    }

    [Fact]
    public void Spending_the_one_answer_reveals_the_differences_and_clears_with_sixty_and_one_star()
    {
        using var game = new GameHost("IQTest Level Select");
        StartCurrentLevel(game, 1);
        // Together with the 2.5 seconds in StartCurrentLevel this makes 15.5, enough for the
        // answer button's cool-down.
        game.RunSeconds(13f);

        game.Click("BtnAnswer");

        Assert.Equal("0", game.Setting("Answer"));
        Assert.Equal(1, game.PostCount("GameManagerA11_LookAtAnswer"));
        // The clear is saved without WinTheGame being posted, so code that listens for that
        // notification alone misses a clear by answer.
        Assert.Equal(0, game.PostCount("WinTheGame"));
        Assert.Equal("60", game.Setting("BestScore"));
        Assert.Equal(1, SavedStars(1));
        Assert.Equal("2", game.Setting("IQIndex"));
        // The reveal works by hiding: the cat, which is no difference, loses its sprite, while the
        // bell, which is one, keeps it.
        Assert.False(game.Object("CatLeft").GetComponent<Platform.Rendering.SpriteRenderer>()!.Enabled);
        Assert.True(game.Object("BellLeft").GetComponent<Platform.Rendering.SpriteRenderer>()!.Enabled);

        TapSpot(game, "AppleLeft");
        Assert.Equal(0, game.PostCount("GameManagerA11_Right"));
        game.RunSeconds(4f);
        Assert.Equal("60", game.Text("ScoreValue"));
        Assert.True(IsActive(game, "BigStar1"));
        Assert.False(IsActive(game, "BigStar2"));
    }

    [Fact]
    public void Running_out_of_time_writes_nothing_and_goes_back_to_the_hub()
    {
        using var game = new GameHost("IQTest Level Select", coins: 3);
        StartCurrentLevel(game, 1);
        TapSpot(game, "AppleLeft");

        // 2.5 + 58 = 60.5 seconds, just past the limit of 60. The puzzle scene stays up with its
        // message for a while, which is why a late tap on ToyCarLeft can be tried before the
        // return to the hub.
        game.RunSeconds(58f);
        Assert.Equal("Test_A_6_1", game.Scene);
        Assert.True(IsActive(game, "MSG_TimeUp"));
        TapSpot(game, "ToyCarLeft");
        game.WaitScene("IQTest Level Select", 8f);

        Assert.Null(game.Setting("IQIndex"));
        Assert.Null(game.Setting("BestScore"));
        Assert.Equal(3, game.Coins);
        Assert.Equal(0, SavedStars(1));
        Assert.Contains("时间到", game.LogLines);
    }

    [Theory]
    [InlineData(IQHud.Kind.Gameplay)]
    [InlineData(IQHud.Kind.Common)]
    public void Either_HUD_clears_level_one_and_shows_its_results(IQHud.Kind hud)
    {
        using var game = new GameHost("IQTest Level Select", coins: 0, before: () => UseHud(hud));
        StartCurrentLevel(game, 1);
        foreach (var difference in Differences)
        {
            TapSpot(game, difference + "Left");
        }

        Assert.Equal("2", game.Setting("IQIndex"));
        Assert.Equal(1, game.Coins);
        game.RunSeconds(5f);
        Assert.True(IsActive(game, "LevelClear"));
        Assert.True(IsActive(game, "BigStar3"));
        Assert.Equal("1", game.Text("CoinsValue"));
        // The replay button also leads to the hub, not straight back into the puzzle.
        game.Click("BtnResultsReplay");
        game.WaitScene("IQTest Level Select", 3f);
    }

    /// <summary>
    /// Registers a builder for the level's scene under its usual name. The builder runs when the
    /// scene is loaded, so a call made after that has no effect on the scene already up; callers
    /// pass it in the host's before step.
    /// </summary>
    internal static void UseHud(IQHud.Kind hud) =>
        SceneManager.Register(PicturePair.Room.Scene, () => DifferencesScene.Build(PicturePair.Room, hud));

    /// <summary>
    /// Looks on Page1 only, so it serves levels 1 to 5. A missing object or image gives null, which
    /// fails the caller's comparison instead of throwing.
    /// </summary>
    private static string? StarSprite(GameHost game, int level, string star) =>
        game.Find($"IQLevelSelectCanvas/Page1/Level{level}/{star}")?.GetComponent<UiImage>()?.SpriteName;
}
