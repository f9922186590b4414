/*
 * Checks the system that runs the tweens as a whole: that it allocates no memory while tweens are
 * running, and that an engine reset drops them. Both tests also read its count of live tweens.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Platform.Tests.Tweening;

public sealed class TweenSystemTests : EngineTest
{
    [Fact]
    public void Running_tweens_allocate_nothing_frame_to_frame()
    {
        var box = new SceneObject("Box");
        var sprite = box.AddComponent<SpriteRenderer>();
        var coins = 0;
        box.Transform.MoveTo(new Vector3(5, 5, 0), 100f).WithLoops(-1, LoopMode.Yoyo);
        box.Transform.PunchScale(Vector3.One, 100f);
        box.Transform.ShakeRotation(5f, 100f);
        sprite.ColorTo(Color.Black, 100f).WithDelay(0.5f);
        Tween.To(() => coins, c => coins = c, 1000, 100f);
        Tween.Sequence()
            .Append(box.Transform.LocalMoveX(1f, 50f))
            .AppendCallback(() => coins++)
            .Append(box.Transform.LocalMoveY(1f, 50f));
        var system = Engine.GetSystem<TweenSystem>();
        // The warm-up gets start-up allocations and the half-second delay out of the way. The
        // tweens last far longer than the test, so none ends while memory is measured.
        Frames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            // Calling the system directly keeps the rest of an engine frame out of the
            // measurement.
            system.AfterUpdate();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Five single tweens and the sequence; the two moves inside the sequence are not counted
        // separately.
        Assert.Equal(6, system.Count);
    }

    [Fact]
    public void An_engine_reset_drops_every_tween()
    {
        var value = 0f;
        Tween.To(() => value, v => value = v, 1f, 1f);
        Frames(1);
        var engine = Engine.Reset();
        // A whole second would bring a surviving tween to 1, so a value still under 0.1 shows that
        // it is gone.
        engine.Step(1f);
        Assert.True(value < 0.1f);
        Assert.Equal(0, engine.GetSystem<TweenSystem>().Count);
    }
}
