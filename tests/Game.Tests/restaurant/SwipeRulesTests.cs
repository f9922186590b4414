/*
 * Checks the swipe tracker's directions and turns, and the score bands for cuts and picking time,
 * by direct calls with no host or scene. The tracker tests go through Moves, which treats each
 * point as the finger's position in one frame, so it is the step between neighbouring points that
 * counts against the sensitivity.
 */
using System.Numerics;
using SweetStreet.Game.Restaurant.Slicing;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class SwipeRulesTests
{
    /// <summary>
    /// A step must exceed this; exactly 153.6 does not count.
    /// </summary>
    private const float Sensitivity = 153.6f;

    /// <summary>Presses at the origin and moves through the points, one frame each; returns the turns.</summary>
    private static List<bool> Moves(SwipeTracker swipe, params (float X, float Y)[] points)
    {
        // Pressing at the origin makes the first point a full move from zero, and gives a second
        // call on the same tracker a fresh start.
        swipe.Press(Vector2.Zero);
        return [.. points.Select(p => swipe.Move(new Vector2(p.X, p.Y)))];
    }

    /// <summary>
    /// On a tie, such as (160, 160), the vertical part wins.
    /// </summary>
    [Theory]
    [InlineData(200, 0, "right")]
    [InlineData(-200, 0, "left")]
    [InlineData(0, 200, "up")]
    [InlineData(0, -200, "down")]
    [InlineData(200, 150, "right")]
    [InlineData(-120, -200, "down")]
    [InlineData(160, 160, "up")]
    [InlineData(-160, 160, "up")]
    public void A_fast_move_counts_in_the_direction_of_its_larger_part(float dx, float dy, string direction)
    {
        var swipe = new SwipeTracker(Sensitivity);

        Moves(swipe, (dx, dy));

        Assert.Equal(direction, swipe.slideDirectioin);
    }

    [Theory]
    [InlineData(150f, false)]
    [InlineData(153.6f, false)]
    [InlineData(154f, true)]
    public void Only_a_move_longer_than_the_sensitivity_in_one_frame_can_turn(float step, bool turns)
    {
        var swipe = new SwipeTracker(Sensitivity);

        // The way out can only set a direction, so its result is false in each row; the equally
        // long way back is what turns, and only at 154.
        var result = Moves(swipe, (step, 0), (0, 0));

        Assert.Equal([false, turns], result);
    }

    [Fact]
    public void The_first_move_sets_the_direction_and_only_a_change_turns()
    {
        var swipe = new SwipeTracker(Sensitivity);

        // Step by step: right sets the direction, right again is no change, left turns, up 300
        // turns, up again is no change, and the last 100 is too short to count.
        var result = Moves(swipe, (200, 0), (400, 0), (200, 0), (200, 300), (200, 600), (200, 700));

        Assert.Equal([false, false, true, true, false, false], result);
    }

    [Fact]
    public void Lifting_the_finger_forgets_the_direction()
    {
        var swipe = new SwipeTracker(Sensitivity);
        Moves(swipe, (200, 0));

        swipe.Release();
        Assert.Equal("", swipe.slideDirectioin);
        Assert.Equal(SwipeTracker.FINGER_STATE_NULL, swipe.fingerTouchState);

        // The earlier direction was right, so a remembered one would make this first move left a
        // turn; it gives false, and only the way back turns.
        Assert.Equal([false, true], Moves(swipe, (-200, 0), (0, 0)));
    }

    /// <summary>
    /// Bands are ten cuts wide, and the last has no upper end: 40 and 400 earn the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(9, 1, 2)]
    [InlineData(10, 2, 4)]
    [InlineData(19, 2, 4)]
    [InlineData(20, 3, 8)]
    [InlineData(29, 3, 8)]
    [InlineData(30, 4, 12)]
    [InlineData(39, 4, 12)]
    [InlineData(40, 5, 15)]
    [InlineData(400, 5, 15)]
    public void Cuts_earn_their_band(int cuts, int points, int pieces) =>
        Assert.Equal((points, pieces), SliceScore.ForCuts(cuts, 50));

    /// <summary>
    /// Each limit belongs to the better score. The inner limits lie 0.33 and 0.66 of the way from
    /// 15 to 23: 15 + 8 × 0.33 = 17.64 and 15 + 8 × 0.66 = 20.28.
    /// </summary>
    [Theory]
    [InlineData(3f, 5)]
    [InlineData(15f, 5)]
    [InlineData(15.1f, 4)]
    [InlineData(17.64f, 4)]
    [InlineData(17.7f, 3)]
    [InlineData(20.28f, 3)]
    [InlineData(20.3f, 2)]
    [InlineData(23f, 2)]
    [InlineData(23.01f, 1)]
    public void Picking_faster_earns_more(float seconds, int points) =>
        Assert.Equal(points, SliceScore.ForPickTime(seconds, 15, 23));
}
