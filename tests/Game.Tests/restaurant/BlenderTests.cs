/*
 * Plays the blender part of the juice kitchen from the fruit cup to the filled glass. In stage 2
 * the cup is dropped on the blender and brings the kettle, the kettle's water wakes the button,
 * and the time the button is held decides between a score and a blow-up; stage 3 pours the juice.
 * Steps are followed through counted notifications, and simulated seconds are placed just before
 * and just after each expected moment. Tests of the button start from ReadyToBlend, because it
 * stays disabled until fruit and water are in.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Blender;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class BlenderTests : JuiceTest
{
    private const string Cup = "CupApple";
    private const string Button = "BlenderButton";

    /// <summary>
    /// Each limit belongs to the band it opens: 6.4 scores 1 but 6.5 scores 4, 7.99 scores 3 but 8
    /// scores 2, and 10 is back to 1. Between 6.5 and 8 the score climbs to 5 and drops again, so
    /// 7.2 is worth more than 7.55.
    /// </summary>
    [Theory]
    [InlineData(6.4f, 1)]
    [InlineData(6.5f, 4)]
    [InlineData(6.9f, 4)]
    [InlineData(6.95f, 5)]
    [InlineData(7.2f, 5)]
    [InlineData(7.55f, 3)]
    [InlineData(7.99f, 3)]
    [InlineData(8f, 2)]
    [InlineData(9.9f, 2)]
    [InlineData(10f, 1)]
    public void Held_seconds_score_by_the_band(float held, int score) =>
        Assert.Equal(score, BlendScore.For(held, 6.5f, 8f, 10f));

    [Fact]
    public void Cup_let_go_away_from_the_blender_returns_and_over_it_tips_once()
    {
        OpenKitchen(orderID: 4, stage: 2);
        Host.RunSeconds(1.2f);
        var start = Host.At(Cup);
        // One unit left and three up misses the blender, so the cup must go back to its exact
        // start and no kettle may appear.
        Host.SwipeTo(Cup, start + new Vector2(-1f, 3f));
        Host.RunFrames(2);
        Assert.Equal(start, Host.At(Cup));
        Assert.Null(Host.Find(BlenderTemplates.Kettle));

        Host.SwipeTo(Cup, Host.At(BlenderTemplates.BlenderAllInOne) + new Vector2(0f, 1f));
        // The cup takes its pouring place as soon as it is let go, before any tipping time has
        // passed.
        Assert.Equal(JuiceStagePlaces.FruitCupPour, Object(Cup).Transform.Position);
        Host.RunSeconds(1f);

        Assert.Equal(1, PostCount(CupFruit.CreateWaterName));
        Assert.Null(Host.Find(Cup));
        Assert.NotNull(Host.Find(BlenderTemplates.Kettle));
        var pieces = Object("FruitePiece");
        Assert.Same(Object(BlenderTemplates.BlenderAllInOne).Transform, pieces.Transform.Parent);
        // Dynamic bodies let the pieces fall into the jar by physics, while their parent is
        // already the blender.
        Assert.All(pieces.GetComponentsInChildren<PhysicsBody>(), b => Assert.Equal(BodyKind.Dynamic, b.Kind));
    }

    [Fact]
    public void Kettle_pours_for_three_seconds_then_the_lid_drops_and_the_button_wakes()
    {
        OpenKitchen(orderID: 4, stage: 2);
        Host.RunSeconds(1.2f);
        Host.SwipeTo(Cup, Host.At(BlenderTemplates.BlenderAllInOne) + new Vector2(0f, 1f));
        Host.RunSeconds(1f);
        Host.SwipeTo(BlenderTemplates.Kettle, Host.At(BlenderTemplates.BlenderAllInOne) + new Vector2(0f, 1f));
        // Dropping the kettle does not start the water at once; the post comes within the next
        // 0.55 seconds, once the kettle has tipped.
        Assert.Equal(0, PostCount(KettleWater.RiseWaterName));
        Host.RunSeconds(0.55f);
        Assert.Equal(1, PostCount(KettleWater.RiseWaterName));
        Host.RunSeconds(2.8f);
        // About 3.35 seconds after the drop the water is still running, so the button must not
        // react yet. The next 0.4 seconds take the run past the end of the pour.
        Assert.False(Object(Button).GetComponent<BlenderBlending>()!.Enabled);

        Host.RunSeconds(0.4f);
        Assert.Equal(1, PostCount(KettleWater.EnableButtonName));
        Assert.Null(Host.Find(BlenderTemplates.Kettle));
        Assert.True(Object(Button).GetComponent<BlenderBlending>()!.Enabled);
        Assert.True(Object("UI_BlenderPercentage").GetComponent<Canvas>()!.Enabled);
        Assert.True(Object("WaterPiece").GetComponent<LiquidLevel>()!.Level > 0.5f);

        // The fruit fell into the jar and the kettle passing over it did not knock it out.
        var jar = Host.At(BlenderTemplates.BlenderAllInOne);
        Assert.All(Object("FruitePiece").Transform.Children, piece =>
        {
            // The pieces must lie in a box around the jar's position: 1.2 to either side, 1 below
            // and 2.1 above.
            Assert.InRange(piece.Position.X, jar.X - 1.2f, jar.X + 1.2f);
            Assert.InRange(piece.Position.Y, jar.Y - 1f, jar.Y + 2.1f);
        });
    }

    [Fact]
    public void An_area_report_about_another_item_does_not_make_the_kettle_pour_where_it_stands()
    {
        OpenKitchen(orderID: 4, stage: 2);
        Host.RunSeconds(1.2f);
        Host.SwipeTo(Cup, Host.At(BlenderTemplates.BlenderAllInOne) + new Vector2(0f, 1f));
        Host.RunSeconds(1.2f);
        var kettle = Object(BlenderTemplates.Kettle);
        var home = kettle.Transform.Position;

        // The area tells everyone that something came in while the kettle stands on the counter.
        NotificationCenter.DefaultCenter.PostNotification(null, "Enter");
        // A tap presses and releases without dragging, so the kettle is let go on the counter
        // after it has heard the report. It must judge by its own place and stay there.
        Host.Tap(home.X, home.Y);
        Host.RunFrames(2);

        Assert.Equal(home, kettle.Transform.Position);
        Assert.False(kettle.GetComponent<KettleWater>()!.IsTipping);
    }

    // Presses (positive seconds held) and pauses (negative seconds up), then the button is let go.
    [Theory]
    [InlineData(new[] { 7.2f }, 5, 7.2f)]
    [InlineData(new[] { 9f }, 2, 8f)]
    [InlineData(new[] { 5f, -1f, 3f }, 2, 7f)]
    public void Letting_go_in_the_band_blends_and_scores_the_total_held_time(float[] presses, int score, float meterAtSuccess)
    {
        ReadyToBlend();
        var blending = Object(Button).GetComponent<BlenderBlending>()!;
        foreach (var seconds in presses)
        {
            if (seconds > 0)
            {
                Host.HoldOn(Button, seconds);
            }
            else
            {
                Host.RunSeconds(-seconds);
            }
        }
        // Leaves time for a meter above the band to sink back into it and for the blending to
        // finish.
        Host.RunSeconds(2.5f);

        // The score counts all the seconds held, not the meter. Presses of 5 and 3 with a pause of
        // 1 hold for 8 seconds and score 2, although the meter stands at 5 - 1 + 3 = 7.
        Assert.Equal(score, GameData2.Stage2Score);
        // The meter falls by one a second while the button is up. Let go at 9, it sinks to 8, the
        // top of the band, and only there does the blending succeed.
        Assert.InRange(blending.timePassed, meterAtSuccess - 0.1f, meterAtSuccess + 0.1f);
        Assert.Equal(1, PostCount(BlenderBlending.LoadNextStage));
        Assert.Equal(1, PostCount(BlenderBlending.UpdateHeart));
        Assert.Equal([score], ScoreLabelStandIn.Shown);
        Assert.Null(Host.Find(BlenderTemplates.BlenderAllInOne));
    }

    [Fact]
    public void Reaching_the_band_while_holding_shows_the_hint_but_does_not_blend()
    {
        ReadyToBlend();
        var at = Host.At(Button);
        // Pressed and not released: 7.2 seconds lies inside the band, but success waits for the
        // finger to lift.
        Host.Press(at.X, at.Y);
        Host.RunSeconds(7.2f);

        Assert.Equal(0, PostCount(BlenderBlending.LoadNextStage));
        Assert.NotNull(Host.Find(BlenderTemplates.HandLoose));
        Assert.Equal("Closed", Object(BlenderTemplates.BlenderAllInOne).GetComponent<Animator>()!.CurrentState);
    }

    [Fact]
    public void The_blender_shakes_only_above_the_band_and_harder_towards_the_top()
    {
        ReadyToBlend();
        var home = Object(BlenderTemplates.BlenderAllInOne).Transform.Position;
        var at = Host.At(Button);
        Host.Press(at.X, at.Y);
        // At 7.9 seconds the meter is just under the band's upper limit of 8, so the blender must
        // not have moved at all.
        Host.RunSeconds(7.9f);
        Assert.Equal(home, Object(BlenderTemplates.BlenderAllInOne).Transform.Position);

        Host.RunSeconds(0.5f);
        var animator = Object(BlenderTemplates.BlenderAllInOne).GetComponent<Animator>()!;
        Assert.Equal(BlenderTemplates.BlenderWobble, animator.CurrentState);
        var early = Vector2.Distance(home.AsVector2(), Host.At(BlenderTemplates.BlenderAllInOne));
        // Brings the hold to 9.6 seconds, still short of the blow-up at 10.
        Host.RunSeconds(1.2f);
        var late = Vector2.Distance(home.AsVector2(), Host.At(BlenderTemplates.BlenderAllInOne));
        Assert.True(late > early, $"wandered {early} after 8.4 s and {late} after 9.6 s");
    }

    [Fact]
    public void Holding_to_the_top_blows_up_and_the_stage_starts_again_with_a_new_cup()
    {
        // An earlier score is set so that the check below can show that a blow-up leaves it alone.
        GameData2.Stage2Score = 3;
        ReadyToBlend();
        var at = Host.At(Button);
        Host.Press(at.X, at.Y);
        Host.RunSeconds(10.1f);

        Assert.Equal(1, PostCount(BlenderBlending.LoadCurrentStage));
        Assert.Null(Host.Find(BlenderTemplates.BlenderAllInOne));
        // The finger is lifted only after the blender has gone, and this late release must not
        // count as a finished blend.
        Host.Release(at.X, at.Y);
        Host.RunSeconds(1.2f);
        Assert.NotNull(Host.Find(Cup));
        // The restarted stage needs fruit and water again before its button works.
        Assert.False(Object(Button).GetComponent<BlenderBlending>()!.Enabled);
        Assert.Equal(3, GameData2.Stage2Score);
        Assert.Equal(0, PostCount(BlenderBlending.LoadNextStage));
    }

    [Fact]
    public void The_cup_fills_in_three_seconds_after_half_a_second_and_stage_four_is_asked_two_seconds_later()
    {
        OpenKitchen(orderID: 7, stage: 3);
        Host.RunSeconds(1.1f);
        var juice = Object(BlenderTemplates.JuiceCupPouring).GetComponent<JuiceCup>()!.JuiceInCup!;
        Assert.Equal("JuiceGlassLiquidBlueberry", juice.GetComponent<SpriteRenderer>()!.SpriteName);
        Assert.Equal(0f, juice.Level);
        // The last two terms are the half-second wait and half of the three-second fill, which is
        // why the level should be near 0.5.
        Host.RunSeconds(1.2f + 0.5f + 1.5f);
        Assert.InRange(juice.Level, 0.4f, 0.6f);
        Host.RunSeconds(1.6f);
        Assert.Equal(1f, juice.Level);
        Assert.Null(Host.Find(BlenderTemplates.BlenderPouring));
        // The glass has been full for about 0.1 seconds, so this reaches 1.85 of the two seconds
        // before the next stage is asked for. The following quarter second passes that mark.
        Host.RunSeconds(1.75f);
        Assert.Equal(0, PostCount(BlenderBlending.LoadNextStage));
        Host.RunSeconds(0.25f);
        Assert.Equal(1, PostCount(BlenderBlending.LoadNextStage));
        Assert.Equal(JuiceCup.SlideToX, Object(BlenderTemplates.JuiceCupPouring).Transform.Position.X, 3);
    }

    /// <summary>
    /// Brings stage 2 to the point where the button can be held. The list of shown scores is static
    /// and outlives a test, so it is emptied first.
    /// </summary>
    private void ReadyToBlend()
    {
        ScoreLabelStandIn.Shown.Clear();
        OpenKitchen(orderID: 4, stage: 2);
        Host.RunSeconds(1.2f);
        JuicePlay.PourFruitAndWater(Host, Cup);
    }
}
