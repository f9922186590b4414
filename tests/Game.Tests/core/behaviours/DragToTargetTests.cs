/*
 * Tests dragging MovingObject items onto a DropTarget at the level of single pointer steps.
 * MakeTarget and MakeItem build the two sides, then Hold, Release and Drag move the finger while
 * physics overlap decides whether a drop counts. Landings come back through NotificationCenter to
 * an ArrivalRecorder on the item, which writes to the test's shared arrivals list.
 * EnterLeaveListener records what targets and drag hints announce.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Tests.Core.Behaviours;

public sealed class DragToTargetTests : PointerGameTest
{
    /// <summary>
    /// The landing place is one unit above the drop point, so a test can tell an item that flew
    /// there from one that stayed where it was released.
    /// </summary>
    private static readonly Vector2 TargetAt = new(4f, 0f);
    private static readonly Vector3 Dest = new(4f, 1f, 0f);

    private readonly List<string> arrivals = [];

    [Fact]
    public void An_item_dropped_over_the_target_flies_to_its_place_in_0_3_s_and_reports()
    {
        MakeTarget<StaticObject>();
        var apple = MakeItem("Apple", new Vector2(-3f, 0f));

        Drag(new Vector2(-3f, 0f), TargetAt);
        Assert.True(apple.isCollided);
        // The checks stand on both sides of the 0.3 s flight: at 0.15 s the item is still under
        // way, at 0.35 s it has arrived.
        Seconds(0.15f);
        Assert.NotEqual(Dest, apple.Transform.Position);
        Assert.Empty(arrivals);
        Seconds(0.2f);

        Assert.Equal(Dest, apple.Transform.Position);
        Assert.Equal(["Apple_Landed"], arrivals);
        Assert.False(apple.Enabled);
    }

    [Fact]
    public void An_item_dropped_elsewhere_is_back_at_its_start_at_once()
    {
        MakeTarget<StaticObject>();
        var apple = MakeItem("Apple", new Vector2(-3f, 0f));

        Hold(new Vector2(-3f, 0f));
        Hold(new Vector2(-1f, 2f));
        Hold(new Vector2(0f, 3f));
        Assert.Equal(new Vector3(0f, 3f, 0f), apple.Transform.Position);
        Release(new Vector2(0f, 3f));

        // This is checked right after the release, with no extra time stepped, so the way back is
        // a jump and not a flight.
        Assert.Equal(new Vector3(-3f, 0f, 0f), apple.Transform.Position);
        Seconds(0.5f);
        Assert.Empty(arrivals);
    }

    [Fact]
    public void The_item_follows_the_finger_by_relative_motion_without_jumping_to_it()
    {
        var apple = MakeItem("Apple", new Vector2(-3f, 0f));

        // The finger lands off centre but still inside the 1 by 1 collider, and the item must not
        // move. The next hold shifts the finger by (1, 1), so the item goes from (-3, 0) to (-2,
        // 1) and not to the finger at (-1.6, 1.2).
        Hold(new Vector2(-2.6f, 0.2f));
        Assert.Equal(new Vector3(-3f, 0f, 0f), apple.Transform.Position);
        Hold(new Vector2(-1.6f, 1.2f));

        Assert.Equal(-2f, apple.Transform.Position.X, 4);
        Assert.Equal(1f, apple.Transform.Position.Y, 4);
    }

    [Fact]
    public void An_item_released_far_away_stays_out_even_while_another_item_sits_in_the_target()
    {
        MakeTarget<StaticObject>();
        var apple = MakeItem("Apple", new Vector2(-3f, 0f));
        var pear = MakeItem("Pear", new Vector2(-3f, -3f));
        pear.MethodName = null;
        // The apple is put into the target by hand, and the frames let physics notice the overlap.
        apple.Transform.Position = new Vector3(TargetAt, 0f);
        Frames(2);
        // The pear's flag is true although only the apple is in the target, so the flag alone
        // cannot decide a drop. The pear is released at (-1, -3), outside the area, and must still
        // go home.
        Assert.True(pear.isCollided);

        Drag(new Vector2(-3f, -3f), new Vector2(-1f, -3f));
        Seconds(0.5f);

        Assert.Equal(new Vector3(-3f, -3f, 0f), pear.Transform.Position);
        Assert.True(pear.Enabled);
    }

    [Fact]
    public void A_landed_item_ignores_further_touches()
    {
        MakeTarget<StaticObject>();
        var apple = MakeItem("Apple", new Vector2(-3f, 0f));
        Drag(new Vector2(-3f, 0f), TargetAt);
        Seconds(0.5f);

        Drag(new Vector2(Dest.X, Dest.Y), new Vector2(-5f, -4f));

        Assert.Equal(Dest, apple.Transform.Position);
        Assert.Single(arrivals);
    }

    [Fact]
    public void A_specific_target_names_the_item_that_came_and_went()
    {
        MakeTarget<StaticSpecificObject>();
        var heard = new SceneObject("Listener").AddComponent<EnterLeaveListener>();
        MakeItem("Apple", new Vector2(-3f, 0f));

        Hold(new Vector2(-3f, 0f));
        Hold(TargetAt);
        // Holding the same point twice gives the overlap another step to be reported, and also
        // shows that staying inside does not announce Enter again.
        Hold(TargetAt);
        Hold(new Vector2(-3f, 3f));
        Hold(new Vector2(-3f, 3f));

        Assert.Equal(["Enter:Apple", "Leave:Apple"], heard.Heard);
    }

    [Fact]
    public void Each_item_shows_its_drag_hint_when_made()
    {
        // The listener must exist before the item, because the hint is posted while the item is
        // being built.
        var hints = new SceneObject("Hints").AddComponent<EnterLeaveListener>();
        var apple = MakeItem("Apple", new Vector2(-3f, 2f));

        // The hint starts at the item's own x and y but at z -8, while its end is passed on
        // unchanged.
        Assert.Equal(new Vector3(-3f, 2f, -8f), apple.TipsStart);
        Assert.Equal([new Vector3(-3f, 2f, -8f), apple.TipsEnd], hints.Hints);
    }

    private static void MakeTarget<T>() where T : DropTarget, new()
    {
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(TargetAt, 0f);
        var area = target.AddComponent<BoxCollider>();
        // The area spans x 3 to 5 and y -1 to 1; the drop points in the tests are chosen against
        // these edges.
        area.Size = new Vector2(2f, 2f);
        area.IsTrigger = true;
        target.AddComponent<T>();
    }

    private MovingObject MakeItem(string name, Vector2 at)
    {
        // Start-up work waits for EndBuild, so the item first acts with its position, destination
        // and hint end set. Without the bracket the hint would go out before TipsEnd has its
        // value.
        Engine.BeginBuild();
        var item = new SceneObject(name) { Tag = SceneTouch.IngredientTag };
        item.Transform.Position = new Vector3(at, 0f);
        item.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        item.AddComponent<BoxCollider>().Size = new Vector2(1f, 1f);
        var moving = item.AddComponent<MovingObject>();
        moving.destPos = Dest;
        moving.TipsEnd = Dest;
        moving.MethodName = name + "_Landed";
        var recorder = item.AddComponent<ArrivalRecorder>();
        recorder.Arrivals = arrivals;
        Engine.EndBuild();
        // The recorder is called through the method named like the notification, so an item needs
        // a matching method on ArrivalRecorder.
        NotificationCenter.DefaultCenter.AddObserver(recorder, moving.MethodName);
        return moving;
    }

    private sealed class ArrivalRecorder : Component
    {
        public List<string> Arrivals { get; set; } = [];

        public void Apple_Landed() => Arrivals.Add("Apple_Landed");

        public void Pear_Landed() => Arrivals.Add("Pear_Landed");
    }

    private sealed class EnterLeaveListener : Component
    {
        public List<string> Heard { get; } = [];

        public List<Vector3> Hints { get; } = [];

        protected override void OnCreate()
        {
            NotificationCenter.DefaultCenter.AddObserver(this, DropTarget.EnterName);
            NotificationCenter.DefaultCenter.AddObserver(this, DropTarget.LeaveName);
            NotificationCenter.DefaultCenter.AddObserver(this, MovingObject.ShowTipsName);
        }

        public void Enter(Notification n) => Heard.Add("Enter:" + n.data);

        public void Leave(Notification n) => Heard.Add("Leave:" + n.data);

        /// <summary>
        /// The hint's data must be a List&lt;Vector3&gt;; any other type makes the cast throw.
        /// </summary>
        public void DragTips_ShowTips(Notification n) => Hints.AddRange((List<Vector3>)n.data!);
    }
}
