/*
 * Plays a puzzle in which oranges are dragged onto a pan and a confirm button weighs them: eight
 * balance, fewer tip left and more tip right. An introduction runs first, so the tests wait about
 * 20 s before the first drag. DragPiece and TapAt supply the touches, and Manager gives the count
 * and tilt to compare with notifications, sounds and saved progress. The shared xUnit collection
 * keeps these tests from running in parallel with others that use the same static game state.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 9, the balance, played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class BalanceTests
{
    private const string Pan = "Balance/RightPan";

    [Fact]
    public void Seven_oranges_tip_left_one_more_wins_and_the_last_level_stays_current_to_replay()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(9), coins: 3);
        OpenFromHub(game, 9, "Test_A_3_3");
        game.RunSeconds(2.5f);
        Assert.True(IsActive(game, "Balance1"));
        Assert.False(IsActive(game, "Balance"));
        // Together with the wait above this makes 19.9 s, by which time the playable balance has
        // replaced Balance1. The other tests round it up to 20 s.
        game.RunSeconds(17.4f);
        Assert.True(IsActive(game, "Balance"));
        Assert.True(IsActive(game, "Orange10"));

        for (var n = 1; n <= 7; n++)
        {
            DragPiece(game, "Orange" + n, Pan);
        }
        game.TapAt("BtnConfirm");
        game.RunSeconds(0.5f);
        Assert.Equal(7, Manager().OrangeCount);
        Assert.Equal(BalanceTilt.Left, Manager().Balance!.State);
        Assert.Contains("错的声音", game.LogLines);
        Assert.Equal("IQ/BalanceTooFew", Game.Core.Audio.SoundManager.instance!.efxSourceChannel2!.Clip?.Name);
        Assert.Equal(0, game.PostCount("WinTheGame"));

        // Too few oranges does not restart the level: the seven stay on the pan, so a single one
        // more makes eight.
        DragPiece(game, "Orange8", Pan);
        game.TapAt("BtnConfirm");
        // The second confirm must not post another win, which would also pay out the coin twice.
        game.TapAt("BtnConfirm");
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal(BalanceTilt.Middle, Manager().Balance!.State);
        Assert.Contains("对的声音", game.LogLines);
        Assert.Equal(4, game.Coins);
        Assert.InRange(SavedStars(9), 1, 3);

        game.RunSeconds(5f);
        game.Click("BtnResultsNext");
        game.WaitScene("IQTest Level Select", 3f);
        OpenFromHub(game, 9, "Test_A_3_3");
        Assert.False(IsActive(game, "Balance"));
        // A replay starts from nothing: the count is zero and the balance is hidden behind the
        // introduction again.
        Assert.Equal(0, Manager().OrangeCount);
    }

    [Fact]
    public void Nine_oranges_tip_right_and_start_afresh_writing_nothing()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(9), coins: 3);
        OpenFromHub(game, 9, "Test_A_3_3");
        game.RunSeconds(20f);
        for (var n = 1; n <= 9; n++)
        {
            DragPiece(game, "Orange" + n, Pan);
        }

        game.TapAt("BtnConfirm");
        Assert.Equal(BalanceTilt.Right, Manager().Balance!.State);
        Assert.Equal("IQ/BalanceTooMany", Game.Core.Audio.SoundManager.instance!.efxSourceChannel2!.Clip?.Name);
        // Long enough for the restart to finish. The scene name stays the same, so the zero count
        // and the hidden balance are what reveal it, while level, coins and stars keep their old
        // values.
        game.RunSeconds(1.7f);

        Assert.Equal("Test_A_3_3", game.Scene);
        Assert.Equal(0, Manager().OrangeCount);
        Assert.False(IsActive(game, "Balance"));
        Assert.Equal("9", game.Setting("IQIndex"));
        Assert.Equal(3, game.Coins);
        Assert.Equal(0, SavedStars(9));
    }

    [Fact]
    public void Only_the_orange_let_go_over_the_pan_counts_one_dropped_beside_it_stays_and_can_be_moved_again()
    {
        using var game = new GameHost("Test_A_3_3");
        game.RunSeconds(20f);

        DragPiece(game, "Orange1", Pan);
        Assert.Equal(1, Manager().OrangeCount);
        Assert.Null(game.Find("Orange1"));

        // Three units above the pan is clear of it, so the orange stays where it was let go and
        // remains draggable.
        var beside = game.At(Pan) + new Vector2(0, 3f);
        DragPiece(game, "Orange2", beside);
        Assert.Equal(1, Manager().OrangeCount);
        Assert.InRange(Vector2.Distance(beside, game.At("Orange2")), 0f, 0.2f);

        var elsewhere = new Vector2(-6f, 2.5f);
        DragPiece(game, "Orange2", elsewhere);
        Assert.InRange(Vector2.Distance(elsewhere, game.At("Orange2")), 0f, 0.2f);
        DragPiece(game, "Orange2", Pan);
        Assert.Equal(2, Manager().OrangeCount);
        Assert.True(Component<Platform.Rendering.SpriteRenderer>(game, "Balance/RightPan/IQOrange").Enabled);
    }

    [Fact]
    public void A_spent_answer_shows_the_answer_levels_the_balance_and_a_confirm_after_it_does_nothing()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(9));
        OpenFromHub(game, 9, "Test_A_3_3");
        game.RunSeconds(20f);
        // Nine would tip right and restart the level on confirm, so a balance still level and
        // active 2 s later shows that the confirm was ignored.
        for (var n = 1; n <= 9; n++)
        {
            DragPiece(game, "Orange" + n, Pan);
        }

        game.Click("BtnAnswer");
        Assert.True(IsActive(game, "PeekAnswer"));
        Assert.Equal(BalanceTilt.Middle, Manager().Balance!.State);
        game.TapAt("BtnConfirm");
        game.RunSeconds(2f);
        Assert.Equal(BalanceTilt.Middle, Manager().Balance!.State);
        Assert.Equal(0, game.PostCount("TestA33GameManager_CheckBalance"));
        Assert.True(IsActive(game, "Balance"));
    }

    /// <summary>
    /// Looked up on every call because a restart or replay loads the scene again, and a stored
    /// reference would point to the old manager.
    /// </summary>
    private static TestA33GameManager Manager() => SceneObject.FindComponent<TestA33GameManager>()!;
}
