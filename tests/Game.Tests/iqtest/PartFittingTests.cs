/*
 * Plays the part-fitting puzzle, where eight shapes are dragged into holes and only a shape in its
 * own hole counts. OpenListed enters the scene through a catalogue, DragPiece moves a part by
 * finger, and positions then tell whether it snapped or went home. The check notification marks a
 * correct fit, and the eighth one starts a finish animation that has to play before the win is
 * posted.
 */
using System.Numerics;
using SweetStreet.Game.IQTest.Slots;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using static SweetStreet.Game.Tests.IQTest.DragPlay;
using static SweetStreet.Game.Tests.IQTest.IQPlay;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The part fitting, listed in a catalogue and played by a finger from the hub.</summary>
[Collection(GameCollection.Name)]
public sealed class PartFittingTests
{
    /// <summary>
    /// Each name is both the part's object and, after the prefix Hole_, the hole it belongs to, so
    /// a new shape needs both objects in the scene.
    /// </summary>
    private static readonly string[] Shapes = ["Circle", "Square", "Triangle", "Star", "Heart", "Diamond", "Hexagon", "Moon"];

    // A hole's shape reaches 0.54 from its centre; a part snaps when within 0.25 of it.
    private const float HoleReach = 0.54f;

    [Fact]
    public void Eight_parts_in_their_holes_play_the_finish_and_win()
    {
        using var game = OpenListed("Test_A_3_2");
        foreach (var shape in Shapes)
        {
            // Checked before every drop, so a win that came with fewer than eight parts would be
            // caught.
            Assert.Equal(0, game.PostCount("WinTheGame"));
            DragPiece(game, shape, "Hole_" + shape, settleSeconds: 0.1f);
        }

        Assert.Equal(8, Manager().Fitted);
        Assert.Contains("通过", game.LogLines);
        Assert.True(IsActive(game, "ConparitionAnimation"));
        Assert.False(IsActive(game, "Conparitioinssss"));
        // The finish has started but the win waits for it, arriving within the next 3 s.
        Assert.Equal(0, game.PostCount("WinTheGame"));
        game.RunSeconds(3f);
        Assert.Equal(1, game.PostCount("WinTheGame"));
        Assert.Equal("6", game.Setting("IQIndex"));
        Assert.Equal(1, game.Coins);
    }

    [Fact]
    public void A_part_on_a_wrong_hole_clicks_in_but_does_not_count_and_can_be_moved_to_its_own()
    {
        using var game = OpenListed("Test_A_3_2");
        DragPiece(game, "Circle", "Hole_Square", settleSeconds: 0.1f);

        // Practically no distance from the hole's centre means that the part snapped there, though
        // the hole is the wrong one.
        Assert.InRange(Vector2.Distance(game.At("Hole_Square"), game.At("Circle")), 0f, 0.001f);
        Assert.NotNull(game.Find("IQPartFix"));
        Assert.Equal(0, game.PostCount(TestA32GameManager.CheckNotification));

        DragPiece(game, "Circle", "Hole_Circle", settleSeconds: 0.1f);
        Assert.Equal(1, game.PostCount(TestA32GameManager.CheckNotification));
        // Once in its own hole the part is fixed: dragging it away leaves it where it was.
        DragPiece(game, "Circle", "Hole_Square", settleSeconds: 0.1f);
        Assert.InRange(Vector2.Distance(game.At("Hole_Circle"), game.At("Circle")), 0f, 0.001f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.35f, false)]
    public void A_part_snaps_only_within_a_quarter_of_a_unit_of_a_hole(float beyond, bool snaps)
    {
        using var game = OpenListed("Test_A_3_2");
        var home = game.At("Star");
        var hole = game.At("Hole_Star");

        // The gap is measured from the hole's edge, not its centre: 0.54 + 0.15 = 0.69 is near
        // enough to snap, while 0.54 + 0.35 = 0.89 leaves a gap above 0.25.
        DragPiece(game, "Star", hole + new Vector2(HoleReach + beyond, 0f));

        Assert.Equal(snaps, Vector2.Distance(hole, game.At("Star")) < 0.001f);
        // The negation ties the two outcomes together: a part that does not snap must return to
        // where it started.
        Assert.Equal(!snaps, Vector2.Distance(home, game.At("Star")) < 0.01f);
        Assert.Equal(snaps ? 1 : 0, game.PostCount(TestA32GameManager.CheckNotification));
    }

    [Fact]
    public void A_spent_answer_plays_the_finish_over_an_empty_board_and_wins_nothing_more()
    {
        using var game = OpenListed("Test_A_3_2");
        game.RunSeconds(15.5f);
        game.Click("BtnAnswer");

        Assert.False(IsActive(game, "ConparitionPad"));
        Assert.True(IsActive(game, "ConparitionAnimation"));
        // Gives the finish more time than it needs to bring the win in a played game, so a win
        // posted after the spent answer would be counted.
        game.RunSeconds(4f);
        Assert.Equal(0, game.PostCount("WinTheGame"));
        Assert.Equal("60", game.Setting("BestScore"));
    }

    private static TestA32GameManager Manager() => SceneObject.FindComponent<TestA32GameManager>()!;
}
