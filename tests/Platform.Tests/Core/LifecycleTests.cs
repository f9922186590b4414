/*
 * Pins down when the engine calls a component's steps and when objects come and go. Recorder
 * writes each call into one static list, and the tests step frames and compare that list with the
 * expected order. Thrower supplies a step that fails. The base class empties the scene and
 * template registries before each test, so a test registers what it needs, and the constructor
 * here clears the list.
 */
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests.Core;

public sealed class LifecycleTests : EngineTest
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Shared by the recorders of a test, so it shows the order across objects. It outlives a
        /// test, hence the clearing in the constructor.
        /// </summary>
        public static readonly List<string> Events = [];

        public string Label { get; set; } = "";

        public string? SeenPeer { get; private set; }

        protected internal override void OnCreate()
        {
            Events.Add($"create {Label}");
            // Looks up the other object during creation: "a" looks for B, other labels for A. The
            // result stays null if that object or its component does not exist yet.
            SeenPeer = SceneObject.Find(Label == "a" ? "B" : "A")?.GetComponent<Recorder>()?.Label;
        }

        protected internal override void OnStart() => Events.Add($"start {Label}");

        protected internal override void OnUpdate() => Events.Add($"update {Label}");

        protected internal override void OnDestroy() => Events.Add($"destroy {Label}");
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    public LifecycleTests() => Recorder.Events.Clear();

    [Fact]
    public void Scene_is_built_whole_before_any_creation_step_runs()
    {
        Recorder? first = null;
        SceneManager.Register("Two", () =>
        {
            first = new SceneObject("A").AddComponent<Recorder>();
            first.Label = "a";
            new SceneObject("B").AddComponent<Recorder>().Label = "b";
        });
        SceneManager.LoadScene("Two");
        // LoadScene has returned, but no creation step runs until a frame does.
        Assert.Empty(Recorder.Events);
        Frames(1);
        Assert.Equal(["create a", "create b"], Recorder.Events);
        // A saw B's label although B's own creation step came later, so both objects were built
        // before either step ran.
        Assert.Equal("b", first!.SeenPeer);
        Frames(1);
        // Starting waits for the frame after creation, and both starts come before the first
        // update.
        Assert.Equal(["create a", "create b", "start a", "start b", "update a", "update b"], Recorder.Events);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_after_a_delay()
    {
        var obj = new SceneObject("A");
        obj.AddComponent<Recorder>().Label = "a";
        var later = new SceneObject("L");
        SceneObject.Destroy(obj);
        SceneObject.Destroy(later, 0.5f);
        // Destroy only schedules the removal; until the frame ends the object can still be found
        // by name.
        Assert.False(obj.IsDestroyed);
        Assert.NotNull(SceneObject.Find("A"));
        Frames(1);
        Assert.True(obj.IsDestroyed);
        Assert.Null(SceneObject.Find("A"));
        Assert.Contains("destroy a", Recorder.Events);
        // 1 + 25 frames are about 0.43 s, short of the 0.5 s delay; ten more make 0.6 s.
        Frames(25);
        Assert.False(later.IsDestroyed);
        Frames(10);
        Assert.True(later.IsDestroyed);
    }

    [Fact]
    public void Surviving_objects_outlive_scene_loads_and_others_do_not()
    {
        SceneManager.Register("S1", () => new SceneObject("Local"));
        SceneManager.Register("S2", () => new SceneObject("Other"));
        SceneManager.LoadScene("S1");
        Frames(1);
        // Created while S1 is active, so it would go with that scene, as Local does, without the
        // next call.
        var keeper = new SceneObject("Keeper");
        SceneObject.DontDestroyOnLoad(keeper);
        SceneManager.LoadScene("S2");
        Frames(1);
        Assert.Equal("S2", SceneManager.ActiveSceneName);
        Assert.NotNull(SceneObject.Find("Keeper"));
        Assert.Null(SceneObject.Find("Local"));
        Assert.NotNull(SceneObject.Find("Other"));
    }

    [Fact]
    public void Unknown_scene_logs_and_stays()
    {
        var lines = new List<string>();
        // The event is static, so the listener must come off even when an assertion fails. Removal
        // works because two delegates for the same method on the same list are equal.
        Log.LineWritten += lines.Add;
        try
        {
            Assert.False(SceneManager.LoadScene("Nowhere"));
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }
        Assert.Single(lines, l => l.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failing_step_is_logged_with_the_object_name_and_the_loop_goes_on()
    {
        // Added before Good, so an exception that escaped the loop would keep "update g" from
        // being recorded.
        new SceneObject("Bad").AddComponent<Thrower>();
        new SceneObject("Good").AddComponent<Recorder>().Label = "g";
        var lines = new List<string>();
        Log.LineWritten += lines.Add;
        try
        {
            Frames(2);
        }
        finally
        {
            Log.LineWritten -= lines.Add;
        }
        Assert.Contains(lines, l => l.Contains("'Bad'", StringComparison.Ordinal));
        Assert.Contains("update g", Recorder.Events);
    }

    [Fact]
    public void Inactive_object_is_created_on_first_activation()
    {
        var obj = new SceneObject("A");
        obj.SetActive(false);
        obj.AddComponent<Recorder>().Label = "a";
        Frames(1);
        Assert.Empty(Recorder.Events);
        // Activation runs the creation step at once, without a frame; start and update still wait
        // for the next one.
        obj.SetActive(true);
        Assert.Equal(["create a"], Recorder.Events);
        Frames(1);
        Assert.Equal(["create a", "start a", "update a"], Recorder.Events);
    }

    [Fact]
    public void Template_copy_keeps_the_template_name()
    {
        Templates.Register("Coin", () => new SceneObject("whatever"));
        var copy = Templates.Instantiate("Coin", new System.Numerics.Vector3(1, 2, 0));
        // The registered name replaces the one the factory gave the object.
        Assert.Equal("Coin", copy.Name);
        Assert.Equal(1f, copy.Transform.Position.X);
    }

    [Fact]
    public void An_object_destroyed_while_its_scene_builds_never_runs_a_frame()
    {
        SceneManager.Register("Dup", () =>
        {
            var twin = new SceneObject("Twin");
            twin.AddComponent<Recorder>().Label = "twin";
            // Destroyed inside the builder, before any frame has reached it. Its destroy step must
            // still run, while start and update must not.
            SceneObject.Destroy(twin);
        });
        SceneManager.LoadScene("Dup");
        Frames(3);
        Assert.DoesNotContain("start twin", Recorder.Events);
        Assert.DoesNotContain("update twin", Recorder.Events);
        Assert.Contains("destroy twin", Recorder.Events);
    }
}
