/*
 * Exercises the generic bases that share one instance per type, and the delayed-action runner that
 * is reached the same way. The nested types close a generic base over themselves, so each has an
 * instance of its own, apart from the game's real managers. Tests place a component or ask for
 * Instance, load a scene registered as "Next" or reset the engine, and then compare references to
 * see who survived.
 */
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Core;

public sealed class SharedInstanceTests : GameTest
{
    private sealed class Jukebox : Singleton<Jukebox>
    {
    }

    /// <summary>
    /// Stores the result of KeepOnlyOneAcrossScenes while the component is being created, so a test
    /// can check afterwards that the call accepted it.
    /// </summary>
    private sealed class Doorman : Singleton<Doorman>
    {
        public bool Kept { get; private set; }

        protected override void OnCreate() => Kept = KeepOnlyOneAcrossScenes();
    }

    private sealed class Courier : SingletonMono<Courier>
    {
    }

    private sealed class Ledger : SingletonNormal<Ledger>
    {
    }

    private sealed class Chore : Component
    {
        public int Done { get; private set; }

        public void Do() => Done++;
    }

    [Fact]
    public void Singleton_prefers_the_one_in_the_scene_and_otherwise_makes_an_object_named_after_the_type()
    {
        var placed = new SceneObject("Placed").AddComponent<Jukebox>();
        Assert.Same(placed, Jukebox.Instance);
        Assert.True(Jukebox.exists);

        Jukebox.RemoveInstance();
        // A frame is stepped first, so the check does not demand that exists turns false within
        // the frame that removes the instance.
        Frames(1);
        Assert.False(Jukebox.exists);
        var made = Jukebox.Instance;
        Assert.NotSame(placed, made);
        Assert.Equal("Jukebox", made.Name);
        Assert.Same(made, Jukebox.Instance);
    }

    [Fact]
    public void Singleton_does_not_survive_a_scene_load_but_is_made_again()
    {
        SceneManager.Register("Next", () => { });
        var first = Jukebox.Instance;
        SceneManager.LoadScene("Next");
        Frames(1);
        Assert.True(first.IsDestroyed);
        // This must come before Instance is read, because reading Instance makes a new object and
        // exists would then be true.
        Assert.False(Jukebox.exists);
        Assert.False(Jukebox.Instance.IsDestroyed);
    }

    [Fact]
    public void A_singleton_kept_for_the_run_survives_scene_loads_and_a_later_copy_removes_itself()
    {
        // The new scene builds its own Doorman while the first is still alive. The duplicate must
        // take its whole object with it, which is why the test looks for "Copy" by name.
        SceneManager.Register("Next", () => new SceneObject("Copy").AddComponent<Doorman>());
        var first = new SceneObject("First").AddComponent<Doorman>();
        Assert.True(first.Kept);

        SceneManager.LoadScene("Next");
        Frames(1);
        Assert.False(first.IsDestroyed);
        Assert.Same(first, Doorman.Instance);
        Assert.Null(SceneObject.Find("Copy"));
    }

    [Fact]
    public void SingletonMono_makes_its_own_surviving_object_without_searching_the_scene()
    {
        var placed = new SceneObject("Placed").AddComponent<Courier>();
        var made = Courier.Instance;
        Assert.NotSame(placed, made);
        Assert.Equal("Courier", made.Name);
        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("Next");
        Frames(1);
        Assert.Same(made, Courier.Instance);
        Assert.False(made.IsDestroyed);
    }

    [Fact]
    public void SingletonNormal_makes_one_plain_instance_and_a_reset_forgets_every_shared_instance()
    {
        var ledger = Ledger.Instance;
        Assert.Same(ledger, Ledger.Instance);
        var courier = Courier.Instance;

        Engine.Reset();
        // The old references are held across the reset, so NotSame proves that new objects were
        // made for both the plain class and the component.
        Assert.NotSame(ledger, Ledger.Instance);
        Assert.NotSame(courier, Courier.Instance);
    }

    [Fact]
    public void Delayed_action_runs_after_its_game_time_and_logs_the_wait()
    {
        var runs = 0;
        WaitToDoSomething.WaitForTimeToDo(0.5f, () => runs++);
        // A null action is accepted, and its wait is still logged.
        WaitToDoSomething.WaitForTimeToDo(1, null);
        Assert.Equal("WaitToDoSomething", WaitToDoSomething.Instance.Name);
        Assert.Contains("等待0.5秒", LogLines);
        Assert.Contains("等待1秒", LogLines);
        // The steps straddle the 0.5 s wait: nothing has run at 0.4 s, one run has happened at 0.6
        // s, and a further second must not add another.
        Seconds(0.4f);
        Assert.Equal(0, runs);
        Seconds(0.2f);
        Assert.Equal(1, runs);
        Seconds(1);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Delayed_action_waits_in_game_time_and_freezes_with_the_time_scale()
    {
        var runs = 0;
        WaitToDoSomething.WaitForTimeToDo(0.5f, () => runs++);
        Clock.TimeScale = 0;
        Seconds(2);
        Assert.Equal(0, runs);
        Clock.TimeScale = 1;
        Seconds(0.6f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Delayed_action_outlives_the_scene_that_asked_and_skips_objects_that_went_with_it()
    {
        SceneManager.Register("Next", () => { });
        var chore = new SceneObject("Chore").AddComponent<Chore>();
        var leftScene = false;
        WaitToDoSomething.WaitForTimeToDo(0.5f, () => leftScene = true);
        WaitToDoSomething.WaitForTimeToDo(0.5f, chore.Do);
        // A lambda's delegate targets its closure, not the component, so the target does not show
        // that the chore is gone. This action therefore runs into the destroyed object and fails,
        // unlike chore.Do, whose target is the chore itself.
        WaitToDoSomething.WaitForTimeToDo(0.5f, () => chore.Owner.GetComponent<Chore>()!.Do());
        SceneManager.LoadScene("Next");
        Seconds(1);
        Assert.True(leftScene);
        Assert.Equal(0, chore.Done);

        // The runner keeps working after an action failed.
        var later = false;
        WaitToDoSomething.WaitForTimeToDo(0.1f, () => later = true);
        Seconds(0.2f);
        Assert.True(later);
    }
}
