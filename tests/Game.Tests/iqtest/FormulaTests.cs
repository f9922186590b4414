/*
 * Plays Test_A_4_3 by dragging the pieces 4, 5 and 6 to a single blank, then checks the slot
 * pictures, the posted notifications and the saved settings. OpenListed puts the puzzle in the
 * catalogue's fifth place, so a clear moves IQIndex to 6 and a wrong answer leaves it at 5. Each
 * piece has a slot object of its own: 5 belongs to TestA43Answer1, 4 to TestA43Answer2 and 6 to
 * TestA43Answer3.
 */
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The formula slot, listed in a catalogue and played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class FormulaTests
{
    [Fact]
    public void The_five_in_the_blank_wins()
    {
        using var game = OpenListed("Test_A_4_3");
        game.RunSeconds(2.5f);

        DragPiece(game, "Piece5", "Blank");

        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal("IQDie5", Component<Platform.Rendering.SpriteRenderer>(game, "TestA43Answer1").SpriteName);
        // Find also returns inactive objects, so null means that the unused piece is gone and not
        // merely hidden.
        Assert.Null(game.Find("Piece4"));
        Assert.Equal("6", game.Setting("IQIndex"));
        Assert.Equal(1, game.Coins);
        // SavedStars empties the list and loads it again, so this reads the stars from the file.
        Assert.InRange(SavedStars(5), 1, 3);
    }

    [Theory]
    [InlineData("Piece4", "TestA43Answer2")]
    [InlineData("Piece6", "TestA43Answer3")]
    public void A_piece_hints_only_its_own_slot_and_a_wrong_one_starts_afresh(string piece, string slot)
    {
        using var game = OpenListed("Test_A_4_3");
        game.RunSeconds(2.5f);
        var blank = game.At("Blank");

        game.DragTo(game.At(piece), blank, steps: 10, holdFrames: 3, settleFrames: 0);
        game.RunSeconds(0.5f);
        // The last character of the piece's name is its number, so Piece4 must leave IQDie4 in its
        // slot.
        Assert.Equal("IQDie" + piece[^1], Component<Platform.Rendering.SpriteRenderer>(game, slot).SpriteName);
        Assert.Contains("错误", game.LogLines);
        Assert.Equal(0, game.PostCount("WinTheGame"));
        // The finish notification is posted for a wrong piece too; only WinTheGame tells a win
        // apart.
        Assert.Equal(1, game.PostCount(TestA43GameManager.FinishNotification));
        // Two more seconds cover the restart: the scene has the same name, but the piece can be
        // found in it again.
        game.RunSeconds(2f);
        Assert.Equal("Test_A_4_3", game.Scene);
        Assert.NotNull(game.Find(piece));
        Assert.Equal("5", game.Setting("IQIndex"));
    }

    [Fact]
    public void A_piece_held_on_the_blank_lights_its_slot_alone_and_one_let_go_elsewhere_goes_home()
    {
        using var game = OpenListed("Test_A_4_3");
        game.RunSeconds(2.5f);
        var blank = game.At("Blank");
        var home = game.At("Piece4");

        game.Press(home.X, home.Y);
        game.Stroke(home, blank, 10);
        game.RunFrames(3);
        Assert.True(Slot(game, "TestA43Answer2").IsHinting);
        Assert.False(Slot(game, "TestA43Answer1").IsHinting);
        Assert.False(Slot(game, "TestA43Answer3").IsHinting);
        // Moves 1.2 units below the blank with the finger still down, so the hint must go out on
        // leaving and not on release.
        game.Stroke(blank, blank + new System.Numerics.Vector2(0, -1.2f), 4);
        game.RunFrames(2);
        Assert.False(Slot(game, "TestA43Answer2").IsHinting);
        game.Release(blank.X, blank.Y - 1.2f);
        game.RunSeconds(0.5f);

        Assert.InRange(System.Numerics.Vector2.Distance(home, game.At("Piece4")), 0f, 0.01f);
        Assert.Equal(0, game.PostCount(TestA43GameManager.FinishNotification));
    }

    [Fact]
    public void A_spent_answer_shows_the_solved_formula_and_a_piece_after_it_stays()
    {
        using var game = OpenListed("Test_A_4_3");
        game.RunSeconds(15.5f);
        game.Click("BtnAnswer");

        Assert.True(IsActive(game, "AnswerBG"));
        Assert.False(IsActive(game, "Test43BG"));
        var home = game.At("Piece4");
        // Piece 4 is a wrong answer that would normally restart the scene. After a spent answer it
        // must go home, and the results must still be up three seconds later.
        DragPiece(game, "Piece4", "Blank");
        Assert.InRange(System.Numerics.Vector2.Distance(home, game.At("Piece4")), 0f, 0.01f);
        game.RunSeconds(3f);
        Assert.Equal("Test_A_4_3", game.Scene);
        Assert.True(IsActive(game, "LevelClear"));
    }

    private static TestA43Answer Slot(GameHost game, string name) => Component<TestA43Answer>(game, name);
}
