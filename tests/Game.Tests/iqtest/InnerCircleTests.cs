/*
 * Plays Test_A_5_1 by dragging options to the inner circle and checks, against the running time,
 * when the win is posted. A wrong option is removed and play goes on, while the right one hides
 * the rest and wins only after a delay. The puzzle stands in the catalogue's fifth place, so a
 * clear moves IQIndex to 6.
 */
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Rendering;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The inner circle, listed in a catalogue and played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class InnerCircleTests
{
    [Fact]
    public void A_wrong_option_vanishes_and_the_answer_wins_eight_seconds_after_it_lands()
    {
        using var game = OpenListed("Test_A_5_1");
        game.RunSeconds(2.5f);

        DragPiece(game, "OptionLemon", "InnerCircle");
        Assert.Null(game.Find("OptionLemon"));
        Assert.Contains("错误", game.LogLines);
        Assert.Equal("FruitLemon", Component<SpriteRenderer>(game, "Target").SpriteName);

        var home = game.At("OptionKiwi");
        DragPiece(game, "OptionKiwi", new System.Numerics.Vector2(5f, 2f));
        Assert.InRange(System.Numerics.Vector2.Distance(home, game.At("OptionKiwi")), 0f, 0.01f);

        // No settling here, so the time is counted from the drop: after 0.4 + 7.3 = 7.7 seconds
        // there is no win yet, and after 8.5 there is one.
        DragPiece(game, "OptionWatermelon", "InnerCircle", settleSeconds: 0f);
        game.RunSeconds(0.4f);
        Assert.Equal("FruitWatermelonSlice", Component<SpriteRenderer>(game, "Target").SpriteName);
        Assert.False(IsActive(game, "OptionKiwi"));
        game.RunSeconds(7.3f);
        Assert.Equal(0, game.PostCount("WinTheGame"));
        game.RunSeconds(0.8f);
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Contains("完成Finish()", game.LogLines);
        Assert.Equal("6", game.Setting("IQIndex"));
        Assert.Equal(1, game.Coins);
    }

    [Fact]
    public void A_spent_answer_plays_the_explanation_hides_the_others_and_the_answer_dropped_after_it_wins_nothing()
    {
        using var game = OpenListed("Test_A_5_1");
        game.RunSeconds(15.5f);

        game.Click("BtnAnswer");
        Assert.Contains("GameManagerA11_LookAtAnswer()", game.LogLines);
        Assert.False(IsActive(game, "OptionLemon"));
        Assert.True(IsActive(game, "OptionWatermelon"));
        var home = game.At("OptionWatermelon");
        DragPiece(game, "OptionWatermelon", "InnerCircle");
        // Nine seconds outlast the delay before a win, so a drop that had wrongly counted would
        // have posted one by now.
        game.RunSeconds(9f);

        Assert.InRange(System.Numerics.Vector2.Distance(home, game.At("OptionWatermelon")), 0f, 0.01f);
        Assert.Equal(0, game.PostCount(TestA51Circle.AnswerNotification));
        Assert.Equal(0, game.PostCount("WinTheGame"));
        // Spending the answer is itself the clear: the level moves on with a score of 60 although
        // WinTheGame is never posted.
        Assert.Equal("6", game.Setting("IQIndex"));
        Assert.Equal("60", game.Setting("BestScore"));
    }
}
