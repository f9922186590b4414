/*
 * Cuts fruit in the juice kitchen with pointer strokes and checks the score, the pieces and the
 * move to the next stage. ThrowApple brings the apple into the air and ZigZag swipes over it. A
 * cut is a fast turn back over the fruit within one press; the first one stops the fruit and
 * writes a log line, which the tests use as the sign that cutting has begun. The score comes only
 * when the cutting time is over, hence the long waits before Stage1Score is read.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant;

public sealed class SlicingPlayTests : KitchenHostTest
{
    private const string Apple = "SliceFoodApple";
    private const string ApplePiece = "SliceFoodPieceApple";

    /// <summary>Opens the kitchen on the apple order and waits until the apple is in the air.</summary>
    private SceneObject ThrowApple()
    {
        Start(JuiceKitchenScene.Name, () => GameData2.CurrentOrderID = 4);
        // The stage is built a second after the scene starts and the count-in runs before the
        // throw, so the apple takes several seconds to appear.
        var apple = Host.WaitObject(Apple, 6f);
        Host.RunSeconds(0.6f);
        return apple;
    }

    /// <summary>One press, then strokes across the fruit from side to side, each <paramref name="frames"/> frames long.</summary>
    private void ZigZag(Vector2 centre, int strokes, float reach = 3f, int frames = 1)
    {
        // The ends are fixed when the method is called and do not follow the fruit. Later strokes
        // still meet it because the first cut holds it in place.
        var left = centre - new Vector2(reach, 0);
        var right = centre + new Vector2(reach, 0);
        Host.Press(left.X, left.Y);
        for (var k = 0; k < strokes; k++)
        {
            // Each stroke starts where the last one ended, so the pointer turns round without
            // jumping.
            var (from, to) = k % 2 == 0 ? (left, right) : (right, left);
            Host.Stroke(from, to, frames);
        }
        Host.Release(left.X, left.Y);
    }

    private static float CameraX => Camera.Main!.Transform.Position.X;

    [Theory]
    [InlineData(9, 1, 2)]
    [InlineData(10, 2, 4)]
    [InlineData(39, 4, 12)]
    [InlineData(40, 5, 15)]
    public void Swiping_to_and_fro_over_the_fruit_counts_cuts_and_scores_the_board(int cuts, int points, int pieces)
    {
        var apple = ThrowApple();

        // The first stroke only sets the direction; each turn after it over the fruit is a cut.
        ZigZag(At(apple), cuts + 1);
        Assert.Contains("把他变为静止", Host.LogLines);
        // The fruit is stopped by the first cut only, however many follow.
        Assert.Equal(1, Host.LogLines.Count(l => l == "把他变为静止"));
        Host.RunSeconds(9.5f);

        Assert.Null(Host.Find(Apple));
        Assert.Equal(points, GameData2.Stage1Score);
        Assert.Equal(pieces, SceneObject.FindAllWithTag("Ingrediant").Count(o => o.Name == ApplePiece));
        Assert.Contains("tempTotalScore" + points, Host.LogLines);
        // The heart shows points out of 5, so 2 points fill it to 0.4.
        Assert.Equal(points / 5f, HeartFill(1), 0.021f);
    }

    [Fact]
    public void A_finished_board_clears_away_and_the_camera_lands_on_the_blender_counter()
    {
        var apple = ThrowApple();
        ZigZag(At(apple), 12);
        Host.RunSeconds(8.5f);
        Assert.Equal(0f, CameraX);

        // Two seconds after scoring the stage asks for the next; a second later the slide starts.
        var xs = new List<float>();
        // Stops when the stage index moves on, or after 300 frames, so a slide that never ends
        // fails the assert below instead of hanging the test.
        for (var frame = 0; frame < 5 * 60 && GameData2.CurrentStageIndex == 1; frame++)
        {
            Host.RunFrames(1);
            xs.Add(CameraX);
        }

        Assert.Equal(2, GameData2.CurrentStageIndex);
        // Exact equality holds because the camera is set onto the anchor at the end, not left
        // close to it.
        Assert.Equal(JuiceKitchenScene.AnchorSpacing, CameraX);
        Assert.Null(Host.Find("SliceManager"));
        Assert.Null(Host.Find("CountDownLitter"));
        Assert.Null(Host.Find(ApplePiece));
    }

    [Fact]
    public void One_long_stroke_never_cuts_and_the_fallen_fruit_earns_one_point()
    {
        var apple = ThrowApple();
        var at = At(apple);

        Host.Swipe(at.X - 4, at.Y, at.X + 4, at.Y, 0.05f);
        // The direction turns round here too, but between two presses, so it does not count as a
        // cut.
        Host.Swipe(at.X + 4, at.Y, at.X - 4, at.Y, 0.05f);
        Host.RunSeconds(4f);

        Assert.DoesNotContain("把他变为静止", Host.LogLines);
        // A fruit that falls uncut still gives 1 point and two pieces, the same as the lowest
        // cutting score.
        Assert.Equal(1, GameData2.Stage1Score);
        Assert.Equal(2, SceneObject.FindAllWithTag("Ingrediant").Count(o => o.Name == ApplePiece));
    }

    [Theory]
    [InlineData(0f, 5, "1.2 units a frame is under the sensitivity")]
    [InlineData(6f, 1, "beside the fruit")]
    public void Moves_that_are_slow_or_miss_the_fruit_never_cut(float besideX, int framesPerStroke, string why)
    {
        var apple = ThrowApple();
        var at = At(apple);

        ZigZag(at with { X = at.X + besideX }, 20, 3f, framesPerStroke);

        // A cut would have stopped the fruit, so one that is still dynamic has not been touched.
        Assert.True(Host.Find(Apple) is { } fruit && IsDynamic(fruit), why);
        Assert.DoesNotContain("把他变为静止", Host.LogLines);
    }

    [Fact]
    public void Turning_inside_the_fruit_needs_the_blade_to_come_back_in()
    {
        var apple = ThrowApple();
        var at = At(apple);

        // In from the left, then turns up and down without leaving: one cut only.
        Host.Press(at.X - 3, at.Y);
        Host.Move(at.X - 1.5f, at.Y);
        Host.Move(at.X + 0.1f, at.Y);
        Host.Move(at.X + 0.1f, at.Y + 0.9f);
        // This move and the next cover 1.6 and 1.5 units, more than the 1.2 a frame that is too
        // slow, so speed is not what limits the result to one cut; the blade never leaves the
        // fruit.
        Host.Move(at.X + 0.1f, at.Y - 0.7f);
        Host.Move(at.X + 0.1f, at.Y + 0.8f);
        Host.Release(at.X, at.Y);
        Host.RunSeconds(8.2f);

        Assert.Equal(1, GameData2.Stage1Score);
        Assert.Single(Host.LogLines, l => l == "把他变为静止");
        Assert.Equal(2, SceneObject.FindAllWithTag("Ingrediant").Count(o => o.Name == ApplePiece));
    }

    [Fact]
    public void Cuts_after_the_time_is_up_are_ignored_and_the_fruit_bursts_once()
    {
        var apple = ThrowApple();
        ZigZag(At(apple), 5);
        Host.RunSeconds(7.6f);
        var frozenAt = new Vector2(0, 0);
        Host.RunSeconds(0.5f);

        // These strokes would add up to 29 cuts, and 10 are enough for 2 points, so a score that
        // stays at 1 shows that none of them counted.
        ZigZag(frozenAt, 30);
        Host.RunSeconds(1f);

        Assert.Equal(1, GameData2.Stage1Score);
        // The total is logged once, so the board was scored a single time.
        Assert.Single(Host.LogLines, l => l.StartsWith("tempTotalScore", StringComparison.Ordinal));
        Assert.Equal(2, SceneObject.FindAllWithTag("Ingrediant").Count(o => o.Name == ApplePiece));
    }

    [Fact]
    public void A_juice_splat_shows_the_fruit_being_cut_not_the_order()
    {
        // Ice-cream orders keep order 1 (watermelon) while they cut other fruit.
        Start(JuiceKitchenScene.Name, () => GameData2.CurrentOrderID = 1);
        var splat = Templates.Instantiate(SliceTemplates.Dirt1);
        // Fruit 5 is the kiwi while the order is 1, so the sprite name tells which of the two the
        // splat went by.
        splat.GetComponent<JuiceSplat>()!.ShowFruit(5);
        Assert.Equal("JuiceSplatAKiwi", splat.GetComponent<SpriteRenderer>()!.SpriteName);
    }
}
