/*
 * Checks what happens to tweens when the object they act on is destroyed, or when they are killed
 * by target. A tween is tied to its target by the extension method that makes it or by WithTarget,
 * and a sequence can have a target of its own besides those of its parts. The tests count
 * callbacks and look at the killed and complete states to tell a silent stop from a finish.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Tests.Tweening;

public sealed class TargetTests : EngineTest
{
    private sealed class Spinner : Component
    {
        public float Angle { get; set; }

        public int Touches { get; private set; }

        /// <summary>
        /// Throws once the component is destroyed, so an update that comes too late would show up
        /// in the captured log; otherwise it counts the calls.
        /// </summary>
        public void Touch()
        {
            if (IsDestroyed)
            {
                throw new InvalidOperationException("touched after destruction");
            }
            Touches++;
        }
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_stops_silently()
    {
        using var log = new LogCapture();
        var coin = new SceneObject("Coin");
        var renderer = coin.AddComponent<SpriteRenderer>();
        var spinner = coin.AddComponent<Spinner>();
        var events = new List<string>();
        var move = coin.Transform.MoveTo(new Vector3(5, 5, 0), 1f).OnComplete(() => events.Add("move"));
        var fade = renderer.FadeTo(0f, 1f).OnUpdate(() => events.Add("fade")).OnComplete(() => events.Add("fade done"));
        // Tween.To sees only two delegates and can't tell which object they touch, so WithTarget
        // has to name the spinner.
        var spin = Tween.To(() => spinner.Angle, a => spinner.Angle = a, 90f, 1f)
            .WithTarget(spinner)
            .OnUpdate(spinner.Touch);
        var sequence = Tween.Sequence()
            .Append(coin.Transform.ScaleTo(2f, 1f))
            .AppendCallback(() => events.Add("sequence callback"))
            .WithTarget(coin);
        Frames(10);

        // Destruction takes effect at the end of the frame; the tweens still run in that frame.
        SceneObject.Destroy(coin);
        Frames(1);
        // The fade has added an event on each frame so far; clearing the list leaves only what
        // happens after the destruction.
        events.Clear();
        Frames(120);
        // Both calls come after the tweens were killed, and neither may complete them or call
        // back.
        move.Complete();
        fade.Kill(complete: true);

        Assert.Empty(events);
        Assert.Empty(log.Lines);
        // Ten frames plus the one in which the coin was destroyed.
        Assert.Equal(11, spinner.Touches);
        Assert.All(new Tween[] { move, fade, spin, sequence }, t =>
        {
            Assert.True(t.IsKilled);
            Assert.False(t.IsComplete);
        });
        Assert.Equal(0, Engine.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void A_sequence_part_of_a_destroyed_object_is_skipped_and_the_sequence_goes_on()
    {
        var doomed = new SceneObject("Doomed");
        var survivor = new SceneObject("Survivor");
        var done = 0;
        // The sequence itself has no target, so losing the doomed object costs it one part only;
        // the survivor still arrives and the completion still comes.
        Tween.Sequence()
            .Append(doomed.Transform.MoveX(3f, 0.5f))
            .Join(survivor.Transform.MoveX(3f, 0.5f))
            .OnComplete(() => done++);
        Frames(5);
        SceneObject.Destroy(doomed);
        Frames(40);
        Assert.Equal(3f, survivor.Transform.Position.X);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Killing_by_target_stops_the_tweens_of_the_object_its_transform_and_components()
    {
        var panel = new SceneObject("Panel");
        var other = new SceneObject("Other");
        var renderer = panel.AddComponent<SpriteRenderer>();
        var events = new List<string>();
        var move = panel.Transform.LocalMoveY(3f, 1f).OnComplete(() => events.Add("move"));
        var fade = renderer.FadeTo(0f, 1f).OnComplete(() => events.Add("fade"));
        var part = other.Transform.MoveX(1f, 1f);
        var partOfPanel = panel.Transform.ScaleTo(0f, 1f);
        var sequence = Tween.Sequence().Append(part).Join(partOfPanel).OnComplete(() => events.Add("sequence"));
        var untouched = other.Transform.MoveY(1f, 1f);
        Frames(5);

        // The renderer is the target of the fade alone. With complete set, the fade jumps to alpha
        // 0 and reports, while the moves of the same panel go on.
        Tweens.Kill(renderer, complete: true);
        Assert.Equal(["fade"], events);
        Assert.Equal(0f, renderer.Color.A);

        // The panel as target also reaches its transform, including the scale part inside the
        // sequence. The part that moves the other object is spared, so the sequence can still
        // complete.
        Tweens.Kill(panel);
        Frames(60);
        Assert.True(move.IsKilled);
        Assert.True(partOfPanel.IsKilled);
        Assert.False(part.IsKilled);
        Assert.True(sequence.IsComplete);
        Assert.True(untouched.IsComplete);
        // Killed without completing, the scale stays where it was and does not jump to 0.
        Assert.NotEqual(Vector3.Zero, panel.Transform.LocalScale);
        Assert.Equal(["fade", "sequence"], events);
    }
}
