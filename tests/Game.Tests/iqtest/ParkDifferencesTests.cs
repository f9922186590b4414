/*
 * Checks the park's find-the-difference puzzle, where the name of a tapped object decides which
 * difference it marks. One test plays the level from the hub to the win and on to the next level's
 * button. The other opens the scene directly and posts names to the manager, to pin down how it
 * matches fragments of a name.
 */
using SweetStreet.Game.IQTest.Differences;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.IQPlay;
using static SweetStreet.Game.Tests.IQTest.TapPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 6: the park's four differences found by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class ParkDifferencesTests
{
    [Fact]
    public void Level_six_from_the_hub_wins_with_the_fourth_difference_and_saves_it()
    {
        using var game = AtLevel(6, coins: 2);
        StartLevel(game, 6, "Test_A_6_2");

        TapSpot(game, "KiteLeft");
        TapSpot(game, "DuckRight");
        // The duck in the other picture is the same difference, and the tree is none, so these
        // five taps find three: kite, duck and sun.
        TapSpot(game, "DuckLeft");
        TapSpot(game, "TreeLeft");
        TapSpot(game, "SunRight");
        Assert.Equal(0, game.PostCount("WinTheGame"));
        Assert.Equal(3, SceneObject.FindComponent<TestA61GameManager>()!.FoundCount);
        TapSpot(game, "BoatLeft");

        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal("7", Level(game));
        Assert.Equal(3, game.Coins);
        Assert.Equal(3, SavedStars(6));
        // The boat was tapped on the left, yet its ring also shows on the right.
        Assert.True(game.Find("PictureRight/BoatRight/Ring") is { ActiveInHierarchy: true });
        game.RunSeconds(1f);
        Assert.True(game.Find("LevelClear") is { ActiveInHierarchy: true });
        game.Click("BtnResultsReplay");
        game.WaitScene("IQTest Level Select", 3f);
        game.RunSeconds(1f);
        Assert.NotNull(game.Find("Level7Play"));
    }

    /// <summary>
    /// Kite and Duck exclude each other within one name, so KiteDuckLeft and DuckKite set 1 flag.
    /// Sun and Boat are each matched on their own, so SunBoatRight and KiteSun set 2.
    /// </summary>
    [Theory]
    [InlineData("KiteDuckLeft", 1)]
    [InlineData("DuckKite", 1)]
    [InlineData("SunBoatRight", 2)]
    [InlineData("KiteSun", 2)]
    [InlineData("BenchLeft", 0)]
    public void A_name_holding_two_fragments_sets_one_flag_unless_they_are_the_third_and_fourth(string found, int flags)
    {
        using var game = new GameHost("Test_A_6_2");
        game.RunSeconds(0.5f);
        var manager = SceneObject.FindComponent<TestA61GameManager>()!;

        // Posted straight to the manager, since no object in the scene needs to carry these
        // made-up names.
        Game.Core.NotificationCenter.DefaultCenter.PostNotification(manager, TestA61GameManager.RightNotification, found);

        Assert.Equal(flags, manager.FoundCount);
        Assert.Equal(0, game.PostCount("WinTheGame"));
    }
}
