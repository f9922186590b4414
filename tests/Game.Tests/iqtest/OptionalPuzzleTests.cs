/*
 * Plays three puzzles, a two-phase choice, a count of crates and a linking game with a
 * demonstration, by listing the wanted scene as level 1 of a catalogue. WithLevelOne opens the hub
 * with that catalogue, and StartLevel then enters the scene as a player would. The tests run the
 * clock to just before and just after an expected event, so the waits depend on one another and
 * changing one shifts those after it. A saved level of 2 shows that level 1 was cleared.
 */
using SweetStreet.Game.IQTest.Matching;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.AnimalTraitsTests;
using static SweetStreet.Game.Tests.IQTest.IQPlay;
using static SweetStreet.Game.Tests.IQTest.TapPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The puzzles outside the built-in catalogue, played from the hub through a catalogue that lists them as level 1.</summary>
[Collection(GameCollection.Name)]
public sealed class OptionalPuzzleTests
{
    /// <summary>
    /// Every puzzle starts from 0 coins, so a count of 1 afterwards is the reward of a single
    /// clear.
    /// </summary>
    private static GameHost WithLevelOne(string scene) => new("IQTest Level Select", coins: 0, before: () => CatalogueWithLevelOne(scene));

    [Fact]
    public void Two_phase_choice_first_shows_3_s_in_then_each_right_answer_moves_on_1_5_s_and_1_5_s_later()
    {
        using var game = WithLevelOne("Test_A_2_2");
        StartLevel(game, 1, "Test_A_2_2", settle: 0f);
        // Brackets the 3 s opening: no choices at 2.8 s, choices at 3.2 s.
        game.RunSeconds(2.8f);
        Assert.Null(game.Find("CvsPhase1"));
        game.RunSeconds(0.4f);
        Assert.NotNull(game.Find("CvsPhase1"));

        // Repeated taps on the apple do not move the phase on.
        game.Click("Phase1Apple");
        game.Click("Phase1Apple");
        Assert.Equal(0, game.PostCount("TestA22GameManager_Next"));
        game.Click("Phase1Banana");
        // Tapped twice on purpose: only one Next may follow, between 1.4 and 1.6 s after the taps.
        game.Click("Phase1Banana");
        game.RunSeconds(1.4f);
        Assert.Equal(0, game.PostCount("TestA22GameManager_Next"));
        game.RunSeconds(0.2f);
        Assert.Equal(1, game.PostCount("TestA22GameManager_Next"));
        // Phase 1 outlives its Next: it is still there 3.0 s after the taps and replaced by 3.2 s,
        // which makes two waits of about 1.5 s.
        game.RunSeconds(1.4f);
        Assert.NotNull(game.Find("CvsPhase1"));
        game.RunSeconds(0.2f);
        Assert.Null(game.Find("CvsPhase1"));
        Assert.NotNull(game.Find("CvsPhase2"));

        game.Click("Phase2Strawberry");
        // The last phase has the same two waits, so the win falls between 2.9 and 3.1 s.
        game.RunSeconds(2.9f);
        Assert.Equal(0, game.PostCount("WinTheGame"));
        game.RunSeconds(0.2f);
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Null(game.Find("CvsPhase2"));
        Assert.Equal("2", Level(game));
        Assert.Equal(1, game.Coins);
    }

    [Fact]
    public void Two_phase_choice_after_a_spent_answer_takes_no_choice_and_stays_as_it_was()
    {
        using var game = WithLevelOne("Test_A_2_2");
        StartLevel(game, 1, "Test_A_2_2", settle: 15f);
        game.Click("BtnAnswer");
        Assert.Equal("2", Level(game));
        game.Click("Phase1Banana");
        // Longer than the 3 s a right choice needs to change the phase, so an accepted tap would
        // show by now.
        game.RunSeconds(4f);

        Assert.Equal(0, game.PostCount("TestA22GameManager_Next"));
        Assert.NotNull(game.Find("CvsPhase1"));
        Assert.Equal(1, SavedStars(1));
    }

    [Fact]
    public void Counting_the_right_answer_counts_each_crate_aloud_and_wins_at_the_end()
    {
        using var game = WithLevelOne("Test_A_3_1");
        StartLevel(game, 1, "Test_A_3_1", settle: 1f);

        game.Click("Answer6");
        Assert.Null(game.Find("CvsAnswers"));
        Assert.Equal(1, game.PostCount("TestA31Boxes_StartCount"));
        // Stops inside the count, when the first crate has its number and the second does not.
        game.RunSeconds(3.2f);
        Assert.NotNull(game.Find("Boxes/Box1/Number"));
        Assert.Null(game.Find("Boxes/Box2/Number"));
        game.RunSeconds(5.5f);

        // Compares the whole sequence, so a skipped, repeated or misordered crate fails. Six
        // crates give the zero-based indexes 0 to 5.
        Assert.Equal(["index:0", "index:1", "index:2", "index:3", "index:4", "index:5"], game.LogLines.Where(l => l.StartsWith("index:", StringComparison.Ordinal)));
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal("2", Level(game));
        Assert.Equal(3, SavedStars(1));
    }

    [Fact]
    public void A_wrong_count_returns_to_the_hub_2_s_later_with_nothing_written()
    {
        using var game = WithLevelOne("Test_A_3_1");
        StartLevel(game, 1, "Test_A_3_1", settle: 1f);

        game.Click("Answer5");
        // Still in the puzzle at 1.9 s and back in the hub by 2.2 s, which brackets the 2 s delay.
        game.RunSeconds(1.9f);
        Assert.Equal("Test_A_3_1", game.Scene);
        game.WaitScene("IQTest Level Select", 0.3f);

        // Null rather than 1: a wrong count leaves the level setting unwritten.
        Assert.Null(Level(game));
        Assert.Equal(0, game.Coins);
        Assert.Equal(0, SavedStars(1));
    }

    [Fact]
    public void A_wrong_count_after_the_reveal_neither_wins_again_nor_leaves_the_results()
    {
        using var game = WithLevelOne("Test_A_3_1");
        StartLevel(game, 1, "Test_A_3_1", settle: 15f);
        game.Click("BtnAnswer");
        game.Click("Answer5");
        // Well past both the 2 s return of a wrong count and the end of the crate count, so either
        // one acting on the cleared level would be seen.
        game.RunSeconds(10f);

        Assert.Equal("Test_A_3_1", game.Scene);
        Assert.Equal(0, game.PostCount("WinTheGame"));
        Assert.Contains("index:5", game.LogLines);
        Assert.True(game.Find("LevelClear") is { ActiveInHierarchy: true });
        Assert.Equal("2", Level(game));
        Assert.Equal(1, game.Coins);
    }

    [Fact]
    public void Demonstration_shows_each_piece_for_2_5_s_after_the_last_link_and_then_wins()
    {
        using var game = WithLevelOne("Test_A_5_2");
        StartLevel(game, 1, "Test_A_5_2");
        Link(game, "Key", "Lock");
        Link(game, "Flower", "Bee");
        Link(game, "Sock", "Shoe");
        Assert.Equal(1, game.PostCount("TestA52GameManger_Demonstrate"));
        game.RunFrames(1);

        Assert.Null(game.Find("PanelLeftGroup"));
        Assert.Null(game.Find("PanelRightGroup"));
        Assert.All(Lines(includeHidden: true), l => Assert.False(l.ActiveSelf));
        // The order in which the pieces appear; each must be up before the next is looked for.
        string[] pieces = ["DemoKey", "DemoBee", "DemoSock"];
        foreach (var piece in pieces)
        {
            Assert.NotNull(game.Find(piece));
            // Each piece gets 2.3 + 0.2 = 2.5 s. It is still shown at 2.3 s, and by 2.5 s the next
            // has taken its place.
            game.RunSeconds(2.3f);
            Assert.NotNull(game.Find(piece));
            Assert.Equal(0, game.PostCount("WinTheGame"));
            game.RunSeconds(0.2f);
        }
        // After three pieces, 7.5 s in, a couple of frames let the last change and the win go
        // through.
        game.RunFrames(2);
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Null(SceneObject.FindComponent<TestA52Demonstrate>(includeInactive: true));
        Assert.Equal("2", Level(game));
    }
}
