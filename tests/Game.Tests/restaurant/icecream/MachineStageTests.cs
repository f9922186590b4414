/*
 * Starts the kitchen directly at stage 2 with three chosen flavours and plays the machine: three
 * bowls, the milk, then three pulls of the handle that put scoops in the cup. MachineStage sets up
 * that start and FillMachine brings the game to the point where the handle answers. The tests then
 * swipe at HandleAt and read the handle's step, the cup's children and the stage score. Bowls,
 * milk and pulls have to come in this order, because each step wakes the next.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.IceCream.Machine;
using SweetStreet.Game.Restaurant.IceCream.Scenes;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Restaurant.IceCream;

/// <summary>The machine stage played on the headless host: bowls, milk, the handle and the scoops.</summary>
[Collection(GameCollection.Name)]
public sealed class MachineStageTests
{
    /// <summary>
    /// Pairs of rows pin each border for the limits 24 and 35. Exactly 24 already drops to 4 points
    /// and exactly 35 to 1. Between them, 4 becomes 3 between 27.6 and 27.7, and 3 becomes 2
    /// between 31.2 and 31.3. A time far past the limit, such as 90, still earns 1 point.
    /// </summary>
    [Theory]
    [InlineData(23.9f, 5)]
    [InlineData(24f, 4)]
    [InlineData(27.6f, 4)]
    [InlineData(27.7f, 3)]
    [InlineData(31.2f, 3)]
    [InlineData(31.3f, 2)]
    [InlineData(34.9f, 2)]
    [InlineData(35f, 1)]
    [InlineData(90f, 1)]
    public void The_stage_scores_by_the_time_until_the_last_scoop(float seconds, int points) =>
        Assert.Equal(points, IceCreamPourManager.ScoreForTime(seconds, 24f, 35f));

    [Fact]
    public void Bowls_come_one_after_another_then_the_milk_fills_the_machine_and_wakes_the_handle()
    {
        // Flavours 2, 7 and 5 are Carot, Blueberry and Kiwi, and their bowls come in that order.
        using var host = MachineStage(2, 7, 5);
        Assert.NotNull(host.Find(MachineStageTemplates.FruitPrefix + "Carot"));
        // The component is there from the start but disabled; the same reference is checked again
        // once the milk is in.
        var handle = host.Find(MachineStageTemplates.MachineName)!.GetComponent<IceCreamMachineHandle>()!;
        Assert.False(handle.Enabled);

        // A bowl let go away from the machine goes back to its place.
        var start = host.At(MachineStageTemplates.FruitPrefix + "Carot");
        host.DragTo(MachineStageTemplates.FruitPrefix + "Carot", start + new Vector2(3f, 4f));
        host.RunFrames(1);
        Assert.Equal(start, host.At(MachineStageTemplates.FruitPrefix + "Carot"));

        foreach (var fruit in new[] { "Carot", "Blueberry", "Kiwi" })
        {
            host.WaitObject(MachineStageTemplates.FruitPrefix + fruit, 3f);
            host.DragTo(MachineStageTemplates.FruitPrefix + fruit, Hopper(host));
            host.RunSeconds(0.8f);
        }
        // The step stands one past the last of the three bowls.
        Assert.Equal(4, GameData2.IceCreamFruitFlavorStep);
        host.WaitObject(MachineStageTemplates.Milk, 3f);
        host.DragTo(MachineStageTemplates.Milk, Hopper(host));
        // Two seconds after the drop the milk is still rising: the fill is only part way and the
        // cup has not come yet.
        host.RunSeconds(2f);
        Assert.Null(host.Find(MachineStageTemplates.Cup));
        Assert.InRange(host.Find("MilkInMachine")!.GetComponent<SpriteRenderer>()!.FillAmount, 0.3f, 0.9f);

        // This makes 3.8 seconds since the drop, by when the pouring is over, the milk object is
        // gone and the handle can be used.
        host.RunSeconds(1.8f);
        Assert.NotNull(host.Find(MachineStageTemplates.Cup));
        Assert.Null(host.Find(MachineStageTemplates.Milk));
        Assert.True(handle.Enabled);
        Assert.NotNull(host.Find(MachineStageTemplates.Hint));
    }

    [Fact]
    public void Only_a_downward_swipe_pulls_each_touch_gives_one_gesture_and_pulls_wait_for_the_handle()
    {
        using var host = MachineStage(1, 2, 3);
        FillMachine(host, "Watermelon", "Carot", "Pineapple");
        var handle = host.Find(MachineStageTemplates.MachineName)!.GetComponent<IceCreamMachineHandle>()!;
        var at = HandleAt(host);

        // Swipes up, left and right must each leave the step at 1.
        host.Swipe(at.X, at.Y, at.X, at.Y + 3f, 0.2f);
        host.Swipe(at.X, at.Y, at.X - 3f, at.Y, 0.2f);
        host.Swipe(at.X, at.Y, at.X + 3f, at.Y, 0.2f);
        // Up first uses the touch up: going on downwards in the same touch is no pull.
        host.Press(at.X, at.Y);
        host.Move(at.X, at.Y + 2f);
        host.Move(at.X, at.Y - 3f);
        host.Release(at.X, at.Y - 3f);
        Assert.Equal(1, handle.Step);

        host.Swipe(at.X, at.Y, at.X, at.Y - 3f, 0.2f);
        Assert.Equal(2, handle.Step);
        // This pull follows the accepted one at once, while the handle is still busy. It is
        // dropped, not queued: a second later the step is still 2 and the cup holds one scoop.
        host.Swipe(at.X, at.Y, at.X, at.Y - 3f, 0.2f);
        host.RunSeconds(1f);
        Assert.Equal(2, handle.Step);
        Assert.Single(Scoops(host));

        host.Swipe(at.X, at.Y, at.X, at.Y - 3f, 0.2f);
        host.RunSeconds(1f);
        host.Swipe(at.X, at.Y, at.X, at.Y - 3f, 0.2f);
        // Scoops follow the flavour order 1, 2, 3. No time is run after the last swipe, so the
        // third scoop has to be in the cup as soon as the pull is made.
        Assert.Equal(["IceCreamScoopWatermelon", "IceCreamScoopCarot", "IceCreamScoopPineapple"], Scoops(host));
    }

    [Fact]
    public void Three_pulls_score_the_stage_by_its_time_and_move_on()
    {
        using var host = MachineStage(4, 6, 9);
        FillMachine(host, "Apple", "Mango", "Lemon");
        var at = HandleAt(host);
        for (var k = 0; k < 3; k++)
        {
            host.Swipe(at.X, at.Y, at.X, at.Y - 3f, 0.2f);
            host.RunSeconds(1f);
        }
        var manager = host.Find(MachineStageTemplates.PourManager)!.GetComponent<IceCreamPourManager>()!;
        host.RunSeconds(1.2f);
        // The time is read after the last scoop and again half a second later; equal values show
        // that the stage clock has stopped.
        var elapsed = manager.TimePassed;
        host.RunSeconds(0.5f);

        Assert.Equal(elapsed, manager.TimePassed);
        // The limits 24 and 35 must match those the manager uses. The next check also pins the
        // result to 5, which means the stage took less than 24 seconds.
        Assert.Equal(IceCreamPourManager.ScoreForTime(elapsed, 24f, 35f), GameData2.Stage2Score);
        Assert.Equal(5, GameData2.Stage2Score);
        host.WaitObject(IceCreamDecorationTemplates.Decorating, 6f);
        Assert.Equal(3, GameData2.CurrentStageIndex);
    }

    private static GameHost MachineStage(int flavour1, int flavour2, int flavour3)
    {
        // The stage and flavours are set in the before callback, so that they are in place when
        // the kitchen starts and picks its stage and bowls.
        var host = new GameHost(IceCreamKitchenScene.Name, standIns: RestaurantExits.Outside, soundPlayers: true, before: () =>
        {
            GameData2.RestaurantIndex = 2;
            GameData2.CurrentStageIndex = 2;
            (GameData2.IceCreamFlavor1, GameData2.IceCreamFlavor2, GameData2.IceCreamFlavor3) = (flavour1, flavour2, flavour3);
        });
        host.WaitObject(MachineStageTemplates.PourManager, 3f);
        host.RunFrames(2);
        return host;
    }

    private static void FillMachine(GameHost host, params string[] fruits)
    {
        foreach (var fruit in fruits)
        {
            host.WaitObject(MachineStageTemplates.FruitPrefix + fruit, 3f);
            host.DragTo(MachineStageTemplates.FruitPrefix + fruit, Hopper(host));
            host.RunSeconds(0.8f);
        }
        host.WaitObject(MachineStageTemplates.Milk, 3f);
        host.DragTo(MachineStageTemplates.Milk, Hopper(host));
        // The cup shows that the milk has finished pouring, after which the handle takes swipes.
        host.WaitObject(MachineStageTemplates.Cup, 5f);
        host.RunFrames(2);
    }

    private static Vector2 Hopper(GameHost host) => host.At("HopperFloor");

    private static Vector2 HandleAt(GameHost host) => host.At(MachineStageTemplates.MachineName) + new Vector2(2.2f, 1.5f);

    /// <summary>
    /// Gives the sprite names of the cup's children in child order, so a test can check both
    /// flavour and sequence. The cup must exist, so call this after FillMachine.
    /// </summary>
    private static List<string> Scoops(GameHost host) =>
        [.. host.Find(MachineStageTemplates.Cup)!.Transform.Children.Select(c => c.Owner.GetComponent<SpriteRenderer>()!.SpriteName!)];
}
