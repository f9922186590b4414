/*
 * Tests the cutting board from the single knife stroke up to the sequence of tasks. Board() loads
 * the real cutting scene with the cabbage scene stood in, while the peel, sauce and task-set tests
 * register small scenes of their own to isolate one mechanism. The tasks report completion by
 * posting CutStageManager.CreateNext, so the tests count those posts or send them by hand to drive
 * the manager forward.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Art;
using SweetStreet.Game.Kitchen.Cutting;
using SweetStreet.Game.Kitchen.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Tests.Kitchen;

/// <summary>The cutting board: the knife, the shrimp's peels, the sauce bottle and the task sets.</summary>
[Collection(GameCollection.Name)]
public sealed class CuttingTests
{
    /// <summary>
    /// The cut is made at a depth of exactly four units. At 3.9 the index stays 0 and no slice
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(3.9f, false)]
    [InlineData(4.0f, true)]
    public void A_knife_pushed_four_units_below_its_cut_cuts_and_less_snaps_back(float depth, bool cuts)
    {
        using var host = Board(SaladOrder(1));
        var knife = ReadyKnife(host, "KnifeBeef");
        var pose = knife.CutPoses[0];
        host.PushKnife("KnifeBeef", depth);
        Assert.Equal(cuts ? 1 : 0, knife.currentCutIndex);
        Assert.Equal(cuts, host.Find("CutBeefSlice0") is not null);
        // After a cut the knife rests at the pose of the next cut; after a short push it returns
        // to the pose it started from.
        var rest = cuts ? knife.CutPoses[1] : pose;
        Assert.Equal(new Vector2(rest.X, rest.Y), host.At("KnifeBeef"));
    }

    [Fact]
    public void The_knife_only_goes_down_and_a_finger_going_up_moves_it_no_more_until_below_the_lowest_point()
    {
        using var host = Board(SaladOrder(1));
        var knife = ReadyKnife(host, "KnifeBeef");
        var at = host.At("KnifeBeef");
        host.Press(at.X, at.Y);
        host.Stroke(at, at - new Vector2(0f, 1f), 4);
        host.Stroke(at - new Vector2(0f, 1f), at + new Vector2(0f, 1f), 4);
        Assert.Equal(at.Y - 1f, host.At("KnifeBeef").Y, 3);
        // The finger is still above the lowest point reached, one unit down, so the knife must
        // hold there. Only the next move, to 1.5 units down, passes that point and carries the
        // knife along.
        host.Move(at.X, at.Y + 0.5f);
        Assert.Equal(at.Y - 1f, host.At("KnifeBeef").Y, 3);
        host.Move(at.X, at.Y - 1.5f);
        Assert.Equal(at.Y - 1.5f, host.At("KnifeBeef").Y, 3);
        host.Release(at.X, at.Y - 1.5f);
        // 1.5 units is short of the four a cut needs, so letting go makes none.
        Assert.Equal(0, knife.currentCutIndex);
    }

    [Fact]
    public void Every_knife_makes_one_slice_more_than_its_cuts_and_the_food_shows_each_cut()
    {
        using var host = new GameHost(null);
        foreach (var food in CuttingArt.Foods)
        {
            var knife = Templates.Instantiate(CutTaskTemplates.Knife(food)).GetComponent<PizzaKnife>()!;
            var cut = Templates.Instantiate(CutTaskTemplates.Task(food)).GetComponent<TomatoCut>()!;
            // A food with n cuts falls into n + 1 slices, so FoodSlice needs one entry more than
            // CutPoses, while TomatoCuts needs one entry for each cut. Adding a cut to a food
            // means extending all three arrays together.
            Assert.Equal(knife.CutPoses.Length + 1, knife.FoodSlice.Length);
            Assert.Equal(knife.CutPoses.Length, cut.TomatoCuts.Length);
            Assert.All(knife.FoodSlice, s => Assert.True(Templates.Exists(s)));
        }
    }

    [Fact]
    public void Every_picture_a_piece_switches_to_is_drawn()
    {
        using var host = new GameHost(null);
        // Pictures are looked up by name at run time, so a misspelt or undrawn one would otherwise
        // show up only when a piece switches to it. Each food adds its After0 and After1 pictures
        // to the list.
        string[] pictures =
        [
            "KnifeReady", "KnifeRest", "MustardBottleSqueezed", "MustardDrizzle", "PeelTips", "SauceSpot",
            "ServedSaladSeafood", "ServedSaladBeef", "ServedSaladFruit", .. CuttingArt.Foods.SelectMany(f => (string[])["Cut" + f + "After0", "Cut" + f + "After1"]),
        ];
        Assert.All(pictures, p => Assert.NotNull(Platform.Assets.SpriteLibrary.SvgText(p)));
    }

    /// <summary>
    /// The horizontal part wins only when it is strictly larger: (201, 200) is right, but (200,
    /// 200) is up. With no horizontal win the sign of y decides, and zero counts as down, which is
    /// why a tap gives down.
    /// </summary>
    [Theory]
    [InlineData(-300f, 0f, "left")]
    [InlineData(300f, 0f, "right")]
    [InlineData(0f, 300f, "up")]
    [InlineData(0f, -300f, "down")]
    [InlineData(200f, 200f, "up")]
    [InlineData(-200f, -200f, "down")]
    [InlineData(201f, 200f, "right")]
    [InlineData(0f, 0f, "down")]
    public void A_swipe_goes_the_way_of_its_larger_part_a_diagonal_counts_as_vertical_and_a_tap_as_down(float x, float y, string direction) =>
        Assert.Equal(direction, SwipeDirection.Of(new Vector2(x, y)));

    [Fact]
    public void A_300_pixel_swipe_left_pushes_only_the_left_peels_with_a_force_of_30()
    {
        using var host = new GameHost(null);
        SceneManager.Register("Peels", () =>
        {
            WorldBuilder.MainCamera();
            foreach (var direction in (string[])["left", "up", "right", "down"])
            {
                var peel = new SceneObject("Peel" + direction);
                peel.Transform.Position = new Vector3(0f, 3f, 0f);
                var body = peel.AddComponent<PhysicsBody>();
                // All four peels sit at one spot with gravity off, so any velocity they have comes
                // from the swipe and only their direction tells them apart.
                WorldBuilder.Box(peel, new Vector2(0.2f, 0.2f), trigger: true);
                (body.GravityScale, body.Mass) = (0f, 0.1f);
                peel.AddComponent<Peel>().PeelDirection = direction;
            }
        });
        host.Load("Peels");
        host.RunFrames(2);
        var start = new Vector2(2f, -2f);
        // Pointer positions are in world units, and 108 pixels make one unit here, so 300 pixels
        // are about 2.78 units.
        var end = start - new Vector2(300f / 108f, 0f);
        host.Press(start.X, start.Y);
        host.Move(end.X, end.Y);
        host.Release(end.X, end.Y);
        host.RunFrames(3);
        // A force of 30 acting for one 0.02 second step on a mass of 0.1 gives 30 * 0.02 / 0.1 = 6
        // units a second, negative because the swipe goes left.
        Assert.Equal(-30f * 0.02f / 0.1f, Velocity("Peelleft").X, 1);
        Assert.All((string[])["Peelup", "Peelright", "Peeldown"], p => Assert.Equal(Vector2.Zero, Velocity(p)));
        Assert.Contains("执行了up", host.LogLines);
    }

    [Fact]
    public void A_peel_swiped_off_the_shrimp_counts_and_two_finish_the_task()
    {
        using var host = Board(SaladOrder(0));
        host.CutAll("KnifeSquid");
        host.WaitObject(CutTaskTemplates.ShrimpTask, 6f);
        host.RunSeconds(0.3f);
        Assert.NotNull(host.Find(CutTaskTemplates.Tips));
        // Cutting the squid has already posted CreateNext, so the count is taken here to measure
        // the shrimp task alone.
        var posts = host.PostCount(CutStageManager.CreateNext);
        host.Swipe(0f, -2f, 0f, 2f, 0.2f);
        host.RunSeconds(0.6f);
        Assert.Null(host.Find("ShrimpShellBack"));
        // The first swipe frees only the back shell; the tail stays until the second, in another
        // direction, and only then is the task done.
        Assert.NotNull(host.Find("ShrimpShellTail"));
        host.Swipe(-2f, 0f, 2f, 0f, 0.2f);
        host.RunSeconds(0.6f);
        Assert.Null(host.Find(CutTaskTemplates.Tips));
        Assert.Equal(posts + 1, host.PostCount(CutStageManager.CreateNext));
    }

    [Fact]
    public void The_bottle_squeezes_one_spot_a_third_of_a_second_only_near_the_target_and_the_31st_squeeze_finishes_once()
    {
        using var host = SauceBoard();
        var bottle = SceneObject.FindComponent<SauseBottle>()!;
        var target = host.At("SauceTarget");
        // The bottle is dragged by its own position but squeezes from its nozzle. Adding this
        // offset to a point puts the nozzle, not the bottle's centre, over that point.
        var grip = host.At(CutTaskTemplates.Bottle) - host.At("SauseBottlePoint");
        Hold(host, target + new Vector2(0.6f, 0f) + grip, 0.7f);
        Assert.Equal(0, bottle.spotCount);
        // The offset (0.4, 0.3) is 0.5 from the target, whereas 0.6 above gave no spots. One
        // second at a spot every third of a second gives about three; the range allows for timing
        // at either end.
        Hold(host, target + new Vector2(0.4f, 0.3f) + grip, 1f);
        Assert.InRange(bottle.spotCount, 3, 5);
        // With 3 to 5 spots already down, at most 28 more are needed for 31, a little over nine
        // seconds, so ten seconds is enough. The hold goes on after the bottle has gone, which
        // shows that finishing posts only once.
        Hold(host, target + grip, 10f);
        Assert.Null(host.Find(CutTaskTemplates.Bottle));
        Assert.Equal(1, host.PostCount(CutStageManager.CreateNext));
        Assert.Null(host.Find(CutTaskTemplates.Spot));
        Assert.True(SceneObject.Find("MustardFinish")!.GetComponent<Platform.Rendering.SpriteRenderer>()!.Enabled);
        Assert.Equal(2, GameData2.Step4Choice);
    }

    /// <summary>
    /// Type 0 runs Flavor1GOS and type 1 runs Flavor2GOS. Type 7 has no set, so no task is expected
    /// and the manager goes to the next scene.
    /// </summary>
    [Theory]
    [InlineData(0, "A", "B", null, null)]
    [InlineData(1, "A", "B", "C", "D")]
    [InlineData(7, null, null, null, null)]
    public void Each_set_runs_to_its_own_length_and_a_type_without_a_set_finishes(int type, string? t1, string? t2, string? t3, string? t4)
    {
        using var host = new GameHost(null, standIns: [SaladCabbageScene.Name], before: () => GameData2.SaladType = type);
        foreach (var task in (string[])["A", "B", "C", "D"])
        {
            Templates.Register(task, () => WorldBuilder.StageObject(task, Vector3.Zero));
        }
        SceneManager.Register("Sets", () =>
        {
            // Tasks start at index 1; the empty entry at index 0 only fills the place.
            var manager = new SceneObject(nameof(BBQCutManager)).AddComponent<BBQCutManager>();
            (manager.Flavor1GOS, manager.Flavor2GOS) = (["", "A", "B"], ["", "A", "B", "C", "D"]);
        });
        host.Load("Sets");
        foreach (var task in new[] { t1, t2, t3, t4 }.OfType<string>())
        {
            host.RunSeconds(1.2f);
            Assert.NotNull(host.Find(task));
            NotificationCenter.DefaultCenter.PostNotification(null, CutStageManager.CreateNext);
        }
        host.RunSeconds(2.5f);
        // One more post after the set has finished must not open the cabbage scene again, so the
        // list of builds still holds a single entry.
        NotificationCenter.DefaultCenter.PostNotification(null, CutStageManager.CreateNext);
        host.RunSeconds(2.5f);
        Assert.Equal([SaladCabbageScene.Name], host.StandInBuilds);
    }

    /// <summary>
    /// Returns an action rather than setting the type at once, so that the host can run it through
    /// its before hook when it is created.
    /// </summary>
    private static Action SaladOrder(int type) => () => GameData2.SaladType = type;

    private static GameHost Board(Action before) => new(SaladCutScene.Name, before: before, standIns: [SaladCabbageScene.Name]);

    private static PizzaKnife ReadyKnife(GameHost host, string name)
    {
        host.WaitObject(name, 3f);
        var knife = SceneObject.FindComponent<PizzaKnife>()!;
        // The knife exists before it may cut, so this steps frame by frame until canCut is set.
        // The limit of 300 frames makes a knife that never gets ready fail the assert instead of
        // hanging the test.
        for (var k = 0; k < 300 && !knife.canCut; k++)
        {
            host.RunFrames(1);
        }
        Assert.True(knife.canCut);
        return knife;
    }

    private static GameHost SauceBoard()
    {
        var host = new GameHost(null);
        SceneManager.Register("Sauce", () =>
        {
            WorldBuilder.MainCamera();
            Templates.Instantiate(CutTaskTemplates.SauceTask("Beef"));
        });
        host.Load("Sauce");
        host.RunSeconds(2.5f);
        return host;
    }

    // Carries the bottle to a point and keeps it there, moving a hair each frame.
    private static void Hold(GameHost host, Vector2 at, float seconds)
    {
        var from = host.At(CutTaskTemplates.Bottle);
        host.Press(from.X, from.Y);
        host.Stroke(from, at, 6);
        // Counts 60 frames to a second. The offsets stay within 0.02 across and 0.015 up, so the
        // bottle moves on without leaving the tested spot.
        for (var k = 0; k < seconds * 60f; k++)
        {
            var wiggle = at + new Vector2(0.01f * (k % 3), 0.015f * (k % 2));
            host.Move(wiggle.X, wiggle.Y);
        }
        host.Release(at.X, at.Y);
    }

    private static Vector2 Velocity(string name) => SceneObject.Find(name)!.GetComponent<PhysicsBody>()!.Velocity;
}
