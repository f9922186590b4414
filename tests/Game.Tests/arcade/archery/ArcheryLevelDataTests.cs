/*
 * Checks the level plans as plain data, without starting a host. Levels feeds one index per plan
 * to the theory, which checks the arrow budget and then asks Reachable about each hanging fruit.
 * Reachable samples launches from the bow and computes where each path crosses the rope's x.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Arcade.Archery.Scenes;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>Every level can be won with three stars: each rope can be reached by some shot from its bow.</summary>
public sealed class ArcheryLevelDataTests
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < ArcheryLevels.All.Count; i++)
        {
            data.Add(i);
        }
        return data;
    }

    [Fact]
    public void There_are_fifteen_levels_and_the_first_is_the_lesson()
    {
        Assert.Equal(HarvestingFruitManager.LevelCount, ArcheryLevels.All.Count);
        var lesson = ArcheryLevels.All[0];
        Assert.Equal((10, 7, 1, 0), (lesson.Arrows, lesson.Star, lesson.Fruit.Length, lesson.Props.Length));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_rope_can_be_cut_and_perfect_shots_keep_three_stars(int index)
    {
        var plan = ArcheryLevels.All[index];
        // With one arrow spent per fruit, the arrows left must still exceed the plan's Star. The
        // first level has 10 - 1 = 9 against 7.
        Assert.True(plan.Arrows - plan.Fruit.Length > plan.Star, $"level {index + 1}: no shot to spare before stars fall");
        foreach (var hanging in plan.Fruit)
        {
            Assert.True(hanging.Peg.Y - hanging.FruitY > 1f, $"level {index + 1}: a rope too short");
            Assert.True(Reachable(plan.Bow, hanging), $"level {index + 1}: the rope at x {hanging.Peg.X} cannot be reached");
        }
    }

    // Some launch angle and power puts the arrow across the rope between the fruit and the peg, inside the view.
    private static bool Reachable(Vector2 bow, ArcheryHanging hanging)
    {
        // The crossing must clear the top of the fruit by 0.2 and stay 0.1 below the peg, or below
        // 4.9 when the peg hangs higher.
        var low = hanging.FruitY + ArcheryLevelBuilder.FruitRadius + 0.2f;
        var high = MathF.Min(hanging.Peg.Y, 4.9f) - 0.1f;
        for (var angle = -180f; angle < 180f; angle += 1f)
        {
            for (var power = 9.6f; power <= 22.4f; power += 0.8f)
            {
                var v = ArcheryAim.Launch(angle, power);
                var dx = hanging.Peg.X - bow.X;
                // A nearly vertical shot would make the division blow up, and a negative time
                // means the arrow flies away from the rope.
                if (MathF.Abs(v.X) < 0.01f || dx / v.X <= 0f)
                {
                    continue;
                }
                var t = dx / v.X;
                // Height under a gravity of 10, half of which is the 5. With dx 4 and v.X 8, t is
                // 0.5 and the arrow has dropped 1.25 below its straight line.
                var y = bow.Y + (v.Y * t) - (5f * t * t);
                if (y > low && y < high)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
