/*
 * Steps simulated time through the movement, reveal, squash, slide and removal behaviours and
 * checks positions, scales and enabled flags between steps. Notifications both start behaviours
 * and report their end: Listen hooks a Recorder to a name, and the Recorder's method of that name
 * writes into the shared heard list. xUnit builds a new instance for each test, so heard starts
 * empty. Its order and timing then show that a report comes only once the motion is over.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Core.Behaviours;

public sealed class MotionBehaviourTests : PointerGameTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void MoveToPos_rises_jumps_across_comes_down_at_20_units_a_second_and_only_then_reports()
    {
        Listen("Flight_Done");
        Engine.BeginBuild();
        var flyer = new SceneObject("Flyer");
        flyer.Transform.LocalPosition = new Vector3(0f, -2f, 0f);
        var move = flyer.AddComponent<MoveToPos>();
        // Deliberately far from the flyer: the path below must begin at the object's own position
        // (0, -2, 0), so a startPos that leaked into the flight would fail the test.
        move.startPos = new Vector3(0f, 99f, 99f);
        move.endPos = new Vector3(5f, -2f, 0f);
        move.methodName = "Flight_Done";
        Engine.EndBuild();
        var path = new List<Vector3>();

        // Stops on the frame that reports, so path[^1] is the position at the moment of the
        // report. The limit of 120 frames keeps a flight that never reports from looping forever.
        for (var frame = 0; frame < 120 && heard.Count == 0; frame++)
        {
            Frames(1);
            path.Add(flyer.Transform.LocalPosition);
        }

        Assert.Equal(new Vector3(0f, -2f, 0f), path[(int)(0.75f / Frame)]);
        Assert.Contains(new Vector3(0f, 8f, -1f), path);
        // The jump and the first step down share a frame.
        var firstAcross = path.First(p => p.X == 5f);
        Assert.True(Vector3.Distance(new Vector3(5f, 8f, -1f), firstAcross) <= (20f * Frame) + 1e-4f);
        Assert.Equal(new Vector3(5f, -2f, 0f), path[^1]);
        Assert.Equal(["Flight_Done"], heard);
        // Pairs whose X differs are left out because the jump across covers 5 units in one frame,
        // far above the speed limit checked here.
        var steps = path.Zip(path.Skip(1), (a, b) => (a, b)).Where(s => s.a.X == s.b.X);
        Assert.All(steps, s => Assert.True(Vector3.Distance(s.a, s.b) <= (20f * Frame) + 1e-4f));
        // Counts frames from the last one at rest to the first at the top. The climb is about
        // 10.05 units, so at 20 units a second it takes about 0.5 s, or 31 steps with frames of
        // 1/60 s.
        var upwards = path.IndexOf(new Vector3(0f, 8f, -1f)) - path.FindLastIndex(p => p == new Vector3(0f, -2f, 0f));
        Assert.InRange(upwards, 30, 32);
    }

    [Fact]
    public void ShowOneByOne_waits_for_its_notification_on_a_first_visit()
    {
        var pieces = MakeReveal();

        // Far longer than the 0.65 s in which both pieces appear once started, so pieces still
        // hidden here prove that the reveal is waiting.
        Seconds(2f);
        Assert.All(pieces, p => Assert.False(p.Enabled));

        NotificationCenter.DefaultCenter.PostNotification(null, ShowOneByOne.StartShowName);
        Seconds(0.35f);
        Assert.True(pieces[0].Enabled);
        Assert.False(pieces[1].Enabled);
        Seconds(0.3f);
        Assert.True(pieces[1].Enabled);
    }

    [Fact]
    public void ShowOneByOne_starts_by_itself_once_the_first_visit_is_over()
    {
        // Stored before the reveal is built, so the setting is already in place when the component
        // comes to life.
        StoredSettings.SetString(SavedKeys.GetFirstTimeEnter, SavedKeys.No);
        var pieces = MakeReveal();

        Seconds(0.65f);

        Assert.All(pieces, p => Assert.True(p.Enabled));
    }

    [Fact]
    public void A_tap_squashes_only_the_tapped_decoration_and_only_when_the_finger_lifts()
    {
        var left = MakeDecoration("Left", new Vector2(-3f, 0f));
        var right = MakeDecoration("Right", new Vector2(3f, 0f));

        // The press picks the target and the lift only triggers it: the release point (5, 4) lies
        // outside both squares, yet Left still squashes.
        Hold(new Vector2(-3f, 0f));
        Frames(3);
        Assert.Equal(Vector3.One, left.Transform.LocalScale);

        Release(new Vector2(5f, 4f));
        Seconds(0.15f);
        Assert.True(left.Transform.LocalScale.X > 1.1f);
        Assert.True(left.Transform.LocalScale.Y < 0.9f);
        Assert.False(left.GetComponent<PolygonCollider>()!.Enabled);
        Assert.Equal(Vector3.One, right.Transform.LocalScale);

        Seconds(0.4f);
        Assert.Equal(Vector3.One, left.Transform.LocalScale);
        Assert.True(left.GetComponent<PolygonCollider>()!.Enabled);
    }

    [Fact]
    public void Taps_during_a_squash_never_leave_the_decoration_deformed()
    {
        var left = MakeDecoration("Left", new Vector2(-3f, 0f));

        // Five frames are too few for a squash to finish, so later taps arrive in the middle of
        // one. A tap that took the deformed scale as its resting scale would fail the final check.
        for (var i = 0; i < 4; i++)
        {
            Tap(new Vector2(-3.4f, 0f));
            Frames(5);
        }
        Seconds(0.6f);

        Assert.Equal(Vector3.One, left.Transform.LocalScale);
    }

    [Fact]
    public void EnterExit_slides_in_reports_then_slides_back_and_goes()
    {
        Listen("FoodDrag_EnableDrag");
        var plate = new SceneObject("Plate").AddComponent<EnterExit>();
        plate.Transform.Position = new Vector3(-10f, 0f, 0f);
        // The component is added before the plate is moved, so the place it returns to is set by
        // hand.
        plate.originalPos = plate.Transform.Position;
        plate.EnterPos = new Vector3(0f, 0f, 0f);

        NotificationCenter.DefaultCenter.PostNotification(null, EnterExit.EnterName);
        // Ten units take about 0.5 s, so the plate is near -5 after 0.25 s and has not reported
        // yet.
        Seconds(0.25f);
        Assert.InRange(plate.Transform.Position.X, -6f, -4f);
        Assert.Empty(heard);
        Seconds(0.3f);
        Assert.Equal(Vector3.Zero, plate.Transform.Position);
        Assert.Equal(["FoodDrag_EnableDrag"], heard);

        NotificationCenter.DefaultCenter.PostNotification(null, EnterExit.ExitName);
        Seconds(0.6f);
        Assert.True(plate.Owner.IsDestroyed);
    }

    [Fact]
    public void Destroyer_removes_only_the_object_named_and_reports_after()
    {
        Listen("Gone");
        var a = new SceneObject("A").AddComponent<Destroyer>();
        var b = new SceneObject("B").AddComponent<Destroyer>();
        a.AfterDestroyMethod = "Gone";

        // Both objects hear the same notification; the name sent with it decides which one goes.
        NotificationCenter.DefaultCenter.PostNotification(null, Destroyer.DestroyName, "A");
        Frames(1);

        Assert.True(a.Owner.IsDestroyed);
        Assert.False(b.Owner.IsDestroyed);
        Assert.Equal(["Gone"], heard);
    }

    private SpriteRendererList MakeReveal()
    {
        var pieces = new SpriteRendererList();
        Engine.BeginBuild();
        var reveal = new SceneObject("Title").AddComponent<ShowOneByOne>();
        for (var i = 0; i < 2; i++)
        {
            var piece = new SceneObject("Piece" + i);
            var sprite = piece.AddComponent<Platform.Rendering.SpriteRenderer>();
            sprite.Enabled = false;
            pieces.Add(sprite);
            reveal.ObjectInScene.Add(piece);
        }
        Engine.EndBuild();
        return pieces;
    }

    private static ZoomWhenIClick MakeDecoration(string name, Vector2 at)
    {
        var decoration = new SceneObject(name) { Tag = SceneTouch.InteractTag };
        decoration.Transform.Position = new Vector3(at, 0f);
        decoration.AddComponent<PolygonCollider>().Points = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];
        return decoration.AddComponent<ZoomWhenIClick>();
    }

    /// <summary>
    /// The observer is registered by name alone, so Recorder needs a public method spelled exactly
    /// like the notification. Add one there before listening for a new name.
    /// </summary>
    private void Listen(string name)
    {
        var listener = new SceneObject("Listener " + name).AddComponent<Recorder>();
        listener.Heard = heard;
        NotificationCenter.DefaultCenter.AddObserver(listener, name);
    }

    private sealed class SpriteRendererList : List<Platform.Rendering.SpriteRenderer>;

    private sealed class Recorder : Component
    {
        public List<string> Heard { get; set; } = [];

        public void Flight_Done() => Heard.Add("Flight_Done");

        public void FoodDrag_EnableDrag() => Heard.Add("FoodDrag_EnableDrag");

        public void Gone() => Heard.Add("Gone");
    }
}
