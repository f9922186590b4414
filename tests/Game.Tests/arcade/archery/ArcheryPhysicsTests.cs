/*
 * Runs real levels and lets arrows hit ropes, fruit, blocks, bombs and bubbles through the
 * physics. Level opens a level with the map unlocked. Loose then puts an arrow close to its target
 * with a known angle and power, so a test does not depend on aiming the bow. The start points fit
 * the layouts of those levels, and moving an object there can make an arrow miss. An arrow's
 * _isPower tells whether it is still flying or has been stopped.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>Arrows among the levels' real ropes, fruit, blocks, bombs and bubbles.</summary>
[Collection(GameCollection.Name)]
public sealed class ArcheryPhysicsTests
{
    [Fact]
    public void A_cut_rope_drops_the_fruit_but_only_the_basket_counts_it()
    {
        using var game = Level(1);
        game.Shoot(ArcheryPlay.FullPullUpRight, settleSeconds: 0.4f);
        var basket = game.Object("Basket");
        // The tween has to go first, or it could carry the basket back under the fruit after the
        // move to x 6.
        Tweens.Kill(basket.Transform);
        basket.Transform.Position = new Vector3(6f, basket.Transform.Position.Y, 0f);
        game.RunSeconds(3f);

        Assert.Contains(ArcheryNames.CutSound, game.LogLines);
        Assert.False(game.Object("Hanger1").GetComponent<DistanceJoint>()!.Enabled);
        Assert.Null(game.Find("HarvestingFruitManager/Level1/Hanger1/Rope1"));
        Assert.True(game.At("Hanger1").Y < -3f);
        // _fruitcount is the number of fruits still to be caught. The fruit has fallen below -3
        // without the basket, so the 1 stays and the level is not won.
        Assert.Equal(1, ArcheryPlay.Manager._fruitcount);
        Assert.Equal(LevelOutcome.Playing, ArcheryPlay.Manager.Outcome);
    }

    [Fact]
    public void An_arrow_through_a_fruit_sticks_in_it_and_costs_it_four_seconds()
    {
        using var game = Level(1);
        var timer = game.Object("Fresh1").GetComponent<HarvestingFruitNormalProgress>()!;
        var before = timer.curTime;
        // A level shot at speed 10 covers about 3 units in 0.3 seconds and meets the fruit, not
        // the rope above it.
        var arrow = Loose(new Vector2(-3f, 0.4f), 0f, 10f);
        game.RunSeconds(0.3f);

        Assert.False(arrow._isPower);
        Assert.Equal("Hanger1", arrow.Transform.Parent!.Owner.Name);
        // The hit takes 4 seconds, and the 0.3 seconds of play come on top, which explains the
        // upper bound of 4.4.
        Assert.InRange(before - timer.curTime, 4f, 4.4f);
        Assert.True(game.Object("Hanger1").GetComponent<DistanceJoint>()!.Enabled);
    }

    [Fact]
    public void Wood_is_pushed_and_holds_the_arrow()
    {
        using var game = Level(4);
        var block = game.Object("Wood2");
        var x = block.Transform.Position.X;
        var arrow = Loose(new Vector2(-3.2f, -1.08f), 0f, 15f);
        game.RunSeconds(0.3f);

        Assert.False(arrow._isPower);
        Assert.Equal(block, arrow.Transform.Parent!.Owner);
        Assert.True(block.Transform.Position.X > x + 0.05f);
        // About 2.5 seconds after it was let go, the stuck arrow has been removed.
        game.RunSeconds(2.2f);
        Assert.True(arrow.Owner.IsDestroyed);
    }

    /// <summary>
    /// The blast logs an object's name once for each ring that reaches it. Near objects count 3,
    /// Fruit1 lies within one ring only, and Hanger2 is out of reach.
    /// </summary>
    [Theory]
    [InlineData("Wood3", 3)]
    [InlineData("Shelf1", 3)]
    [InlineData("Fruit1", 1)]
    [InlineData("Hanger2", 0)]
    public void A_bomb_blasts_in_three_rings_and_pushes_what_it_reaches(string name, int rings)
    {
        using var game = Level(5);
        var block = game.Object("Wood3");
        var x = block.Transform.Position.X;
        Loose(new Vector2(-1.6f, 0.02f), 0f, 10f);
        game.RunSeconds(0.3f);

        Assert.Null(game.Find("Bomb2"));
        Assert.Contains(ArcheryNames.BlastSound, game.LogLines);
        Assert.Equal(rings, game.LogLines.Count(l => l == name));
        Assert.True(block.Transform.Position.X > x + 0.1f);
    }

    [Fact]
    public void A_solid_bubble_sends_a_new_arrow_on_at_its_angle()
    {
        using var game = Level(6);
        var arrow = Loose(new Vector2(-2.5f, -2.4f), 0f, 10f);
        game.RunSeconds(0.1f);

        Assert.Null(game.Find("TurnBubble1"));
        Assert.Contains(ArcheryNames.BubbleSound, game.LogLines);
        var copies = game.Object(ArcheryNames.Quiver).GetComponentsInChildren<HarvestingFruitArrow>();
        // The first arrow is among the quiver's children too, so it is filtered out; exactly one
        // new arrow may remain.
        var copy = Assert.Single(copies, a => a != arrow);
        Assert.Equal(30f, copy.Angle, 2);
        Assert.Equal(HarvestingFruitArrow.BubblePower, copy.Power);
        // The bubble does not stop the arrow that hit it; both fly on.
        Assert.True(arrow._isPower);
        Assert.True(copy.Velocity.Y > 0f);
    }

    [Fact]
    public void A_trigger_bubble_pops_and_pulls_the_bow_to_it()
    {
        using var game = Level(7);
        var arrow = Loose(new Vector2(-4f, 0f), 0f, 10f);
        game.RunSeconds(0.8f);

        Assert.Null(game.Find("PullBubble1"));
        // The bow must end exactly on this point, so the 0.8 seconds cover both the arrow's flight
        // and the pull.
        Assert.Equal(new Vector2(-3f, 0f), game.At("弓"));
        Assert.True(arrow._isPower);
    }

    [Theory]
    [InlineData(45f, 0f)]
    [InlineData(45f, 0.15f)]
    [InlineData(45f, 0.3f)]
    [InlineData(50f, 0.1f)]
    [InlineData(50f, 0.4f)]
    [InlineData(55f, 0.2f)]
    [InlineData(55f, 0.35f)]
    public void The_fastest_arrow_never_skips_the_thin_rope(float angle, float phase)
    {
        using var game = Level(1);
        // Moves the start a little along the line of flight. A fast arrow covers a long way in one
        // physics step, and the different phases make the steps fall at different places around
        // the rope, so a lucky overlap in one row does not hide a miss.
        var start = game.At("FirePoint") + (ArcheryAim.Launch(angle, 1f) * phase);
        Loose(start, angle, ArcheryAim.Power(ArcheryAim.Pull(ArcheryAim.MaxPull)));
        game.RunSeconds(0.6f);
        Assert.False(game.Object("Hanger1").GetComponent<DistanceJoint>()!.Enabled);
    }

    private static GameHost Level(int number)
    {
        // The last index is unlocked because a click on a locked level starts nothing. The caller
        // disposes the host.
        var game = new GameHost(ArcheryNames.Scene, new Dictionary<string, string> { [HarvestingFruitUI.UnlockedKey] = "14" });
        game.StartLevel(number);
        return game;
    }

    /// <summary>An arrow let go from a point, as the bow would.</summary>
    private static HarvestingFruitArrow Loose(Vector2 at, float angle, float power)
    {
        // Needs a loaded level, since the arrow is hung under the quiver found in the scene. Angle
        // 0 flies to the right, and angle and power are both set before another frame runs.
        var position = new Vector3(at, 0f);
        var arrow = Templates.Instantiate(HarvestingFruitArrow.TemplateName, position, SceneObject.Find(ArcheryNames.Quiver)!.Transform);
        arrow.Transform.Position = position;
        var flight = arrow.GetComponent<HarvestingFruitArrow>()!;
        flight.SetAngle(angle);
        flight.SetPower(power);
        return flight;
    }
}
