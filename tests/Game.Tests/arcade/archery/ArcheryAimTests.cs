/*
 * Checks the bow at two levels: the pure ArcheryAim functions with given numbers, then whole shots
 * in a GameHost on level 1. The later tests read the arrow, the counter and the stars that the
 * game itself produces.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>Drawing the bow: angles from drags, what a pull shoots, the arrow's heading, and real drags on level 1.</summary>
[Collection(GameCollection.Name)]
public sealed class ArcheryAimTests
{
    /// <summary>
    /// Aim is measured from straight up, with positive angles to the left, and launch is aim minus
    /// 90. A drag to (-1, -1) aims at 135 and launches at 45, up and to the right, opposite to the
    /// drag.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 180f, 90f)]
    [InlineData(-1f, -1f, 135f, 45f)]
    [InlineData(1f, -1f, -135f, -225f)]
    [InlineData(0f, 1f, 0f, -90f)]
    [InlineData(0f, 0f, 0f, -90f)]
    public void A_drag_aims_the_bow_and_the_arrow_flies_the_other_way(float x, float y, float aim, float launch)
    {
        var angle = ArcheryAim.Angle(new Vector2(x, y));
        Assert.Equal(aim, angle, 3);
        Assert.Equal(launch, ArcheryAim.LaunchAngle(angle), 3);
        var direction = Vector2.Normalize(ArcheryAim.Launch(ArcheryAim.LaunchAngle(angle), 1f));
        // A zero drag still has defined angles, but normalising it gives NaN, so only its
        // direction check is skipped.
        if (x != 0f || y != 0f)
        {
            Assert.Equal(-Vector2.Normalize(new Vector2(x, y)).X, direction.X, 3);
            Assert.Equal(-Vector2.Normalize(new Vector2(x, y)).Y, direction.Y, 3);
        }
    }

    /// <summary>
    /// Power is 1.6 per unit of pull, capped at 14 units: 10 gives 16, while 20 gives the same 22.4
    /// as 14. Just past the limit, 4.5 gives 9.6, the power of 6 units. Exactly 4 does not shoot,
    /// nor does NaN.
    /// </summary>
    [Theory]
    [InlineData(3f, false, 0f)]
    [InlineData(4f, false, 0f)]
    [InlineData(4.5f, true, 9.6f)]
    [InlineData(10f, true, 16f)]
    [InlineData(14f, true, 22.4f)]
    [InlineData(20f, true, 22.4f)]
    [InlineData(float.NaN, false, 0f)]
    public void A_pull_shoots_only_beyond_four_units_and_tops_out_at_fourteen(float drag, bool shoots, float power)
    {
        var pull = ArcheryAim.Pull(drag);
        Assert.Equal(shoots, ArcheryAim.Shoots(pull));
        if (shoots)
        {
            Assert.Equal(power, ArcheryAim.Power(pull), 3);
        }
    }

    /// <summary>
    /// A mirrored arrow already faces left, so its heading is half a turn from the plain arc
    /// tangent: (-1, 1) lies at 135 degrees and becomes -45.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 45f)]
    [InlineData(0f, 5f, false, 90f)]
    [InlineData(-1f, 1f, true, -45f)]
    [InlineData(-1f, -1f, true, 45f)]
    [InlineData(0f, 0f, false, 0f)]
    [InlineData(0f, 0f, true, 0f)]
    public void The_heading_follows_the_velocity_by_two_argument_arc_tangent(float vx, float vy, bool mirrored, float heading) =>
        Assert.Equal(heading, ArcheryAim.Heading(new Vector2(vx, vy), mirrored), 3);

    [Theory]
    [InlineData(0f, -4f, false, 0f, 0f)]
    [InlineData(0f, 0f, false, 0f, 0f)]
    [InlineData(0f, -20f, true, 90f, 22.4f)]
    [InlineData(0f, -14f, true, 90f, 22.4f)]
    [InlineData(-7.07f, -7.07f, true, 45f, 16f)]
    [InlineData(7.07f, -7.07f, true, -225f, 16f)]
    public void A_real_drag_on_level_one_shoots_what_it_should(float x, float y, bool shoots, float angle, float power)
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        game.Shoot(new Vector2(x, y), settleSeconds: 0.05f);
        var arrow = game.Find(ArcheryNames.Quiver)!.GetComponentInChildren<HarvestingFruitArrow>();
        Assert.Equal(shoots, arrow is not null);
        // A drag too short to shoot must not cost an arrow, so the counter stays at 10.
        Assert.Equal(shoots ? "9" : "10", game.Text("ArrowsLeft"));
        if (arrow is null)
        {
            return;
        }
        Assert.Equal(angle, arrow.Angle, 1);
        Assert.Equal(power, arrow.Power, 1);
        // Launch angles below -90 point left, as -225 does, and those arrows are flipped by a
        // negative x scale.
        Assert.Equal(angle < -90f, arrow.Transform.LocalScale.X < 0f);
        Assert.True(float.IsFinite(arrow.Transform.Rotation));
        var velocity = Vector2.Normalize(arrow.Velocity);
        Assert.True(velocity.Y > 0f);
    }

    [Fact]
    public void Stars_with_ten_arrows_and_threshold_seven_fall_on_the_third_fourth_and_fifth_shots()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.StartLevel(1);
        var stars = new List<int>();
        for (var shot = 0; shot < 7; shot++)
        {
            game.Shoot(ArcheryPlay.IntoTheSky);
            stars.Add(ArcheryPlay.Ui._star);
        }
        // The third shot leaves seven arrows and takes the first star; the next two take one each,
        // and from then on the value stays at 2.
        Assert.Equal([5, 5, 4, 3, 2, 2, 2], stars);
        Assert.Null(game.Find("Canvas/CounterBar/Star1"));
        Assert.Null(game.Find("Canvas/CounterBar/Star3"));
    }
}
