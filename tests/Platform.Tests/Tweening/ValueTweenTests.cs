/*
 * Checks single tweens that move a value from its current state to an end: exact landing, easing,
 * delays, callbacks, killing, completing and time scale. Most tests use a local variable behind a
 * getter and a setter, so they see just what the tween writes. Frames advances the engine by steps
 * of 1/60 second, which turns a duration of 0.5 into 30 frames. A tween starts running by itself,
 * so the settings chained to it must be made before the next frame.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Tests.Tweening;

public sealed class ValueTweenTests : EngineTest
{
    /// <summary>
    /// Steps such as 1/60 or 0.1 have no exact binary form, so their sum can fall slightly short of
    /// the duration. The tween must still finish on the counted frame, not one later.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60)]
    [InlineData(0.02f, 25)]
    [InlineData(0.1f, 5)]
    public void A_move_lands_exactly_on_its_end_on_the_frame_its_time_is_up(float frame, int frames)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(1, 2, 3);
        var end = new Vector3(5.3f, -2.7f, 0.1f);
        // OutBack runs past the end and comes back, so landing exactly can't come from simply
        // stopping at the target.
        var tween = box.Transform.MoveTo(end, frames * frame).WithEase(Ease.OutBack);

        for (var i = 0; i < frames - 1; i++)
        {
            Engine.Step(frame);
        }
        Assert.NotEqual(end, box.Transform.Position);
        Assert.True(tween.IsPlaying);

        Engine.Step(frame);
        Assert.Equal(end, box.Transform.Position);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Values_follow_the_ease_on_the_way()
    {
        var value = 0f;
        Tween.To(() => value, v => value = v, 10f, 1f).WithEase(Ease.Linear);
        Frames(15);
        // 15 of 60 frames of a linear move to 10.
        Assert.Equal(2.5f, value, 4);

        var quad = 0f;
        Tween.To(() => quad, v => quad = v, 10f, 0.5f).WithEase(Ease.InQuad);
        Frames(15);
        // Halfway in time, InQuad has covered 0.5² = 0.25 of the way, again 2.5.
        Assert.Equal(2.5f, quad, 4);
    }

    [Fact]
    public void Start_waits_for_the_delay_and_reads_the_value_then()
    {
        var value = 0f;
        var events = new List<string>();
        var tween = Tween.To(() => value, v => value = v, 10f, 0.5f)
            .WithDelay(0.5f)
            .OnStart(() => events.Add($"start at {value}"))
            .OnComplete(() => events.Add("complete"));
        Frames(15);
        // Changed while the delay is running. The tween must start from this 4, not from the 0 it
        // was created with.
        value = 4f;
        // 29 frames in all, one short of the delay, so nothing may have been written yet.
        Frames(14);
        Assert.Equal(4f, value);
        Assert.False(tween.IsStarted);
        Frames(16);
        // The start callback still sees 4, so it runs before the tween writes its first value.
        Assert.Equal(["start at 4"], events);
        Assert.InRange(value, 4.01f, 9.99f);
        Frames(15);
        Assert.Equal(10f, value);
        Assert.Equal(["start at 4", "complete"], events);
    }

    [Fact]
    public void Completion_is_reported_once_and_updates_only_while_the_value_changes()
    {
        var value = 0f;
        var completions = 0;
        var updates = 0;
        Tween.To(() => value, v => value = v, 1f, 0.25f)
            .OnUpdate(() => updates++)
            .OnComplete(() => completions++);
        Frames(60);
        Assert.Equal(1, completions);
        // A quarter second is 15 frames; the remaining 45 must bring neither an update nor a
        // second completion.
        Assert.Equal(15, updates);
        Assert.Equal(0, Engine.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void A_number_tween_counts_through_whole_numbers_and_ends_on_the_integer()
    {
        var coins = 3;
        var shown = new List<int>();
        Tween.To(() => coins, c => coins = c, 17, 0.7f).WithEase(Ease.OutQuad).OnUpdate(() => shown.Add(coins));
        Frames(60);
        Assert.Equal(17, coins);
        Assert.Equal(17, shown[^1]);
        // Comparing the list with its sorted copy allows repeated numbers but no step back.
        Assert.Equal(shown.Order(), shown);
        Assert.All(shown, c => Assert.InRange(c, 3, 17));

        var countdown = 10;
        // This count goes down and crosses zero, so it must end exactly on a negative whole number
        // too.
        Tween.To(() => countdown, c => countdown = c, -3, 0.3f);
        Frames(30);
        Assert.Equal(-3, countdown);
    }

    [Fact]
    public void Vector2_and_colour_tweens_reach_their_ends()
    {
        var point = Vector2.Zero;
        var tint = Color.White;
        // Elastic and bounce eases swing about on the way, yet every component must end on exactly
        // the given number.
        Tween.To(() => point, p => point = p, new Vector2(0.3f, -7.1f), 0.4f).WithEase(Ease.InOutElastic);
        Tween.To(() => tint, c => tint = c, Color.FromHex("#E8453C80"), 0.4f).WithEase(Ease.OutBounce);
        Frames(24);
        Assert.Equal(new Vector2(0.3f, -7.1f), point);
        Assert.Equal(Color.FromHex("#E8453C80"), tint);
    }

    [Fact]
    public void From_shows_the_start_at_once_and_relative_adds_to_the_start()
    {
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(2, 0, 0);
        // From writes its start value at once, even though the move itself waits for a second.
        box.Transform.MoveX(1f, 0.5f).From(-4f).WithDelay(1f);
        Assert.Equal(-4f, box.Transform.Position.X);

        var value = 5f;
        // The 3 is a distance here, not an end: 5 + 3 = 8.
        Tween.To(() => value, v => value = v, 3f, 0.5f).Relative();
        // Covers the one-second delay and the half-second move.
        Frames(90);
        Assert.Equal(1f, box.Transform.Position.X);
        Assert.Equal(8f, value);
    }

    [Fact]
    public void Kill_freezes_the_value_without_completion_and_Complete_jumps_to_the_end()
    {
        var a = 0f;
        var b = 0f;
        var events = new List<string>();
        var killed = Tween.To(() => a, v => a = v, 1f, 1f).OnComplete(() => events.Add("a"));
        // This tween is still far inside its delay when it is completed. It must report its start
        // before its completion, and the second Complete must add nothing.
        var completed = Tween.To(() => b, v => b = v, 1f, 1f).WithDelay(5f)
            .OnStart(() => events.Add("b start"))
            .OnComplete(() => events.Add("b"));
        Frames(30);
        var halfway = a;
        killed.Kill();
        completed.Complete();
        completed.Complete();
        Frames(60);

        Assert.Equal(halfway, a);
        Assert.True(killed.IsKilled);
        Assert.False(killed.IsComplete);
        Assert.Equal(1f, b);
        Assert.True(completed.IsComplete);
        Assert.Equal(["b start", "b"], events);
    }

    [Fact]
    public void Kill_with_complete_finishes_the_tween()
    {
        var value = 0f;
        var done = 0;
        var tween = Tween.To(() => value, v => value = v, 9f, 2f).OnComplete(() => done++);
        Frames(3);
        tween.Kill(complete: true);
        Assert.Equal(9f, value);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Game_time_tweens_freeze_at_time_scale_0_and_real_time_ones_keep_moving()
    {
        var game = 0f;
        var real = 0f;
        Tween.To(() => game, v => game = v, 1f, 0.5f).WithEase(Ease.Linear);
        var pausePanel = Tween.To(() => real, v => real = v, 1f, 0.5f).WithEase(Ease.Linear).InRealTime();
        // Uses 6 of the 30 frames before the pause. The game tween needs the other 24 once time
        // runs again, while the real-time one finishes during the pause.
        Frames(6);
        var frozenAt = game;

        Clock.TimeScale = 0f;
        Frames(60);
        Assert.Equal(frozenAt, game);
        Assert.Equal(1f, real);
        Assert.True(pausePanel.IsComplete);

        Clock.TimeScale = 1f;
        Frames(24);
        Assert.Equal(1f, game);
    }

    [Fact]
    public void Half_time_scale_takes_twice_as_many_frames()
    {
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 0.5f);
        Clock.TimeScale = 0.5f;
        // At half speed 0.5 seconds of game time take 60 frames, so after 59 the tween must still
        // be playing.
        Frames(59);
        Assert.True(tween.IsPlaying);
        Frames(1);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_tween_made_during_a_frame_starts_moving_on_the_next_one()
    {
        var value = 0f;
        // The second tween is made while the first completes, in frame 1. It must not move in that
        // frame: the value stays 1, is 2 halfway to 3 one frame later, and 3 after another.
        Tween.To(() => value, v => value = v, 1f, 1f / 60f).OnComplete(() =>
            Tween.To(() => value, v => value = v, 3f, 2f / 60f).WithEase(Ease.Linear));
        Frames(1);
        Assert.Equal(1f, value);
        Frames(1);
        Assert.Equal(2f, value, 4);
        Frames(1);
        Assert.Equal(3f, value);
    }

    [Fact]
    public void A_failing_callback_or_setter_is_logged_and_spares_the_other_tweens()
    {
        using var log = new LogCapture();
        var good = 0f;
        // The failing setter must end its tween at once. If it were tried again on each of the ten
        // frames, there would be ten log lines instead of one, and the tween would still be
        // counted.
        Tween.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        // A failing start callback is only logged; the value still reaches 1 after its 6 frames.
        Tween.To(() => good, v => good = v, 1f, 0.1f).OnStart(() => throw new InvalidOperationException("start"));
        Frames(10);
        Assert.Equal(1f, good);
        Assert.Equal(2, log.Lines.Count);
        // The log follows the order in which the tweens were made.
        Assert.Contains("setter", log.Lines[0], StringComparison.Ordinal);
        Assert.Contains("start", log.Lines[1], StringComparison.Ordinal);
        Assert.Equal(0, Engine.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void Bad_settings_are_refused()
    {
        var value = 0f;
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.To(() => value, v => value = v, 1f, -1f));
        var tween = Tween.To(() => value, v => value = v, 1f, 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.WithDelay(-0.1f));
        // -1 stands for endless, so 0 and anything below -1 are no valid counts. The delay may not
        // be negative either.
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.WithLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.WithLoops(-2));
    }

    [Fact]
    public void A_zero_duration_tween_lands_on_its_first_frame()
    {
        var value = 0f;
        var done = 0;
        // With no duration there is no progress to divide by, so the tween must go straight to its
        // end. The second frame shows that it completes only once.
        Tween.To(() => value, v => value = v, 4f, 0f).OnComplete(() => done++);
        Frames(2);
        Assert.Equal(4f, value);
        Assert.Equal(1, done);
    }
}
