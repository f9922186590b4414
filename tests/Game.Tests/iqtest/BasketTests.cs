/*
 * Plays a shopping puzzle in which four listed goods must be dropped in a basket while any other
 * is sent back. The level shows its list and slides the board in before goods can be dragged, so
 * the waits at the start of each test matter. Each accepted good posts a count notification, and
 * the fourth brings the win. The shared xUnit collection keeps these tests from overlapping others
 * that use the same static game state.
 */
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 2, the shopping basket, played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class BasketTests
{
    private static readonly string[] Listed = ["GoodMilk", "GoodBread", "GoodEggs", "GoodApple"];

    [Fact]
    public void The_four_listed_goods_win_while_the_candy_goes_home_uncounted()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(2), coins: 4);
        OpenFromHub(game, 2, "Test_A_1_2");
        game.RunSeconds(2.5f);
        Assert.True(IsActive(game, "Charactor"));
        Assert.True(IsActive(game, "ListBubble"));
        game.RunSeconds(11f);
        Assert.False(IsActive(game, "ListBubble"));
        Assert.Equal(2.6f, game.At("StageBoard").X, 0.01f);

        // Read only after the board has come to rest; an earlier position would not be the one the
        // candy returns to.
        var candyHome = game.At("GoodCandy");
        DragPiece(game, "GoodCandy", "Basket");
        Assert.InRange(System.Numerics.Vector2.Distance(candyHome, game.At("GoodCandy")), 0f, 0.01f);
        Assert.Contains("移动结束GoodCandy", game.LogLines);
        Assert.Equal(0, game.PostCount(TestA12GameManager.CountNotification));

        foreach (var good in Listed)
        {
            // Checked before every drop, so a win after one, two or three goods would fail here.
            Assert.Equal(0, game.PostCount("WinTheGame"));
            DragPiece(game, good, "Basket");
        }

        Assert.Equal(4, game.PostCount(TestA12GameManager.CountNotification));
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal("3", game.Setting("IQIndex"));
        Assert.Equal(5, game.Coins);
        Assert.InRange(SavedStars(2), 1, 3);
        game.RunSeconds(2.5f);
        // Counted goods are removed from the scene a little after the drop, while the rejected
        // candy stays.
        Assert.Null(game.Find("GoodMilk"));
        Assert.NotNull(game.Find("GoodCandy"));
        Assert.True(IsActive(game, "LevelClear"));
    }

    [Fact]
    public void A_counted_good_cannot_be_caught_and_counted_again()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(2));
        OpenFromHub(game, 2, "Test_A_1_2");
        game.RunSeconds(13.5f);

        // The short settle time keeps the milk in the scene, as the next line confirms, so the
        // following drags really do try to catch it again.
        DragPiece(game, "GoodMilk", "Basket", settleSeconds: 0.1f);
        Assert.NotNull(game.Find("GoodMilk"));
        DragPiece(game, "GoodMilk", "Basket", settleSeconds: 0.1f);
        DragPiece(game, "GoodMilk", "Basket", settleSeconds: 0.1f);

        Assert.Equal(1, game.PostCount(TestA12GameManager.CountNotification));
        Assert.Equal(1, SceneObject.FindComponent<TestA12GameManager>()!.Counted);
    }

    [Fact]
    public void Goods_take_no_touch_before_the_board_has_stored_their_places()
    {
        using var game = new GameHost("Test_A_1_2");
        // At 3 s the board is not yet in place. A good picked up now would have no stored home to
        // return to, so the drag must not move it.
        game.RunSeconds(3f);
        var milk = game.At("GoodMilk");

        DragPiece(game, "GoodMilk", "Basket", settleSeconds: 0.2f);

        Assert.InRange(System.Numerics.Vector2.Distance(milk, game.At("GoodMilk")), 0f, 0.01f);
        Assert.Equal(0, game.PostCount(TestA12GameManager.CountNotification));
        Assert.Null(SceneObject.FindComponent<TestA12Item>()!.HomePosition);
    }

    [Fact]
    public void A_spent_answer_hides_the_goods_off_the_list_and_a_drop_after_it_counts_nothing()
    {
        using var game = new GameHost("IQTest Level Select", settings: AtLevel(2));
        OpenFromHub(game, 2, "Test_A_1_2");
        game.RunSeconds(15f);

        game.Click("BtnAnswer");
        Assert.Equal("3", game.Setting("IQIndex"));
        Assert.False(game.Object("GoodCandy").GetComponent<Platform.Rendering.SpriteRenderer>()!.Enabled);
        Assert.True(game.Object("GoodMilk").GetComponent<Platform.Rendering.SpriteRenderer>()!.Enabled);

        // Milk is on the list and still visible, so only the spent answer can explain why it is
        // not counted. The level has already advanced to 3 without a win.
        DragPiece(game, "GoodMilk", "Basket");
        Assert.Equal(0, game.PostCount(TestA12GameManager.CountNotification));
        Assert.Equal(0, game.PostCount("WinTheGame"));
    }
}
