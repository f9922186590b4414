/*
 * Builds memory boards from their templates inside a GameHost and checks the deal, the number of
 * cards and what one card shows. The dealing test opens the fruit scene and runs frames before it
 * looks, while the other two use a host without a scene and read the board straight after
 * instantiating it. Objects are found through static lookups, so the class joins the shared
 * collection, whose tests do not run in parallel with one another.
 */
using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Memory;
using SweetStreet.Game.Learning.Scenes;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Tests.Learning;

[Collection(GameCollection.Name)]
public sealed class MemoryBoardTests
{
    /// <summary>
    /// Cases come from the length of Boards, so a board added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> BoardIndexes() => [.. Enumerable.Range(0, MemoryTemplates.Boards.Length)];

    [Theory]
    [MemberData(nameof(BoardIndexes))]
    public void Each_board_deals_half_as_many_fruits_as_cards_each_on_two_cards_inside_the_table(int index)
    {
        using var game = new GameHost(ShellScenes.FruitName, seed: 11 + index);
        // Boards the scene has already put up are removed first, so the cards checked below belong
        // to the template under test.
        foreach (var old in SceneObject.FindComponents<FramesBoard>())
        {
            SceneObject.Destroy(old.Owner);
        }
        var board = Templates.Instantiate(MemoryTemplates.Boards[index].Template).GetComponent<FramesBoard>()!;
        game.RunFrames(2);

        Assert.Equal(board.Pairs * 2, board.CardList.Count);
        var fruits = board.CardList.Select(c => c.GetComponent<FruitFrame>()!.FruitNumber).ToList();
        // With two pairs, fruits 3, 3, 7, 7 pass, while 3, 3, 3, 3 fail here as one group of four.
        Assert.All(fruits.GroupBy(f => f), g => Assert.Equal(2, g.Count()));
        Assert.Equal(board.Pairs, fruits.Distinct().Count());
        Assert.All(fruits, f => Assert.InRange(f, 0, MemoryFruits.Names.Length - 1));
        foreach (var card in board.CardList)
        {
            var box = card.GetComponent<Collider>()!.Bounds;
            // Both corners are checked, because a card centred on the table could still hang over
            // its edge.
            Assert.InRange(box.Min.X, -BoardLayout.HalfWidth, BoardLayout.HalfWidth);
            Assert.InRange(box.Max.X, -BoardLayout.HalfWidth, BoardLayout.HalfWidth);
            Assert.InRange(box.Min.Y, -BoardLayout.HalfHeight, BoardLayout.HalfHeight);
            Assert.InRange(box.Max.Y, -BoardLayout.HalfHeight, BoardLayout.HalfHeight);
            Assert.True(box.Size.X >= 1.2f && box.Size.Y >= 1.2f, $"{card.Name} is {box.Size}");
        }
    }

    [Theory]
    [InlineData(typeof(FourFrames), 4)]
    [InlineData(typeof(SixFrames), 6)]
    [InlineData(typeof(EightFrames), 8)]
    [InlineData(typeof(TwelveFrames), 12)]
    [InlineData(typeof(SixteenFrames), 16)]
    public void Every_board_template_holds_the_cards_of_its_kind(Type kind, int cards)
    {
        using var game = new GameHost(scene: null);
        // Types are compared exactly, so a board class derived from the one asked for is not
        // counted as that kind.
        var boards = MemoryTemplates.BoardNames.Select(t => Templates.Instantiate(t).GetComponent<FramesBoard>()!).Where(b => b.GetType() == kind).ToList();
        // Assert.All passes on an empty list, so without this line a kind that has no template
        // would go unnoticed.
        Assert.NotEmpty(boards);
        Assert.All(boards, b => Assert.Equal(cards, b.CardList.Count));
    }

    [Fact]
    public void A_card_shows_its_picture_and_its_name_mirrored_to_read_right_after_the_half_turn()
    {
        using var game = new GameHost(scene: null);
        var card = Templates.Instantiate(MemoryTemplates.Boards[0].Template).GetComponent<FramesBoard>()!.CardList[0].GetComponent<FruitFrame>()!;
        card.InitSprite(8);
        Assert.Equal("FruitBanana", card.ContentSprite!.SpriteName);
        Assert.Equal("Banana", card.BackSprite!.Text);
        // The half turn mirrors the back in X, so the name is mirrored beforehand and the two
        // cancel out.
        Assert.Equal(-card.LiteralSize, card.BackSprite.Transform.LocalScale.X);
        Assert.Equal(MemoryFruits.Sizes[8], card.ContentSprite.Transform.LocalScale.Y);
        Assert.Equal(LearningArt.CardFace, card.FaceSide!.GetComponent<Platform.Rendering.SpriteRenderer>()!.SpriteName);
    }
}
