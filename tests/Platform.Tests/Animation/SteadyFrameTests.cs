/*
 * Guards the rule that an animated scene allocates no managed memory per frame once it is warm.
 * One object carries an animator, a skeleton, a looping emitter and a trail, all running together.
 * The same frames are run twice, and only the second run is measured, by comparing the thread's
 * allocation counter before and after.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tests.Animation;

public sealed class SteadyFrameTests : EngineTest
{
    /// <summary>
    /// Receives the clip's "Beat" event by method name, and moves a little each update so that the
    /// trail keeps getting new points.
    /// </summary>
    private sealed class Drummer : Component
    {
        public int Beats { get; private set; }

        public void Beat() => Beats++;

        protected internal override void OnUpdate() => Transform.Position2 += new Vector2(0.1f, 0);
    }

    [Fact]
    public void Running_animations_particles_and_trails_allocate_nothing_per_frame()
    {
        var obj = new SceneObject("Band");
        var child = new SceneObject("Arm", obj.Transform);
        child.AddComponent<SpriteRenderer>();
        var drummer = obj.AddComponent<Drummer>();
        obj.AddComponent<Animator>().AddState("Play", new AnimationClip("Play", 0.5f, loop: true)
            .Add(AnimationTracks.LocalPosition("Arm", KeyInterpolation.Linear, new(0, Vector3.Zero), new(0.5f, Vector3.One)))
            .Add(AnimationTracks.SpriteAlpha("Arm", KeyInterpolation.Linear, new(0, 1f), new(0.5f, 0f)))
            .Add(AnimationTracks.SpriteSwap("Arm", new(0, "arm_up"), new(0.25f, "arm_down")))
            .AddEvent(0.1f, "Beat"));
        var skeleton = obj.AddComponent<SkeletalAnimation>();
        skeleton.AddClip(new SkeletonClip("Sway", 0.5f, playCount: 0).Add(new BoneTimeline("Arm")
        {
            Rotation = KeyframeCurves.Float(KeyInterpolation.Linear, new(0, 0f), new(0.5f, 30f)),
            SlotColor = KeyframeCurves.Color(KeyInterpolation.Linear, new(0, Color.White), new(0.5f, Color.Black)),
        }));
        skeleton.Play("Sway");
        var sparks = obj.AddComponent<ParticleEmitter>();
        sparks.RatePerSecond = 60;
        sparks.BurstCount = 5;
        sparks.Looping = true;
        obj.AddComponent<TrailRenderer>();
        var list = new DrawList();
        // Warm-up: first-use costs such as growing buffers and compiling methods fall here. The
        // same draw list must be reused below, or its own growth would be counted.
        RunFrames(120, list);

        // The counter covers only the current thread, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(120, list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check, a scene that had stopped animating could pass by doing nothing.
        Assert.True(drummer.Beats >= 4, "the clip's event keeps firing");
        Assert.Equal(0, allocated);
    }

    private void RunFrames(int count, DrawList list)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step(Frame);
            Engine.Render(list);
        }
    }
}
