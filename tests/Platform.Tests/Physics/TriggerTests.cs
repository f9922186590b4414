/*
 * Checks when trigger enter, stay and exit are reported, to whom, and in what order. Each test
 * sets up an overlap, changes it by moving, destroying, disabling or converting a shape, and
 * compares the ContactLog entries after stepping. A change shows in the log only once a step has
 * run. The constructor turns gravity off, and the test that needs a fall turns it on again.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Platform.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    /// <summary>
    /// A component without contact handlers, to check that reports still get to the listeners
    /// beside it.
    /// </summary>
    private sealed class Silent : Component
    {
    }

    public TriggerTests() => World.Gravity = Vector2.Zero;

    [Fact]
    public void A_trigger_area_dragged_by_setting_its_position_enters_stays_and_exits()
    {
        Ball("Fruit", 0, 0, radius: 0.5f);
        var blade = Place("Blade", -3, 0);
        Box(blade, 0.2f, 0.2f, trigger: true);
        var log = blade.AddComponent<ContactLog>();

        // The blade reaches 0.1 and the fruit 0.5, so they overlap while x is within 0.6 of zero.
        // That holds at the five stops from -0.5 to 0.5: one enter, then up to four stays, with
        // the exit at 0.75. Each stop is smaller than the fruit, so the blade can't jump over it.
        for (var x = -3f; x <= 3f; x += 0.25f)
        {
            blade.Transform.Position = new Vector3(x, 0, 0);
            Steps(1);
        }

        Assert.Equal(1, log.Count("enter Fruit"));
        Assert.Equal(1, log.Count("exit Fruit"));
        Assert.InRange(log.Count("stay Fruit"), 2, 4);
        Assert.Equal("enter Fruit", log.Events[0]);
        Assert.Equal("exit Fruit", log.Events[^1]);
    }

    [Fact]
    public void Enter_reaches_every_listening_component_of_both_objects_while_active()
    {
        var cart = Place("Cart", 0, 0);
        Box(cart, 2, 1, trigger: true);
        var cartLogs = new[] { cart.AddComponent<ContactLog>(), cart.AddComponent<ContactLog>() };
        cart.AddComponent<Silent>();
        var item = Ball("Apple", 5, 0, BodyKind.Kinematic, radius: 0.3f).Owner;
        var itemLog = item.AddComponent<ContactLog>();
        var bystander = Ball("Pear", 5, 5, BodyKind.Kinematic, radius: 0.3f).Owner;
        var bystanderLog = bystander.AddComponent<ContactLog>();
        // Made inactive before it is moved into the cart, so its overlap must reach neither its
        // own log nor the cart's.
        bystander.SetActive(false);

        item.Transform.Position = Vector3.Zero;
        bystander.Transform.Position = Vector3.Zero;
        Steps(1);

        // Both logs on the same object get the report, once each.
        Assert.All(cartLogs, l => Assert.Equal(["enter Apple"], l.Events));
        Assert.Equal(["enter Cart"], itemLog.Events);
        Assert.Empty(bystanderLog.Events);
    }

    /// <summary>
    /// A null means that no PhysicsBody is added. The first row is the one without any body, and
    /// the one that expects silence; a static body on either side is enough for a report.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(null, BodyKind.Static, true)]
    [InlineData(null, BodyKind.Kinematic, true)]
    [InlineData(null, BodyKind.Dynamic, true)]
    [InlineData(BodyKind.Static, BodyKind.Static, true)]
    [InlineData(BodyKind.Kinematic, BodyKind.Static, true)]
    public void A_trigger_reports_unless_both_shapes_are_bodiless_scenery(BodyKind? areaBody, BodyKind? itemBody, bool reports)
    {
        var area = Place("Area", 0, 0);
        if (areaBody is { } a)
        {
            Body(area, a);
        }
        Box(area, 1, 1, trigger: true);
        var item = Place("Item", 0.3f, 0);
        if (itemBody is { } b)
        {
            Body(item, b);
        }
        Box(item, 1, 1);
        var log = area.AddComponent<ContactLog>();

        Steps(1);

        Assert.Equal(reports, log.Events.Contains("enter Item"));
    }

    [Fact]
    public void A_destroyed_shape_reports_exit_to_the_one_it_touched()
    {
        var basket = Place("Basket", 0, 0);
        Box(basket, 2, 2, trigger: true);
        var basketLog = basket.AddComponent<ContactLog>();
        var fruit = Ball("Fruit", 0, 0, radius: 0.3f).Owner;
        var fruitLog = fruit.AddComponent<ContactLog>();
        // The first step gives the enter and the second a stay.
        Steps(2);

        SceneObject.Destroy(fruit);
        Steps(2);

        // Destruction takes effect at the end of its frame, after that frame's step.
        Assert.Equal(["enter Fruit", "stay Fruit", "stay Fruit", "exit Fruit"], basketLog.Events);
        // The fruit's log matches the basket's up to the last stay. It has no exit, because its
        // component is gone by the step that reports the end of the overlap.
        Assert.Equal(["enter Basket", "stay Basket", "stay Basket"], fruitLog.Events);
    }

    [Fact]
    public void Disabling_the_trigger_or_its_object_ends_the_overlap_and_enabling_starts_it_again()
    {
        var hoop = Place("Hoop", 0, 0);
        var area = Box(hoop, 2, 2, trigger: true);
        var ball = Ball("Ball", 0, 0, radius: 0.3f).Owner;
        var log = ball.AddComponent<ContactLog>();
        Steps(1);

        // A step follows each switch, so each change is seen on its own; switching off and on
        // between two steps would leave no gap to report. The log sits on the ball, which stays
        // active throughout and can hear the exit when the hoop goes.
        area.Enabled = false;
        Steps(1);
        area.Enabled = true;
        Steps(1);
        hoop.SetActive(false);
        Steps(1);

        Assert.Equal(["enter Hoop", "exit Hoop", "enter Hoop", "exit Hoop"], log.Events);
    }

    [Fact]
    public void A_solid_shape_made_a_trigger_lets_bodies_fall_through_and_reports_them()
    {
        World.Gravity = new Vector2(0, -9.81f);
        var (ball, floor) = BallOverFloor(1);
        var floorLog = floor.AddComponent<ContactLog>();
        Steps(50);
        // At rest, the ball's centre is one radius above the floor's top at y = 0.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.05f);

        // The same collider changes role while touched: the solid contact has to end, and the
        // overlap starts as a trigger contact. The floor is 1 thick, so the ball leaves it once
        // its centre is below y = -1.5, which it passes within the 50 steps.
        floor.GetComponent<BoxCollider>()!.IsTrigger = true;
        Steps(50);

        Assert.True(ball.Transform.Position.Y < -1, $"ball at {ball.Transform.Position.Y}");
        Assert.Contains("collision exit Ball", floorLog.Events);
        Assert.Contains("enter Ball", floorLog.Events);
        Assert.Contains("exit Ball", floorLog.Events);
    }
}
