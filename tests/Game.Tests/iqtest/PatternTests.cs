/*
 * Plays the pattern puzzle, whose three stages need two, three and three options dragged into
 * frames. A right option posts a match and raises the stage's count, and a full count brings in
 * the next stage after a short delay, or the win after the last. OpenListed enters the scene,
 * Answer and DragPiece place options, and the tests look at active stages, positions and parents.
 * The first stage takes time to appear, so nothing may be dragged before the opening wait.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Slots;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The pattern puzzle, listed in a catalogue and played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class PatternTests
{
    [Fact]
    public void Two_then_three_then_three_answers_carry_the_rows_through_three_stages_to_the_win()
    {
        using var game = OpenListed("Test_A_1_3");
        game.RunSeconds(1.6f);
        Assert.True(IsActive(game, "Stage1"));

        Answer(game, "TestA131FlowerS1A2", "FrameS1A");
        // One of two answers is in; 2 s would be enough for the stage to change, so its absence
        // shows that the count is not yet full.
        game.RunSeconds(2f);
        Assert.False(IsActive(game, "Stage2"));
        Answer(game, "TestA131HeartS1B3", "FrameS1B");
        // The match in row B removes the row's other option at once, without waiting for the stage
        // to change.
        Assert.Null(game.Find("TestA131StarS1B1"));
        game.RunSeconds(2.2f);
        Assert.False(IsActive(game, "Stage1"));
        Assert.True(IsActive(game, "Stage2"));

        Answer(game, "TestA131FlowerS2A2", "FrameS2A");
        Answer(game, "TestA131FlowerS2B1", "FrameS2B");
        // The second stage needs three, so two matches must not open the third, however long the
        // wait.
        game.RunSeconds(2f);
        Assert.False(IsActive(game, "Stage3"));
        Answer(game, "TestA131FlowerS2C3", "FrameS2C");
        Assert.Contains("StageCorrectCount 3", game.LogLines);
        game.RunSeconds(1.2f);
        Answer(game, "TestA131FlowerS3A2", "FrameS3A");
        game.RunSeconds(1f);
        Answer(game, "TestA131FlowerS3B3", "FrameS3B");
        Answer(game, "TestA131FlowerS3C3", "FrameS3C");
        Assert.Equal(0, game.PostCount("WinTheGame"));
        game.RunSeconds(1.2f);

        Assert.Equal(1, game.PostCount("WinTheGame"));
        // Three stages have only two changes between them; completing the last one posts the win
        // instead.
        Assert.Equal(2, game.LogLines.Count(l => l == "触发下一关"));
        Assert.Equal("6", game.Setting("IQIndex"));
        Assert.Equal(1, game.Coins);
    }

    [Fact]
    public void B_s_answer_in_frame_A_goes_home_and_a_wrong_option_stays_until_another_of_its_frame_replaces_it()
    {
        using var game = OpenListed("Test_A_1_3");
        game.RunSeconds(1.6f);
        var heartHome = game.At("TestA131HeartS1B3");
        // The heart belongs to row B, so frame A refuses it and it returns to its starting place
        // without a match.
        DragPiece(game, "TestA131HeartS1B3", "FrameS1A");
        Assert.InRange(Vector2.Distance(heartHome, game.At("TestA131HeartS1B3")), 0f, 0.01f);
        Assert.Equal(0, game.PostCount("GameManagerA113_S1Match"));

        DragPiece(game, "TestA131StarS1A1", "FrameS1A");
        Assert.InRange(Vector2.Distance(game.At("FrameS1A"), game.At("TestA131StarS1A1")), 0f, 0.01f);
        // A wrong option of the right row is held by the frame and becomes its child, though it
        // does not count.
        Assert.Equal("FrameS1A", game.Object("TestA131StarS1A1").Transform.Parent!.Owner.Name);
        var heartAHome = game.At("TestA131HeartS1A3");
        // The star has already left its place, so its home is worked out from its neighbour's: the
        // same height, 2.3 units to the left.
        var starHome = heartAHome + new Vector2(-2.3f, 0f);
        DragPiece(game, "TestA131HeartS1A3", "FrameS1A");
        Assert.InRange(Vector2.Distance(starHome, game.At("TestA131StarS1A1")), 0f, 0.01f);
        // Being replaced undoes the placing fully: the star gets back both its position and its
        // parent.
        Assert.Equal("Stage1", game.Object("TestA131StarS1A1").Transform.Parent!.Owner.Name);
        Assert.InRange(Vector2.Distance(game.At("FrameS1A"), game.At("TestA131HeartS1A3")), 0f, 0.01f);
        Assert.Equal(0, Manager().CorrectThisStage);
    }

    [Fact]
    public void An_answer_that_matched_stays_fixed_and_counts_once()
    {
        using var game = OpenListed("Test_A_1_3");
        game.RunSeconds(1.6f);
        Answer(game, "TestA131FlowerS1A2", "FrameS1A");
        // Neither drag may move the matched flower or post a second match.
        DragPiece(game, "TestA131FlowerS1A2", "FrameS1B");
        DragPiece(game, "TestA131FlowerS1A2", "FrameS1A");

        Assert.Equal(1, game.PostCount("GameManagerA113_S1Match"));
        Assert.Equal(1, Manager().CorrectThisStage);
        Assert.InRange(Vector2.Distance(game.At("FrameS1A"), game.At("TestA131FlowerS1A2")), 0f, 0.01f);
        // Had the flower counted twice, the total would be 2, the first stage would be complete
        // and this wait would reveal the second.
        game.RunSeconds(2f);
        Assert.True(IsActive(game, "Stage1"));
        Assert.False(IsActive(game, "Stage2"));
    }

    [Fact]
    public void A_spent_answer_shows_the_answers_and_hides_the_two_circles()
    {
        using var game = OpenListed("Test_A_1_3");
        game.RunSeconds(15.5f);
        game.Click("BtnAnswer");
        Assert.True(IsActive(game, "AnswerTips"));
        Assert.False(IsActive(game, "TwoCircleBG"));
    }

    /// <summary>
    /// The settle is short so that the waits in the test, not the drag, decide how much of the
    /// stage change has passed.
    /// </summary>
    private static void Answer(GameHost game, string option, string frame) => DragPiece(game, option, frame, settleSeconds: 0.1f);

    /// <summary>
    /// Looked up on every call, so it reads the manager of the scene now running and holds nothing
    /// between tests.
    /// </summary>
    private static GameManagerA113 Manager() => SceneObject.FindComponent<GameManagerA113>()!;
}
