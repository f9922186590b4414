/*
 * Covers the small effect components one by one: pulsing, blinking, swaying, camera shakes, timed
 * removal, a launched body, the win area, particle clean-up and a drawn line. Each test adds the
 * component to a fresh object, steps frames or seconds, and reads the transform, colour, animator
 * or draw list. Where a component needs its fields or neighbours at start-up, the object is built
 * between BeginBuild and EndBuild. Motion is checked by ranges, since exact values depend on where
 * a frame falls in the cycle.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Tests.Core.Behaviours;

public sealed class EffectBehaviourTests : GameTest
{
    [Fact]
    public void ZoomInOut_breathes_between_its_size_and_a_tenth_more_leaving_z_alone()
    {
        var obj = new SceneObject("Balloon");
        obj.Transform.LocalScale = new Vector3(2f, 2f, 3f);
        obj.AddComponent<ZoomInOut>();
        var sizes = new List<float>();

        for (var i = 0; i < 120; i++)
        {
            Frames(1);
            sizes.Add(obj.Transform.LocalScale.X);
            Assert.Equal(obj.Transform.LocalScale.X, obj.Transform.LocalScale.Y);
            Assert.Equal(3f, obj.Transform.LocalScale.Z);
        }

        // A size of 2 may grow by a tenth to 2.1. The inner limits 2.01 and 2.09 prove that the
        // motion reaches both ends, and the 1e-5 allows for float rounding.
        Assert.InRange(sizes.Min(), 2f, 2.01f);
        Assert.InRange(sizes.Max(), 2.09f, 2.1f + 1e-5f);
    }

    [Fact]
    public void Blink_fades_its_sprite_in_and_out()
    {
        var sprite = new SceneObject("Star").AddComponent<SpriteRenderer>();
        sprite.AddComponent<Blink>();
        var alphas = new List<float>();

        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            alphas.Add(sprite.Color.A);
        }

        Assert.True(alphas.Min() < 0.1f);
        Assert.True(alphas.Max() > 0.9f);
        // Red stays at 1, so the fade works through alpha and does not darken the sprite.
        Assert.Equal(1f, sprite.Color.R);
    }

    [Fact]
    public void AutoRotate_sways_within_a_small_angle_each_frame()
    {
        var leaf = new SceneObject("Leaf").AddComponent<AutoRotate>();
        var previous = 0f;

        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            // This compares with the previous frame, not with the start, so it limits the turn per
            // frame while the total angle may build up.
            Assert.InRange(leaf.Transform.LocalRotation - previous, -0.05f - 1e-5f, 0.05f + 1e-5f);
            previous = leaf.Transform.LocalRotation;
        }
        Assert.InRange(leaf.diff, 0f, 10f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_camera_shakes_jiggle_for_their_time_and_end_where_they_started(bool timedSequence)
    {
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(1f, 2f, -10f);
        // Two separate components are held to the same contract, with the same two arguments.
        if (timedSequence)
        {
            camera.AddComponent<ShakeCamera>().StartShake(0.1f, 0.2f);
        }
        else
        {
            camera.AddComponent<CameraShake>().ShakeCamera(0.1f, 0.2f);
        }

        // Three frames fall inside the 0.2 s shake, and the 0.3 s step then goes past its end. The
        // return must be exact, or repeated shakes would make the camera drift.
        Frames(3);
        Assert.NotEqual(new Vector3(1f, 2f, -10f), camera.Transform.Position);
        Seconds(0.3f);
        Assert.Equal(new Vector3(1f, 2f, -10f), camera.Transform.Position);
        // Further frames show that nothing goes on moving the camera after it has been put back.
        Frames(5);
        Assert.Equal(new Vector3(1f, 2f, -10f), camera.Transform.Position);
    }

    [Fact]
    public void SelfDestroy_and_DestroyMethod_remove_their_objects()
    {
        var timed = new SceneObject("Puff").AddComponent<SelfDestroy>();
        var button = new SceneObject("Close").AddComponent<DestroyMethod>();

        button.DestroyMe();
        Frames(1);
        Assert.True(button.Owner.IsDestroyed);
        // SelfDestroy runs on its default delay. The object must be alive just after 1.4 s and
        // gone just after 1.6 s, so changing that default can break this test.
        Seconds(1.4f);
        Assert.False(timed.Owner.IsDestroyed);
        Seconds(0.2f);
        Assert.True(timed.Owner.IsDestroyed);
    }

    [Fact]
    public void DestroyGameObject_lets_its_children_live_on_and_its_sound_finish()
    {
        Engine.BeginBuild();
        var crate = new SceneObject("Crate");
        // The coin is a child of the crate, so it would be destroyed with it unless it is detached
        // first.
        var coin = new SceneObject("Coin", crate.Transform);
        var breaker = crate.AddComponent<DestroyGameObject>();
        breaker.delay = 0.5f;
        breaker.destroySound = new AudioClip("crack", new float[SoundGenerator.SampleCount(1f)]);
        Engine.EndBuild();

        Seconds(0.6f);

        Assert.True(crate.IsDestroyed);
        Assert.False(coin.IsDestroyed);
        // The crate is already gone, so the sound has to play on an object of its own.
        Assert.True(SceneObject.Find("One shot audio")!.GetComponent<AudioSource>()!.IsPlaying);
        // About 1.1 s have now passed since the build. The 1 s clip is over by then only if it
        // started with the crate and not at the end of the 0.5 s delay.
        Seconds(0.5f);
        Assert.Null(SceneObject.Find("One shot audio"));
    }

    [Fact]
    public void MoveToRight_shoots_right_and_reports_at_once()
    {
        var heard = new SceneObject("Listener").AddComponent<Listener>();
        NotificationCenter.DefaultCenter.AddObserver(heard, "Cart_Gone");
        Engine.BeginBuild();
        var cart = new SceneObject("Cart");
        // Without gravity the body does not fall while it moves right.
        cart.AddComponent<PhysicsBody>().GravityScale = 0f;
        cart.AddComponent<MoveToRight>().methodName = "Cart_Gone";
        Engine.EndBuild();

        Frames(1);
        // One frame in, the cart is still on its way, so the report marks the launch and not an
        // arrival.
        Assert.Equal(1, heard.Count);
        Seconds(0.5f);

        // Covering 15 to 25 units in about 0.5 s means a speed of roughly 30 to 50 units per
        // second.
        Assert.InRange(cart.Transform.Position.X, 15f, 25f);
    }

    [Fact]
    public void WinArea_hides_when_enabled_and_shows_by_trigger()
    {
        Engine.BeginBuild();
        var area = new SceneObject("WinArea");
        var animator = area.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        animator.AddState("Glow", new AnimationClip("Glow", 1f, loop: true));
        animator.AddTransition("Idle", "Glow", TransitionCondition.Trigger(WinArea.RunningParameter));
        // The parameter is set before WinArea is added, so finding it false later proves that
        // WinArea cleared it. Left set, it would have let the animator go straight to Glow.
        animator.SetBool(WinArea.RunningParameter, true);
        area.AddComponent<WinArea>();
        Engine.EndBuild();
        Frames(2);
        Assert.False(animator.GetBool(WinArea.RunningParameter));
        Assert.Equal("Idle", animator.CurrentState);

        // Show is static, so the caller needs no reference to the area.
        WinArea.Show();
        Frames(2);
        Assert.Equal("Glow", animator.CurrentState);
    }

    [Fact]
    public void A_finished_effect_or_one_out_of_view_removes_itself()
    {
        new SceneObject("Main Camera").AddComponent<Camera>();
        var burst = new SceneObject("Burst");
        var emitter = burst.AddComponent<ParticleEmitter>();
        // Emission and particle lifetime add up to 0.4 s, so the burst still exists after two
        // frames and is finished after a further 0.6 s.
        emitter.Duration = 0.2f;
        emitter.Lifetime = 0.2f;
        emitter.BurstCount = 5;
        burst.AddComponent<DestroyFinishedParticles>();
        var away = new SceneObject("Away");
        away.Transform.Position = new Vector3(30f, 0f, 0f);
        // A looping emitter does not finish, so its removal can only come from lying outside the
        // camera's view.
        away.AddComponent<ParticleEmitter>().Looping = true;
        away.AddComponent<DestroyFinishedParticles>();

        Frames(2);
        Assert.False(burst.IsDestroyed);
        Assert.True(away.IsDestroyed);
        Seconds(0.6f);
        Assert.True(burst.IsDestroyed);
    }

    [Fact]
    public void NewBehaviourScript_draws_its_line_between_the_two_objects()
    {
        var from = new SceneObject("From");
        var to = new SceneObject("To");
        to.Transform.Position = new Vector3(3f, 4f, 0f);
        var line = new SceneObject("Rope").AddComponent<NewBehaviourScript>();
        line.f = from;
        line.f1 = to;
        var list = new DrawList();

        Engine.Render(list);

        // Single fails on zero lines as well as on two, so the component must draw exactly one
        // line per render.
        var drawn = Assert.Single(list.World.ToArray(), c => c.Kind == DrawKind.Line);
        Assert.Equal(Vector2.Zero, drawn.Position);
        Assert.Equal(new Vector2(3f, 4f), drawn.End);
    }

    private sealed class Listener : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// The method's name must equal the cart's methodName, since the notification is delivered
        /// by name.
        /// </summary>
        public void Cart_Gone() => Count++;
    }
}
