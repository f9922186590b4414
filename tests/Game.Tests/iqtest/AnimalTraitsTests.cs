/*
 * Plays a matching board in which animals are linked to traits by dragging a line between cards.
 * Link and Press turn card names into pointer moves, and the tests then read the shapes, the
 * lines, the posted notifications and the saved progress. The game keeps its scene and managers in
 * static state, so the class joins the shared xUnit collection, whose tests do not run in
 * parallel.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Matching;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;
using static SweetStreet.Game.Tests.IQTest.IQPlay;
using static SweetStreet.Game.Tests.IQTest.TapPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>Level 8 and the matching board: lines drawn by one drag, wrong partners, the finish, the board's tools and faults.</summary>
[Collection(GameCollection.Name)]
public sealed class AnimalTraitsTests
{
    [Fact]
    public void Level_eight_from_the_hub_a_wrong_partner_retracts_then_every_link_wins()
    {
        using var game = AtLevel(8, coins: 3);
        StartLevel(game, 8, "Test_A_2_1");

        // A wrong partner leaves no visible line and no connection, and the trait's background
        // returns to its resting colour.
        Link(game, "Animal1", "Trait2");
        Assert.Empty(Lines());
        Assert.False(Shape(game, "Animal1").connected);
        Assert.Equal(Color.FromHex(Game.Art.Palette.Cream), Background(game, "Trait2"));
        game.RunSeconds(1.5f);
        var band = SceneObject.FindComponent<GameManager>()!.draggingLine!;
        Assert.False(band.lineArrow!.ActiveSelf);
        Assert.False(band.isLerping);
        // Equal X at both ends shows that the line has shrunk back to its starting point.
        Assert.Equal(band.firstPoint.X, band.secondPoint.X, 3);

        Link(game, "Animal1", "Trait1");
        // Dragged from trait to animal on purpose: either direction links, and the line's name
        // keeps the direction of the drag.
        Link(game, "Trait3", "Animal3");
        Link(game, "Animal2", "Trait2");
        Assert.Equal(3, Lines().Count);
        Assert.NotNull(game.Find("Line Animal1 => Trait1"));
        Assert.NotNull(game.Find("Line Trait3 => Animal3"));
        Assert.Equal(Color.White, Shape(game, "Trait1").Picture!.Color);
        Assert.NotEqual(Color.White, Shape(game, "Trait4").Picture!.Color);
        // Three of the four pairs are linked, so the win must still be pending.
        Assert.Equal(0, game.PostCount("GameManagerA21_Win"));

        Link(game, "Animal4", "Trait4");
        Assert.Contains("Matching Game has been completed", game.LogLines);
        Assert.Equal(1, game.PostCount("GameManagerA21_Win"));
        // The board posts its own win at once, while the general one follows within 0.6 s. That
        // delay must pass before lines, level, coins and stars are checked.
        Assert.Equal(0, game.PostCount("WinTheGame"));
        game.RunSeconds(0.6f);
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.All(Lines(includeHidden: true), l => Assert.False(l.ActiveSelf));
        Assert.Equal("9", Level(game));
        Assert.Equal(4, game.Coins);
        Assert.Equal(3, SavedStars(8));
    }

    [Fact]
    public void A_line_started_on_a_linked_picture_does_nothing_and_links_after_the_reveal_are_refused()
    {
        using var game = AtLevel(8);
        StartLevel(game, 8, "Test_A_2_1");
        Link(game, "Animal1", "Trait1");
        var board = SceneObject.FindComponent<GameManager>()!;

        Press(game, "Trait1");
        Assert.False(board.enableDragging);
        Assert.Null(board.currentShape);
        game.Release(0, 0);
        Assert.All(SceneObject.FindComponent<GameManagerA21>()!.ImgAnswer, i => Assert.Equal(0f, i.Color.A));
        game.RunSeconds(13f);
        game.Click("BtnAnswer");
        Assert.All(SceneObject.FindComponent<GameManagerA21>()!.ImgAnswer, i => Assert.Equal(Color.White, i.Color));
        // A correct pair, so only the reveal can be the reason for the refusal. The level has
        // still moved on to 9, with one star and no win posted.
        Link(game, "Animal2", "Trait2");

        Assert.False(Shape(game, "Animal2").connected);
        Assert.Single(Lines());
        Assert.Equal(0, game.PostCount("GameManagerA21_Win"));
        Assert.Equal("9", Level(game));
        Assert.Equal(1, SavedStars(8));
    }

    internal static void Link(GameHost game, string from, string to) =>
        game.DragTo(CardAt(game, from), CardAt(game, to), steps: 12, settleFrames: 2);

    internal static void Press(GameHost game, string card)
    {
        var at = CardAt(game, card);
        game.Press(at.X, at.Y);
        game.RunFrames(2);
    }

    /// <summary>
    /// The card's bounds are converted through the main camera because the drag and press calls
    /// take world coordinates. The place is read anew on each call, so it follows a card that has
    /// moved.
    /// </summary>
    internal static Vector2 CardAt(GameHost game, string card) =>
        Camera.Main!.ScreenToWorld(game.Object(card).GetComponent<UiRect>()!.Bounds.Center);

    internal static Shape Shape(GameHost game, string card) => game.Object(card).GetComponent<Shape>()!;

    private static Color Background(GameHost game, string card) => Shape(game, card).Background!.Color;

    /// <summary>
    /// Hidden lines are left out by default, so a retracted line does not count as a link. The tag
    /// check drops Line components that carry another tag.
    /// </summary>
    internal static List<SceneObject> Lines(bool includeHidden = false) =>
        [.. SceneObject.FindComponents<Line>(includeHidden).Select(l => l.Owner).Where(o => o.Tag == Line.LineTag)];
}
