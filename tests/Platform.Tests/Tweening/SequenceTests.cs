/*
 * Checks sequences, which place tweens, pauses and callbacks on one timeline and play them as a
 * single tween. The tests build a timeline, run frames of 1/60 second and compare positions or the
 * recorded events with the frame where each part should act. They also cover looping and yoyo,
 * killing and completing, nesting, and the calls a sequence refuses. A part is set up before the
 * sequence starts, because the timeline is closed once it has run a frame.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Tests.Tweening;

public sealed class SequenceTests : EngineTest
{
    private readonly List<string> events = [];

    /// <summary>
    /// Adds the frame number to the name, so one list comparison checks both the order and the
    /// timing of events.
    /// </summary>
    private void Record(string what) => events.Add($"{what}@{Clock.FrameCount}");

    [Fact]
    public void Parts_run_at_their_places_on_the_timeline()
    {
        var box = new SceneObject("Box");
        var sequence = Tween.Sequence()
            .Append(box.Transform.MoveX(3f, 0.5f).OnStart(() => Record("x start")).OnComplete(() => Record("x end")))
            .Join(box.Transform.ScaleTo(2f, 0.25f).OnComplete(() => Record("scale end")))
            .AppendInterval(0.25f)
            .AppendCallback(() => Record("callback"))
            .Append(box.Transform.MoveY(-1f, 0.5f).OnStart(() => Record("y start")))
            .Insert(0.1f, Tween.To(() => 0f, _ => { }, 1f, 0.1f).OnStart(() => Record("inserted")))
            .OnComplete(() => Record("done"));

        // The appended pieces take 0.5 + 0.25 + 0.5 seconds. The joined part ends at 0.25 and the
        // inserted one at 0.2, so neither makes the timeline longer.
        Assert.Equal(1.25f, sequence.Duration);
        Frames(75);

        // Times become frames at 60 a second: 0.1 is frame 6, 0.75 is frame 45. The callback and
        // the y move share frame 45 and must run in timeline order.
        Assert.Equal(
            ["x start@1", "inserted@6", "scale end@15", "x end@30", "callback@45", "y start@45", "done@75"],
            events);
        Assert.Equal(new Vector3(3f, -1f, 0f), box.Transform.Position);
        Assert.Equal(new Vector3(2f), box.Transform.LocalScale);
        Assert.Equal(0, Engine.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void Each_part_starts_from_where_the_part_before_left_the_value()
    {
        var box = new SceneObject("Box");
        var seen = new List<float>();
        box.Transform.Position = new Vector3(1, 0, 0);
        Tween.Sequence()
            .Append(box.Transform.MoveX(5f, 0.2f))
            .Append(box.Transform.MoveX(2f, 0.2f).WithEase(Ease.Linear).OnUpdate(() => seen.Add(box.Transform.Position.X)));
        Frames(24);
        // One frame into its 12, the second move is near 4.75 on the way from 5 to 2. Had it read
        // its start when it was created, it would begin near 1.
        Assert.InRange(seen[0], 4.5f, 5f);
        Assert.Equal(2f, seen[^1]);
    }

    [Fact]
    public void A_finished_part_does_not_overwrite_a_later_part_added_before_it()
    {
        var box = new SceneObject("Box");
        // The parts are added in reverse of their playing order: the move to 2 runs first, the
        // move to 5 follows.
        Tween.Sequence()
            .Insert(0.5f, box.Transform.MoveX(5f, 0.5f))
            .Insert(0f, box.Transform.MoveX(2f, 0.5f));
        Frames(45);
        // Halfway through the later move X must lie between 2 and 5. If the finished part still
        // wrote its end value each frame, X would be stuck at 2.
        Assert.InRange(box.Transform.Position.X, 2.1f, 4.99f);
        Frames(15);
        Assert.Equal(5f, box.Transform.Position.X);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_parts_and_calls_back_every_round()
    {
        var box = new SceneObject("Box");
        var callbacks = 0;
        var completions = 0;
        Tween.Sequence()
            .Append(box.Transform.MoveX(4f, 0.25f))
            .Append(box.Transform.MoveX(6f, 0.25f))
            .AppendCallback(() => callbacks++)
            .WithLoops(3)
            .OnComplete(() => completions++);

        // One round is 30 frames, so this is three frames into the second. X must be near the
        // start of the move from 0 to 4 again, not coming down from the 6 where the first round
        // ended.
        Frames(30 + 3);
        Assert.Equal(1, callbacks);
        Assert.InRange(box.Transform.Position.X, 0.01f, 2f);
        // 90 frames in all make three rounds: the callback runs in each, the completion only after
        // the last.
        Frames(57);
        Assert.Equal(3, callbacks);
        Assert.Equal(1, completions);
        Assert.Equal(6f, box.Transform.Position.X);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start()
    {
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(1, 1, 0);
        Tween.Sequence()
            .Append(box.Transform.MoveX(4f, 0.25f))
            .Append(box.Transform.MoveX(-2f, 0.25f))
            .Join(box.Transform.MoveY(3f, 0.1f))
            .WithLoops(2, LoopMode.Yoyo);

        Frames(30);
        Assert.Equal(new Vector3(-2, 3, 0), box.Transform.Position);
        // Halfway back the timeline is at 0.25, where the second move and the joined Y move begin.
        // X is therefore at 4, the end of the first move, and Y is back at 1.
        Frames(15);
        Assert.Equal(4f, box.Transform.Position.X, 4);
        Assert.Equal(1f, box.Transform.Position.Y, 4);
        Frames(15);
        Assert.Equal(new Vector3(1, 1, 0), box.Transform.Position);
    }

    [Fact]
    public void Killing_a_sequence_stops_its_parts_and_completing_it_finishes_them_all()
    {
        var killedBox = new SceneObject("Killed");
        var killed = Tween.Sequence()
            .Append(killedBox.Transform.MoveX(4f, 0.5f))
            .AppendCallback(() => Record("killed callback"));
        var doneBox = new SceneObject("Done");
        var completed = Tween.Sequence()
            .Append(doneBox.Transform.MoveX(4f, 0.5f))
            .AppendCallback(() => Record("callback"))
            .Append(doneBox.Transform.MoveY(2f, 0.5f))
            .OnComplete(() => Record("done"));
        Frames(10);
        var x = killedBox.Transform.Position.X;
        killed.Kill();
        // Completing at frame 10 must still run the callback and the Y move that had not been
        // reached, then report done, all in that frame. The killed sequence keeps its X and its
        // callback stays silent.
        completed.Complete();
        Frames(60);

        Assert.Equal(x, killedBox.Transform.Position.X);
        Assert.Equal(new Vector3(4, 2, 0), doneBox.Transform.Position);
        Assert.Equal(["callback@10", "done@10"], events);
    }

    [Fact]
    public void Sequences_nest()
    {
        var box = new SceneObject("Box");
        // Appending inner hands its timing to the outer sequence: it starts after the pause at 0.5
        // and its two moves end at 1 second, frame 60, instead of running at once by itself.
        var inner = Tween.Sequence()
            .Append(box.Transform.MoveX(1f, 0.25f))
            .Append(box.Transform.MoveX(2f, 0.25f));
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(inner)
            .AppendCallback(() => Record("after inner"));
        Frames(45);
        Assert.True(box.Transform.Position.X is > 1f and < 2f);
        Frames(15);
        Assert.Equal(2f, box.Transform.Position.X);
        Assert.Equal(["after inner@60"], events);
    }

    [Fact]
    public void A_part_set_up_after_it_was_added_still_gets_its_full_time()
    {
        var value = 0f;
        var part = Tween.To(() => value, v => value = v, 1f, 0.25f);
        var sequence = Tween.Sequence().Append(part).OnComplete(() => Record("done"));
        // The sequence must see settings made after Append. The delay counts once and the loops
        // twice, 0.25 + 2 × 0.25 = 0.75, so done comes at frame 45.
        part.WithDelay(0.25f).WithLoops(2);
        Assert.Equal(0.75f, sequence.Duration);
        Frames(45);
        Assert.Equal(1f, value);
        Assert.Equal(["done@45"], events);
    }

    [Fact]
    public void Misuse_is_refused()
    {
        var value = 0f;
        var sequence = Tween.Sequence();
        var part = Tween.To(() => value, v => value = v, 1f, 1f);
        sequence.Append(part);
        // A tween can belong to one sequence only, and a sequence can't contain itself.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(part));
        Assert.Throws<InvalidOperationException>(() => sequence.Append(sequence));
        // An endless part would leave no end for the parts after it. It is refused both ways
        // round: when a part becomes endless after being added, and when an endless tween is
        // added.
        Assert.Throws<InvalidOperationException>(() => part.WithLoops(-1));
        Assert.Throws<InvalidOperationException>(() =>
            sequence.Append(Tween.To(() => value, v => value = v, 1f, 1f).WithLoops(-1)));
        // One frame is enough to start the sequence, and from then on nothing more can be
        // appended.
        Frames(1);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }
}
