/*
 * Plays the memory game from the Home scene: two cards are turned, the board locks while they are
 * judged, and then they either vanish as a pair or turn back. MemoryPlay supplies the current
 * board, its cards and its pairs, so the tests can choose a match or a mismatch on purpose. When
 * the last pair is gone the board is destroyed and the next takes its place, so a board, its cards
 * and its pairs must be fetched again after Clear. Posted messages and the cards' State and Angle
 * show how many turns really happened.
 */
using SweetStreet.Game.Learning;
using SweetStreet.Game.Learning.Memory;
using SweetStreet.Game.Learning.Scenes;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Tests.Learning;

[Collection(GameCollection.Name)]
public sealed class FruitNamePlayTests
{
    [Fact]
    public void A_mismatch_turns_back_then_every_pair_speaks_its_name_and_the_next_board_comes()
    {
        using var game = MemoryPlay.FromHome();
        var board = MemoryPlay.Board();
        Assert.IsType<FourFrames>(board);
        var pairs = MemoryPlay.Pairs(board);

        // One card from each of two pairs is a certain mismatch.
        game.Turn(pairs[0].First);
        game.Turn(pairs[1].First);
        Assert.Contains(FramesBoard.LockLog, game.LogLines);
        // One verdict time brings the cards to the start of their turn back; the second lets them
        // finish it.
        game.RunSeconds(2 * MemoryPlay.Verdict);
        Assert.All(MemoryPlay.Cards(board), c => Assert.Equal(CardState.AtRest, c.State));
        Assert.Equal(1, game.PostCount(FruitFrame.EnableCanClickName));

        foreach (var pair in pairs)
        {
            game.Match(pair);
            Assert.Equal(LearningSounds.NameOf(MemoryFruits.Names[pair.First.FruitNumber]), MemoryPlay.SingleChannelClip());
            Assert.True(pair.First.Owner.IsDestroyed && pair.Second.Owner.IsDestroyed);
        }
        // The old board is removed and the new one appears within these frames, so the checks must
        // not come sooner.
        game.RunFrames(2);

        Assert.True(board.Owner.IsDestroyed);
        Assert.IsType<SixFrames>(MemoryPlay.Board());
        Assert.Equal(1, game.PostCount(FriteNameManager.LoadNextName));
    }

    [Fact]
    public void After_the_ninth_board_the_first_comes_again()
    {
        using var game = MemoryPlay.FromHome();
        var played = new List<string>();
        for (var i = 0; i < MemoryTemplates.Boards.Length; i++)
        {
            var board = MemoryPlay.Board();
            played.Add(board.Name);
            game.Clear(board);
        }
        // The names are recorded before each board is cleared, so this compares the order of play
        // and not just the set of boards.
        Assert.Equal(MemoryTemplates.BoardNames, played);
        Assert.Equal(MemoryTemplates.BoardNames[0], MemoryPlay.Board().Name);
        Assert.IsType<FourFrames>(MemoryPlay.Board());
    }

    [Fact]
    public void Taps_while_the_board_is_locked_turn_nothing()
    {
        using var game = MemoryPlay.FromHome();
        var board = MemoryPlay.Board();
        var pairs = MemoryPlay.Pairs(board);
        game.Turn(pairs[0].First);
        game.Turn(pairs[1].First);
        game.RunSeconds(0.3f);
        // These taps come 0.3 seconds into the lock and would complete both pairs if they got
        // through.
        game.Turn(pairs[0].Second);
        game.Turn(pairs[1].Second);
        game.RunSeconds(0.3f);

        Assert.Equal(CardState.AtRest, pairs[0].Second.State);
        Assert.Equal(CardState.AtRest, pairs[1].Second.State);
        // Two messages belong to the two cards turned at first; a third would mean a locked card
        // had reacted.
        Assert.Equal(2, game.PostCount(FramesBoard.CardsTriggerName));
    }

    [Fact]
    public void A_mismatch_turns_back_exactly_its_two_cards()
    {
        using var game = MemoryPlay.FromHome();
        // The third pair used below needs a larger board than the opening FourFrames, so that one
        // is cleared first.
        game.Clear(MemoryPlay.Board());
        var board = MemoryPlay.Board();
        var pairs = MemoryPlay.Pairs(board);
        game.Turn(pairs[0].First);
        game.Turn(pairs[2].Second);
        // Stops just after the verdict, while the two cards are still moving; later they would be
        // at rest and look like the others.
        game.RunSeconds(MemoryPlay.Verdict + 0.1f);

        var cards = MemoryPlay.Cards(board);
        Assert.Equal(2, cards.Count(c => c.State == CardState.TurningBack));
        Assert.Equal(CardState.TurningBack, pairs[0].First.State);
        Assert.Equal(CardState.TurningBack, pairs[2].Second.State);
        Assert.Equal(cards.Count - 2, cards.Count(c => c.State == CardState.AtRest && c.Angle == 0f));
    }

    [Fact]
    public void A_turned_card_lands_face_up_and_a_turned_back_one_at_rest_so_the_board_never_locks()
    {
        using var game = MemoryPlay.FromHome();
        var pairs = MemoryPlay.Pairs(MemoryPlay.Board());
        var (a, b) = (pairs[0].First, pairs[1].First);
        game.Turn(a);
        game.RunSeconds(FruitFrame.TurnSeconds + 0.05f);
        Assert.Equal((CardState.TurnedOver, 180f), (a.State, a.Angle));
        Assert.True(a.FaceSide!.ActiveSelf);
        // Face and cover are switched as separate objects, so a card at 180 degrees must show one
        // and hide the other.
        Assert.False(a.CoverSide!.ActiveSelf);

        game.Turn(b);
        game.RunSeconds(2 * MemoryPlay.Verdict);
        Assert.Equal((CardState.AtRest, 0f), (a.State, a.Angle));
        Assert.True(a.CoverSide.ActiveSelf);

        // Turned back, the same cards play again and now pair up with their partners.
        game.Match(pairs[0]);
        Assert.True(a.Owner.IsDestroyed);
    }

    [Fact]
    public void A_finger_held_through_a_mismatch_runs_one_turn_at_a_time()
    {
        using var game = MemoryPlay.FromHome();
        var pairs = MemoryPlay.Pairs(MemoryPlay.Board());
        var held = pairs[1].First;
        game.Turn(pairs[0].First);
        var at = held.Transform.Position2;
        // The press turns this card as the second of a mismatch, and the finger then stays on it
        // through the verdict.
        game.Press(at.X, at.Y);
        game.RunSeconds(MemoryPlay.Verdict);
        var angles = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames(1);
            angles.Add(held.Angle);
        }
        game.Release(at.X, at.Y);

        Assert.Equal(CardState.TurningBack, held.State);
        // Sorting the recorded angles must change nothing: the turn back only ever raises the
        // angle, and a new turn begun under the held finger would break the order.
        Assert.Equal(angles.Order(), angles);
        Assert.Equal(2, game.PostCount(FramesBoard.CardsTriggerName));
    }

    [Fact]
    public void The_lock_after_a_match_switches_only_the_cards_still_on_the_board()
    {
        using var game = MemoryPlay.FromHome();
        game.Clear(MemoryPlay.Board());
        var board = MemoryPlay.Board();
        var pairs = MemoryPlay.Pairs(board);
        // Taken before the match, because the card's owner is destroyed by it and the collider is
        // checked again at the end.
        var gone = pairs[0].First.Owner.GetComponent<Collider>()!;
        game.Match(pairs[0]);

        game.Turn(pairs[1].First);
        game.Turn(pairs[1].Second);
        // The second card of the pair locks the board, which turns off the collider of each
        // remaining card until the verdict.
        Assert.All(MemoryPlay.Cards(board), c => Assert.False(c.Owner.GetComponent<Collider>()!.Enabled));
        game.RunSeconds(2 * MemoryPlay.Verdict);
        Assert.Equal(2, board.correctTimes);
        Assert.All(MemoryPlay.Cards(board), c => Assert.True(c.Owner.GetComponent<Collider>()!.Enabled));
        // The unlock has to skip cards that were matched earlier; this collider coming back on
        // would show that it still reached them.
        Assert.False(gone.Enabled);
        Assert.DoesNotContain(game.LogLines, l => l.Contains("failed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_home_button_leads_back_home()
    {
        using var game = MemoryPlay.FromHome();
        game.Click("ButtonHome");
        game.RunFrames(2);
        Assert.Equal(ShellScenes.Home, game.Scene);
    }
}
