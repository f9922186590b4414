/*
 * Pins down how NotificationCenter registers observers, finds handlers by name and orders
 * delivery. Probe, Peer and Deaf are components placed on scene objects, and their handlers append
 * a line to the shared static Heard list, so a test reads back who was called and in what order.
 * NewProbe builds an object and registers it in one step. GameTest supplies Frames, which advances
 * the game so that scene loads and destructions take effect, and LogLines, which holds the logged
 * text.
 */
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Core;

public sealed class NotificationCenterTests : GameTest
{
    /// <summary>
    /// Static because the nested components have no reference to the test instance. xUnit builds a
    /// new instance for each test case, so the constructor's Clear gives every case an empty list.
    /// </summary>
    private static readonly List<string> Heard = [];

    public NotificationCenterTests() => Heard.Clear();

    /// <summary>
    /// Asks for the default center on each access instead of caching it, because the center is a
    /// scene object that can be destroyed and made again.
    /// </summary>
    private static NotificationCenter Center => NotificationCenter.DefaultCenter;

    private sealed class Probe : Component
    {
        public string Label { get; set; } = "";

        public Action<Notification>? WhenPinged { get; set; }

        public Notification? Last { get; private set; }

        /// <summary>
        /// Records itself before running WhenPinged, so anything a nested post triggers appears in
        /// Heard after this probe's own line.
        /// </summary>
        public void Ping(Notification notification)
        {
            Last = notification;
            Heard.Add($"{Label}:Ping");
            WhenPinged?.Invoke(notification);
        }

        public void Pong() => Heard.Add($"{Label}:Pong");

        /// <summary>
        /// Takes the bare payload type rather than a Notification, which makes it the mismatched
        /// handler in the test that posts 5 to it.
        /// </summary>
        public void Typed(int value) => Heard.Add($"{Label}:Typed {value}");
    }

    private sealed class Peer : Component
    {
        public void Ping() => Heard.Add("peer:Ping");
    }

    private sealed class Deaf : Component
    {
    }

    /// <summary>
    /// With no names the probe is created but registered for nothing, which suits tests that only
    /// need a sender or register by hand.
    /// </summary>
    private static Probe NewProbe(string label, params string[] names)
    {
        var probe = new SceneObject(label).AddComponent<Probe>();
        probe.Label = label;
        foreach (var name in names)
        {
            Center.AddObserver(probe, name);
        }
        return probe;
    }

    [Fact]
    public void Default_center_is_one_surviving_object_made_on_first_use_and_remade_when_destroyed()
    {
        var first = NotificationCenter.DefaultCenter;
        Assert.Same(first, NotificationCenter.DefaultCenter);
        Assert.Equal("Default Notification Center", first.Name);
        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("Next");
        Frames(1);
        Assert.False(first.IsDestroyed);
        Assert.Same(first, NotificationCenter.DefaultCenter);

        // Destruction is only pending until a frame runs, so the next access to DefaultCenter
        // comes after Frames(1) and has to build a new object.
        SceneObject.Destroy(first.Owner);
        Frames(1);
        var second = NotificationCenter.DefaultCenter;
        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);
    }

    /// <summary>
    /// The second case shows that names are case-sensitive: a registration for "Ping" does not
    /// answer a post of "ping".
    /// </summary>
    [Theory]
    [InlineData("Pong", "Ping")]
    [InlineData("Ping", "ping")]
    public void Posting_a_name_nobody_registered_logs_and_calls_nothing(string registered, string posted)
    {
        NewProbe("a", registered);
        Center.PostNotification(null, posted);
        Assert.Empty(Heard);
        Assert.Contains("Notify list not found in PostNotification.", LogLines);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Empty_names_are_logged_and_ignored(string? name)
    {
        var probe = NewProbe("a");
        Center.AddObserver(probe, name);
        Center.PostNotification(probe, name);
        // The overload with a payload must refuse the name as well, which is why the message is
        // expected twice, once per post.
        Center.PostNotification(probe, name, 3);
        Assert.Contains("Null name specified for notification in AddObserver.", LogLines);
        Assert.Equal(2, LogLines.Count(l => l == "Null name sent to PostNotification."));
        Assert.False(Center.HasEntry(""));
    }

    [Fact]
    public void Handler_receives_one_shared_record_with_sender_name_and_payload()
    {
        var a = NewProbe("a", "Ping");
        var b = NewProbe("b", "Ping");
        var payload = new List<int> { 1, 2 };
        // Both probes get the same Notification instance, so a change made to it by one handler
        // would be visible to the next.
        Center.PostNotification(a, "Ping", payload);
        Assert.Equal(["a:Ping", "b:Ping"], Heard);
        Assert.Same(a.Last, b.Last);
        Assert.Same(a, a.Last!.sender);
        Assert.Equal("Ping", a.Last.name);
        Assert.Same(payload, a.Last.data);
    }

    [Fact]
    public void Handlers_without_argument_are_called_and_mismatched_or_missing_ones_skipped_silently()
    {
        var deaf = new SceneObject("deaf").AddComponent<Deaf>();
        Center.AddObserver(deaf, "Pong");
        NewProbe("a", "Pong", "Typed");
        // Counted after the registrations, so the final comparison covers only the lines written
        // by the two posts.
        var linesBefore = LogLines.Count;
        Center.PostNotification(null, "Pong");
        // The payload 5 is not unpacked to fit Typed(int); the handler is skipped, leaving
        // "a:Pong" as the only entry.
        Center.PostNotification(null, "Typed", 5);
        Assert.Equal(["a:Pong"], Heard);
        Assert.Equal(linesBefore, LogLines.Count);
    }

    [Fact]
    public void Registering_twice_delivers_once_and_the_sender_form_hears_every_sender()
    {
        var probe = NewProbe("a", "Ping");
        var other = NewProbe("b");
        Center.AddObserver(probe, "Ping");
        // Naming a sender neither filters nor adds a registration: the post comes from probe
        // rather than other, yet is heard once, and the count stays at 1.
        Center.AddObserver(probe, "Ping", other);
        Center.PostNotification(probe, "Ping");
        Assert.Equal(["a:Ping"], Heard);
        Assert.Equal(1, Center.ObserverCount("Ping"));
    }

    [Fact]
    public void Every_component_of_the_observer_object_receives_and_two_registrations_deliver_twice()
    {
        var probe = NewProbe("a", "Ping");
        // Peer is never registered here. It hears the post because delivery goes to the observer's
        // whole object, not just to the registered component.
        var peer = probe.AddComponent<Peer>();
        Center.PostNotification(null, "Ping");
        Assert.Equal(["a:Ping", "peer:Ping"], Heard);

        Heard.Clear();
        // Peer is a different component, so this counts as a second registration. Each of the two
        // reaches both components of the object, giving 2 × 2 = 4 calls.
        Center.AddObserver(peer, "Ping");
        Center.PostNotification(null, "Ping");
        Assert.Equal(["a:Ping", "peer:Ping", "a:Ping", "peer:Ping"], Heard);
    }

    [Fact]
    public void A_deactivated_object_receives_nothing_but_a_disabled_component_still_does()
    {
        var off = NewProbe("off", "Ping");
        off.Owner.SetActive(false);
        var disabled = NewProbe("disabled", "Ping");
        disabled.Enabled = false;
        Center.PostNotification(null, "Ping");
        Assert.Equal(["disabled:Ping"], Heard);
        // The inactive observer is skipped at delivery but keeps its registration, so both are
        // still counted.
        Assert.Equal(2, Center.ObserverCount("Ping"));
    }

    [Fact]
    public void Observers_registered_during_a_post_hear_only_the_next_one()
    {
        var a = NewProbe("a", "Ping");
        a.WhenPinged = _ =>
        {
            // The guard lets only the first post add a probe. By the second post the count is 2,
            // so no third observer appears and the expected list stays at three entries.
            if (Center.ObserverCount("Ping") == 1)
            {
                NewProbe("late", "Ping");
            }
        };
        Center.PostNotification(null, "Ping");
        Assert.Equal(["a:Ping"], Heard);
        Center.PostNotification(null, "Ping");
        Assert.Equal(["a:Ping", "a:Ping", "late:Ping"], Heard);
    }

    [Fact]
    public void Posts_from_inside_a_handler_are_delivered_depth_first()
    {
        var a = NewProbe("a", "Ping");
        NewProbe("b", "Ping", "Pong");
        // The nested post finishes before the outer one moves on, so b hears Pong ahead of the
        // Ping that was posted first. Probe a has a Pong method but is not registered for that
        // name, so it stays out.
        a.WhenPinged = _ => Center.PostNotification(a, "Pong");
        Center.PostNotification(null, "Ping");
        Assert.Equal(["a:Ping", "b:Pong", "b:Ping"], Heard);
    }

    [Fact]
    public void An_observer_destroyed_by_a_scene_load_is_forgotten_at_once_and_the_entry_stays()
    {
        SceneManager.Register("First", () => NewProbe("old", "Ping"));
        SceneManager.Register("Second", () => { });
        SceneManager.LoadScene("First");
        Frames(1);
        // Created after "First" has loaded and then marked to survive, so the load of "Second"
        // destroys only the "old" probe.
        var survivor = NewProbe("kept", "Ping");
        SceneObject.DontDestroyOnLoad(survivor.Owner);
        SceneManager.LoadScene("Second");
        Frames(1);
        // Checked before any post, which shows that the destroyed observer leaves the count
        // without a delivery having to clean it up.
        Assert.Equal(1, Center.ObserverCount("Ping"));

        Center.PostNotification(null, "Ping");
        Assert.Equal(["kept:Ping"], Heard);
        Assert.Equal(1, Center.ObserverCount("Ping"));

        SceneObject.Destroy(survivor.Owner);
        Frames(1);
        Center.PostNotification(null, "Ping");
        Assert.Equal(0, Center.ObserverCount("Ping"));
        // Losing observers to destruction leaves an empty entry behind, so the post above logs no
        // "not found" message. Explicit removal behaves differently and drops the entry with its
        // last observer.
        Assert.True(Center.HasEntry("Ping"));
        Assert.DoesNotContain("Notify list not found in PostNotification.", LogLines);
    }

    [Fact]
    public void An_observer_whose_destruction_is_pending_still_receives_the_post()
    {
        var a = NewProbe("a", "Ping");
        var b = NewProbe("b", "Ping");
        // Destroy takes effect in a later frame and none runs during the post, so b is still alive
        // when its turn comes.
        a.WhenPinged = _ => SceneObject.Destroy(b.Owner);
        Center.PostNotification(null, "Ping");
        Assert.Equal(["a:Ping", "b:Ping"], Heard);
    }

    [Fact]
    public void Removing_the_last_observer_drops_the_entry()
    {
        var a = NewProbe("a", "Ping");
        var b = NewProbe("b", "Ping");
        Center.RemoveObserver(a, "Ping");
        // Removing a name that has no entry is harmless and leaves the registrations for "Ping"
        // alone.
        Center.RemoveObserver(a, "Unknown");
        Assert.True(Center.HasEntry("Ping"));
        Center.RemoveObserver(b, "Ping");
        Assert.False(Center.HasEntry("Ping"));
    }

    [Fact]
    public void Every_named_post_is_reported_to_the_tracing_hook()
    {
        var seen = new List<(string, object?)>();
        void Trace(Notification n) => seen.Add((n.name, n.data));
        // Posting is a static event, so the finally block must unsubscribe even when an assertion
        // throws, or the local function would go on receiving posts from later tests.
        NotificationCenter.Posting += Trace;
        try
        {
            NewProbe("a", "Ping");
            Center.PostNotification(null, "Ping", 7);
            Center.PostNotification(null, "Nobody");
            Center.PostNotification(null, "");
        }
        finally
        {
            NotificationCenter.Posting -= Trace;
        }
        // "Nobody" is reported although it has no observers, while the empty name is rejected
        // before it reaches the hook.
        Assert.Equal([("Ping", (object?)7), ("Nobody", null)], seen);
    }
}
