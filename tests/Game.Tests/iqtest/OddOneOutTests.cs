/*
 * Plays level 5, where tapping the odd tool replaces the choice with an explanation, and checks
 * both ways of reaching that explanation. Tapped by the player, its end posts the win; opened by a
 * spent answer, it ends without one, because the level has already been cleared. Both tests enter
 * Test_A_2_3 from the hub and follow the sequence by running the clock between post counts.
 */
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Animation;
using static SweetStreet.Game.Tests.IQTest.IQPlay;
using static SweetStreet.Game.Tests.IQTest.TapPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 5, the odd one out: a wrong tool says "not me", the odd one opens the explanation, whose end wins.</summary>
[Collection(GameCollection.Name)]
public sealed class OddOneOutTests
{
    [Fact]
    public void Level_five_from_the_hub_a_wrong_tool_then_the_odd_one_and_the_explanation_to_its_end()
    {
        using var game = AtLevel(5, coins: 4);
        StartLevel(game, 5, "Test_A_2_3");

        TapSpot(game, "Tool2");
        Assert.Equal("NotMe", game.Object("Tool2").GetComponent<Animator>()!.CurrentState);
        Assert.Equal(0, game.PostCount("TestA23Manager_Right"));
        // The refusal is a passing animation, so the tool must be back in Idle within 1 s.
        game.RunSeconds(1f);
        Assert.Equal("Idle", game.Object("Tool2").GetComponent<Animator>()!.CurrentState);

        TapSpot(game, "ToolOdd");
        // The second tap posts Right again, hence the count of 2, yet the explanation below must
        // finish and win only once.
        TapSpot(game, "ToolOdd");
        Assert.Equal(2, game.PostCount("TestA23Manager_Right"));
        game.RunSeconds(0.6f);
        Assert.Null(game.Find("GoChoose"));
        Assert.NotNull(game.Find("GoRights"));
        Assert.Equal(0, game.PostCount("WinTheGame"));

        // Brackets the end of the explanation: not finished 7.1 s after the taps, finished by 8.1
        // s.
        game.RunSeconds(6.5f);
        Assert.Equal(0, game.PostCount("TestA23Manager_Finish"));
        game.RunSeconds(1f);
        Assert.Equal(1, game.PostCount("TestA23Manager_Finish"));
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Contains("index:0", game.LogLines);
        Assert.Contains("index:1", game.LogLines);
        Assert.Equal("6", Level(game));
        Assert.Equal(5, game.Coins);
        Assert.Equal(3, SavedStars(5));
    }

    [Fact]
    public void A_spent_answer_plays_the_explanation_which_posts_nothing_and_the_level_clears_once()
    {
        using var game = AtLevel(5);
        StartLevel(game, 5, "Test_A_2_3");
        game.RunSeconds(13f);

        game.Click("BtnAnswer");
        Assert.Equal(1, game.PostCount("GameManagerA11_LookAtAnswer"));
        Assert.Null(game.Find("GoChoose"));
        Assert.NotNull(game.Find("GoRights"));
        // The level moves on at the click itself, before the explanation has played.
        Assert.Equal("6", Level(game));
        game.RunSeconds(8f);

        // The explanation still posts its own Finish, but WinTheGame stays at 0, so the level
        // remains 6 and is not advanced a second time.
        Assert.Equal(1, game.PostCount("TestA23Manager_Finish"));
        Assert.Equal(0, game.PostCount("WinTheGame"));
        Assert.Equal("6", Level(game));
        Assert.Equal(6, game.Coins);
        Assert.Equal(1, SavedStars(5));
    }
}
