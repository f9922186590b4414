/*
 * Plays the toy shelf puzzle: the places show their toys for a while, then empty, and the loose
 * toys appear to be dragged back. Tests wait LookSeconds before dragging, because drags during the
 * look phase do nothing. The sixth placement decides the round: all six right wins, otherwise the
 * right shelf is shown and the puzzle starts again. Spending an answer ends the round and stops
 * further placements.
 */
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 4, the toy shelf, played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class ToyShelfTests
{
    // After 30 s to remember, the places empty 0.4 s apart and the toys come out 0.1 s apart.
    private const float LookSeconds = 30f + (6 * 0.4f) + (7 * 0.1f) + 0.3f;

    [Fact]
    public void Six_toys_put_back_where_they_stood_win_the_level()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(4), coins: 2);
        OpenFromHub(game, 4, "Test_A_4_2");
        Assert.True(Sprite(game, "Place1").Enabled);
        Assert.False(Sprite(game, "Toy1").Enabled);
        // Tried while the toys are still hidden, so it must not count as a placement.
        DragPiece(game, "Toy1", "Place1");
        Assert.Equal(0, game.PostCount(TestA42GameManager.RightNotification));

        // Adds up to 33.4 seconds, the last 0.3 being slack so that the final toy is out before it
        // is checked.
        game.RunSeconds(LookSeconds);
        Assert.False(Sprite(game, "Place1").Enabled);
        Assert.True(Sprite(game, "Toy7").Enabled);
        for (var n = 1; n <= 6; n++)
        {
            // Checked before each drag, so a win posted anywhere before the sixth toy fails here.
            Assert.Equal(0, game.PostCount("WinTheGame"));
            DragPiece(game, "Toy" + n, "Place" + n);
        }

        Assert.Equal(6, game.PostCount(TestA42GameManager.RightNotification));
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Contains("正确", game.LogLines);
        Assert.Contains("RightCount6", game.LogLines);
        Assert.Equal("IQToyBall", Sprite(game, "Place6").SpriteName);
        Assert.Equal("5", game.Setting("IQIndex"));
        Assert.Equal(3, game.Coins);
        Assert.InRange(SavedStars(4), 1, 3);
        // There are seven toys for six places, so the odd one is still in the scene after a win.
        Assert.NotNull(game.Find("Toy7"));
    }

    /// <summary>
    /// Two kinds of wrong sixth move: Toy6 onto the place Toy5 already fills, and the surplus Toy7
    /// onto the last free place. Both must count as a placement and end the round.
    /// </summary>
    [Theory]
    [InlineData(6, 5)]
    [InlineData(7, 6)]
    public void A_sixth_placement_that_is_wrong_shows_the_right_shelf_and_starts_afresh(int lastToy, int lastPlace)
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(4), coins: 2);
        OpenFromHub(game, 4, "Test_A_4_2");
        game.RunSeconds(LookSeconds);
        for (var n = 1; n <= 5; n++)
        {
            DragPiece(game, "Toy" + n, "Place" + n);
        }
        DragPiece(game, "Toy" + lastToy, "Place" + lastPlace);

        Assert.True(IsActive(game, "RightShelf"));
        Assert.Contains("错误", game.LogLines);
        Assert.Contains("三秒钟进入下一步", game.LogLines);
        Assert.Equal("IQ/ShelfWrong", Game.Core.Audio.SoundManager.instance!.efxSourceChannel2!.Clip?.Name);
        Assert.Equal(0, game.PostCount("WinTheGame"));
        // The right shelf is still up 1.5 seconds after the mistake and gone by 2.1.
        game.RunSeconds(1.5f);
        Assert.True(IsActive(game, "RightShelf"));
        game.RunSeconds(0.6f);
        Assert.False(IsActive(game, "RightShelf"));
        Assert.Equal("Test_A_4_2", game.Scene);
        // A reload keeps the same scene name, so the place showing its toy again is what proves
        // that the look phase restarted.
        Assert.True(Sprite(game, "Place1").Enabled);
        Assert.Equal("4", game.Setting("IQIndex"));
        Assert.Equal(2, game.Coins);
        Assert.Equal(0, SavedStars(4));
    }

    [Fact]
    public void A_toy_dropped_off_the_shelf_goes_home_and_a_spent_answer_shows_the_right_shelf_without_a_reload()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(4));
        OpenFromHub(game, 4, "Test_A_4_2");
        game.RunSeconds(LookSeconds);
        var home = game.At("Toy3");
        DragPiece(game, "Toy3", new System.Numerics.Vector2(5.5f, 2f));
        Assert.InRange(System.Numerics.Vector2.Distance(home, game.At("Toy3")), 0f, 0.01f);
        for (var n = 1; n <= 5; n++)
        {
            // Shifts each toy one place along, with 5 wrapping to 1, so five wrong placements
            // stand and the round is one short of being judged.
            DragPiece(game, "Toy" + n, "Place" + (n % 5 + 1));
        }

        game.Click("BtnAnswer");
        Assert.True(IsActive(game, "RightShelf"));
        Assert.Equal("5", game.Setting("IQIndex"));
        // This would be the sixth placement and bring the wrong-shelf reload. After the answer it
        // must be ignored, so PlacementCount stays at 5 and three seconds pass without a fresh
        // start.
        DragPiece(game, "Toy6", "Place6");
        game.RunSeconds(3f);
        Assert.Equal("Test_A_4_2", game.Scene);
        Assert.Equal(5, SceneObject.FindComponent<TestA42GameManager>()!.PlacementCount);
        Assert.True(IsActive(game, "LevelClear"));
    }

    private static SpriteRenderer Sprite(GameHost game, string name) => Component<SpriteRenderer>(game, name);
}
