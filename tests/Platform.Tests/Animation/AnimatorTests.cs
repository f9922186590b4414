/*
 * Pins down how Animator chooses states, moves through clips, poses objects and calls clip events.
 * Most tests build an animator on a fresh object, add states and transitions, step the engine and
 * read CurrentState, StateTime or the calls a Listener has noted. Frames advances by sixtieths of
 * a second, and EighthSteps by 0.125 s, which binary floats hold exactly, so tests that need an
 * exact frame use the latter. The first state added is the one an animator starts in, which is why
 * the order of AddState calls matters here.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tests.Tweening;

namespace SweetStreet.Platform.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Its methods are reached by the names given in AddEvent, so renaming one here breaks the clip
    /// that calls it.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Calls { get; } = [];

        public Animator? PlayOnBeat { get; set; }

        public void Beat() => Calls.Add($"beat {Clock.Time:0.00}");

        public void Say(string word) => Calls.Add(word);

        /// <summary>
        /// Changes state from inside an event, while the animator is still working through the
        /// clip's events.
        /// </summary>
        public void Jump()
        {
            Calls.Add("jump");
            PlayOnBeat?.Play("Idle");
        }
    }

    private static AnimationClip Still(string name, float length = 1f, bool loop = true) => new(name, length, loop);

    /// <summary>
    /// A clip without tracks or events: it only lets time pass, which is enough for tests about
    /// states.
    /// </summary>
    private static Animator NewAnimator(params string[] states)
    {
        var animator = new SceneObject("Cart").AddComponent<Animator>();
        foreach (var state in states)
        {
            animator.AddState(state, Still(state));
        }
        return animator;
    }

    [Fact]
    public void A_trigger_moves_to_its_state_once_and_is_used_up()
    {
        var animator = NewAnimator("Idle", "CartIn");
        animator.AddTransition("Idle", "CartIn", TransitionCondition.Trigger("CartIn"));
        // The way back uses the same trigger, so if the first move did not use it up, the animator
        // would bounce to Idle again.
        animator.AddTransition("CartIn", "Idle", TransitionCondition.Trigger("CartIn"));
        Frames(3);
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetTrigger("CartIn");
        // A trigger can be read like a bool: true while it is waiting, false once a transition has
        // taken it.
        Assert.True(animator.GetBool("CartIn"));
        Frames(1);

        Assert.Equal("CartIn", animator.CurrentState);
        Assert.False(animator.GetBool("CartIn"));
        Frames(5);
        Assert.Equal("CartIn", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_no_transition_uses_stays_set_until_reset()
    {
        var animator = NewAnimator("Idle", "Rotate");
        animator.AddTransition(null, "Rotate", TransitionCondition.Trigger("Rotate"));
        // No transition asks for Normal, so nothing uses it up and it is still set after three
        // frames.
        animator.SetTrigger("Normal");
        animator.SetTrigger("Rotate");
        // Reset before any frame has run, so the transition to Rotate never sees it.
        animator.ResetTrigger("Rotate");
        Frames(3);

        Assert.Equal("Idle", animator.CurrentState);
        Assert.True(animator.GetBool("Normal"));
        Assert.False(animator.GetBool("Rotate"));
    }

    [Fact]
    public void Any_state_trigger_restarts_the_playing_state_but_a_bool_does_not()
    {
        var animator = NewAnimator("Idle", "Running");
        animator.AddTransition(null, "Running", TransitionCondition.Trigger("Running"));
        // Both transitions lead from any state to Running, so after the first move the animator is
        // already in their target.
        animator.AddTransition(null, "Running", TransitionCondition.Bool("On", true));
        animator.SetBool("On", true);
        Frames(1);
        Assert.Equal("Running", animator.CurrentState);
        Frames(30);
        // Thirty frames are about 0.5 s; a restart on each frame would keep the time near 0.
        Assert.True(animator.StateTime > 0.45f, "a held bool must not restart the state");

        animator.SetTrigger("Running");
        Frames(1);
        // The frame that takes the trigger leaves the state at time 0; time starts to add up on
        // the next one.
        Assert.Equal(0f, animator.StateTime);
    }

    /// <summary>
    /// The transition is taken when the value equals the expected one, so expecting false with a
    /// value of false also moves to Run.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Run")]
    [InlineData(true, false, "Idle")]
    [InlineData(false, false, "Run")]
    [InlineData(false, true, "Idle")]
    public void A_bool_condition_follows_the_value(bool expected, bool value, string state)
    {
        var animator = NewAnimator("Idle", "Run");
        animator.AddTransition("Idle", "Run", TransitionCondition.Bool("Running", expected));
        animator.SetBool("Running", value);
        Frames(2);

        Assert.Equal(state, animator.CurrentState);
        Assert.Equal(value, animator.GetBool("Running"));
    }

    /// <summary>
    /// The clip lasts 0.5 s, four steps of 0.125. The two speeds multiply: 0.5 × 4 = 2 halves that
    /// to 2 steps, and 1 × 0.5 doubles it to 8.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 4)]
    [InlineData(2f, 1f, 2)]
    [InlineData(1f, 0.5f, 8)]
    [InlineData(0.5f, 4f, 2)]
    public void An_exit_time_transition_waits_for_the_clip_to_play_through(float speed, float stateSpeed, int frames)
    {
        var animator = new SceneObject("Count").AddComponent<Animator>();
        animator.Speed = speed;
        animator.AddState("CountDown", Still("CountDown", 0.5f, loop: false)).Speed = stateSpeed;
        animator.AddState("Done", Still("Done"));
        animator.AddTransition("CountDown", "Done", null, exitTime: 1f);
        // Stopping one step short shows that the move comes on exactly the expected step and not
        // before.
        EighthSteps.Run(Engine, frames - 1);
        Assert.Equal("CountDown", animator.CurrentState);
        EighthSteps.Run(Engine, 1);
        Assert.Equal("Done", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_with_an_exit_time_waits_for_both()
    {
        var animator = NewAnimator("Loop", "Out");
        // Exit time is counted in clip lengths, so 2 means two full loops of the one-second clip.
        animator.AddTransition("Loop", "Out", TransitionCondition.Trigger("Out"), exitTime: 2f);
        // After 2.5 s the exit time has passed, but without the trigger the animator stays.
        Frames(150);
        Assert.Equal("Loop", animator.CurrentState);

        animator.SetTrigger("Out");
        // Playing the state again sets its time back to 0; otherwise the trigger would be taken at
        // once, as 2.5 is already past 2.
        animator.Play("Loop");
        // 110 frames are about 1.83 s, still short of 2; the next 20 bring it to about 2.17 s. The
        // trigger stays set while it waits.
        Frames(110);
        Assert.Equal("Loop", animator.CurrentState);
        Assert.True(animator.GetBool("Out"));
        Frames(20);
        Assert.Equal("Out", animator.CurrentState);
    }

    [Fact]
    public void Tracks_pose_children_by_path_linearly_or_stepped()
    {
        var root = new SceneObject("Blender");
        var lid = new SceneObject("Lid", new SceneObject("Top", root.Transform).Transform);
        var sprite = lid.AddComponent<SpriteRenderer>();
        var clip = new AnimationClip("Fall", 1f)
            .Add(AnimationTracks.LocalPosition("Top/Lid", KeyInterpolation.Linear, new(0, Vector3.Zero), new(1, new Vector3(2, -4, 0))))
            .Add(AnimationTracks.LocalRotation("Top/Lid", KeyInterpolation.Stepped, new(0, 0f), new(0.75f, 90f)))
            .Add(AnimationTracks.SpriteAlpha("Top/Lid", KeyInterpolation.Linear, new(0, 1f), new(1, 0f)))
            .Add(AnimationTracks.SpriteSwap("Top/Lid", new(0, "lid_closed"), new(0.4f, "lid_open")))
            .Add(AnimationTracks.Active("Top", new(0, true), new(0.9f, false)));
        var animator = root.AddComponent<Animator>();
        animator.AddState("Fall", clip);
        Frames(30);

        // Halfway through, the linear position is half of (2, -4, 0); the tolerance allows for the
        // exact frame time.
        Assert.True(Vector3.Distance(new Vector3(1, -2, 0), lid.Transform.LocalPosition) < 0.05f);
        // A stepped track holds its last key, so the rotation stays 0 until 0.75 and does not pass
        // through values between.
        Assert.Equal(0f, lid.Transform.LocalRotation);
        Assert.Equal(0.5f, sprite.Color.A, 1);
        Assert.Equal("lid_open", sprite.SpriteName);
        // Now at about 0.83 s: past the rotation key at 0.75, but before Top is switched off at
        // 0.9.
        Frames(20);
        Assert.Equal(90f, lid.Transform.LocalRotation);
        Assert.True(lid.ActiveInHierarchy);
        Frames(15);
        Assert.False(lid.ActiveInHierarchy);
        // At about 1.08 s the clip is over and its last pose is kept.
        Assert.Equal(new Vector3(2, -4, 0), lid.Transform.LocalPosition);
    }

    [Fact]
    public void An_event_calls_its_operation_once_per_loop_at_its_time()
    {
        var obj = new SceneObject("CountDownLitter");
        var listener = obj.AddComponent<Listener>();
        var clip = new AnimationClip("Beat", 1f, loop: true).AddEvent(0.25f, "Beat");
        obj.AddComponent<Animator>().AddState("Beat", clip);
        EighthSteps.Run(Engine, 1);
        Assert.Empty(listener.Calls);

        // Twenty steps make 2.5 s, which holds the beats of three loops at 0.25, 1.25 and 2.25.
        EighthSteps.Run(Engine, 19);

        Assert.Equal(["beat 0.25", "beat 1.25", "beat 2.25"], listener.Calls);
    }

    [Fact]
    public void Events_at_the_start_and_end_of_a_once_clip_fire_once_with_their_argument()
    {
        var obj = new SceneObject("Cart");
        var listener = obj.AddComponent<Listener>();
        // The end event is added first, yet the calls come in order of time. The 120 frames last
        // four times as long as the clip, so a repeat would show.
        var clip = new AnimationClip("CartOut", 0.5f).AddEvent(0.5f, "Say", "AfterOut").AddEvent(0f, "Say", "begin");
        obj.AddComponent<Animator>().AddState("CartOut", clip);
        Frames(120);

        Assert.Equal(["begin", "AfterOut"], listener.Calls);
    }

    [Fact]
    public void An_event_that_changes_state_stops_the_rest_of_the_clip()
    {
        var obj = new SceneObject("Player");
        var listener = obj.AddComponent<Listener>();
        var animator = obj.AddComponent<Animator>();
        listener.PlayOnBeat = animator;
        animator.AddState("Idle", Still("Idle"));
        // Both events share one time, so they fall due in the same frame; the first leaves the
        // state and the second must then be dropped.
        animator.AddState("Jump", new AnimationClip("Jump", 1f).AddEvent(0.1f, "Jump").AddEvent(0.1f, "Say", "late"));
        // Needed because Idle was added first and would be the starting state.
        animator.Play("Jump");
        Frames(30);

        Assert.Equal(["jump"], listener.Calls);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_paused_game_freezes_the_animator_unless_it_runs_on_real_time()
    {
        var game = NewAnimator("Idle");
        var menu = NewAnimator("Idle");
        // Only the menu counts real time, so with a time scale of 0 it reaches 0.5 s in 30 frames
        // while the other stays at 0.
        menu.UseUnscaledTime = true;
        Clock.TimeScale = 0;
        Frames(30);

        Assert.Equal(0f, game.StateTime);
        Assert.Equal(0.5f, menu.StateTime, 3);
    }

    [Fact]
    public void Bad_definitions_fail_where_written_and_unknown_states_are_logged()
    {
        var animator = NewAnimator("Idle");
        // Without a condition or an exit time nothing would say when to move, so the call is
        // refused.
        Assert.Throws<ArgumentException>(() => animator.AddTransition("Idle", "Idle", null));
        Assert.Throws<KeyNotFoundException>(() => animator.AddTransition("Idle", "Missing", TransitionCondition.Trigger("Go")));
        // An event at 1.5 s lies beyond the end of a one-second clip.
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("Short", 1f).AddEvent(1.5f, "Late"));
        using var log = new LogCapture();

        // Unlike the definitions above, playing an unknown state does not throw: the current state
        // stays and the name goes to the log.
        animator.Play("Missing");

        Assert.Equal("Idle", animator.CurrentState);
        Assert.Contains(log.Lines, l => l.Contains("\"Missing\"", StringComparison.Ordinal));
    }
}
