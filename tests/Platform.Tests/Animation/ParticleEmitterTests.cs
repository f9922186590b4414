/*
 * Checks the particle emitter through the real engine: particle counts, lifetimes, looping, the
 * fixed store, motion and the space particles live in. A test builds its emitter with NewEmitter,
 * advances it with Run, then reads both the emitter's state and the shared draw list. Nothing
 * calls Play before the first Run, so the tests also rely on a new emitter starting by itself.
 */
using System.Numerics;
using SweetStreet.Platform.Animation;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tests.Animation;

public sealed class ParticleEmitterTests : EngineTest
{
    private readonly DrawList drawn = new();

    /// <summary>
    /// Settings are applied after the component is attached but before the first step, which is
    /// when a burst comes out. The fixed seed makes random choices repeat from run to run.
    /// </summary>
    private ParticleEmitter NewEmitter(Action<ParticleEmitter> setUp)
    {
        var emitter = new SceneObject("ParticleFinish").AddComponent<ParticleEmitter>();
        emitter.Reseed(7);
        setUp(emitter);
        return emitter;
    }

    /// <summary>
    /// Renders once, after the last step, so the draw list shows only the final state. Its old
    /// contents are replaced, which lets one list serve several calls.
    /// </summary>
    private void Run(int steps)
    {
        EighthSteps.Run(Engine, steps);
        Engine.Render(drawn);
    }

    [Fact]
    public void A_burst_emits_its_count_which_die_at_their_lifetime()
    {
        var emitter = NewEmitter(e =>
        {
            e.BurstCount = 12;
            e.Lifetime = 0.5f;
            e.Duration = 0.25f;
        });
        emitter.Transform.Position = new Vector3(1, 2, -4);
        Run(1);
        Assert.Equal(12, emitter.ParticleCount);
        Assert.Equal(12, drawn.WorldCount);
        Assert.All(drawn.World.ToArray(), c => Assert.Equal((DrawKind.Circle, -4f), (c.Kind, c.Z)));

        // At 0.375 s the 0.25 s of emission is over but the 0.5 s particles still live, so
        // emitting and playing differ. One more step reaches 0.5 s and ends both.
        Run(2);
        Assert.False(emitter.IsEmitting);
        Assert.True(emitter.IsPlaying);
        Run(1);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
        Assert.Equal(0, drawn.WorldCount);
    }

    [Fact]
    public void A_rate_emits_over_the_duration_and_a_looping_burst_repeats_each_cycle()
    {
        var steady = NewEmitter(e =>
        {
            e.RatePerSecond = 10;
            e.Lifetime = 5f;
        });
        var looping = NewEmitter(e =>
        {
            e.BurstCount = 3;
            e.Duration = 0.5f;
            e.Looping = true;
            e.Lifetime = 5f;
        });
        // Eight steps are one second. The looping burst fires at 0, 0.5 and 1 s, so 3 x 3 = 9; by
        // two seconds it has fired five times, giving 15. The 5 s lifetime keeps deaths out of the
        // counts.
        Run(8);
        Assert.Equal(10, steady.ParticleCount);
        Assert.False(steady.IsEmitting);
        Assert.Equal(9, looping.ParticleCount);
        Assert.True(looping.IsEmitting);

        Run(8);
        Assert.Equal(10, steady.ParticleCount);
        Assert.Equal(15, looping.ParticleCount);
    }

    [Fact]
    public void Stop_lets_particles_fly_out_and_clear_removes_them()
    {
        var emitter = NewEmitter(e =>
        {
            e.RatePerSecond = 8;
            e.Looping = true;
            e.Lifetime = 1f;
        });
        Run(4);
        emitter.Stop();
        var flying = emitter.ParticleCount;
        // The total is now 1.125 s, so only the earliest particles have outlived their 1 s and the
        // emitter still counts as playing.
        Run(5);
        Assert.True(flying > 0);
        Assert.True(emitter.IsPlaying);
        Assert.True(emitter.ParticleCount < flying);

        emitter.Clear();
        Assert.False(emitter.IsPlaying);
        emitter.Play();
        Assert.True(emitter.IsPlaying);
    }

    [Fact]
    public void The_store_is_fixed_and_a_full_one_skips_new_particles()
    {
        // The burst alone asks for four times the store's capacity, and the rate keeps asking
        // afterwards.
        var emitter = NewEmitter(e =>
        {
            e.MaxParticles = 5;
            e.BurstCount = 20;
            e.RatePerSecond = 100;
        });
        Run(2);

        Assert.Equal(5, emitter.ParticleCount);
        Assert.Equal(5, drawn.WorldCount);
    }

    [Fact]
    public void Particles_fly_their_direction_under_gravity_and_change_over_life()
    {
        var emitter = NewEmitter(e =>
        {
            e.BurstCount = 1;
            e.Direction = 0;
            e.StartSpeedMin = e.StartSpeedMax = 2;
            e.Gravity = new Vector2(0, -4);
            e.Lifetime = 1f;
            e.StartSize = 1f;
            e.EndSize = 0f;
            e.Color = Color.White;
            e.EndColor = new Color(1, 0, 0, 0);
            e.SpriteName = "spark";
        });
        // Half of the 1 s life: x is 2 x 0.5 = 1, and size and colour are midway between start and
        // end.
        Run(4);

        var dot = drawn.World[0];
        Assert.Equal((DrawKind.Sprite, "spark"), (dot.Kind, dot.Sprite));
        Assert.Equal(1f, dot.Position.X, 4);
        Assert.True(dot.Position.Y < 0, "gravity pulls it down");
        Assert.Equal(new Vector2(0.5f, 0.5f), dot.Size);
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), dot.Tint);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 3f)]
    public void World_particles_stay_behind_a_moving_emitter_and_local_ones_follow(bool inWorld, float x)
    {
        var emitter = NewEmitter(e =>
        {
            e.BurstCount = 1;
            e.StartSpeedMin = e.StartSpeedMax = 0;
            e.SimulateInWorld = inWorld;
        });
        Run(1);
        // Moved only after the particle exists, so its drawn x tells whether it kept its
        // birthplace (0) or followed (3).
        emitter.Transform.Position = new Vector3(3, 0, 0);
        Run(1);

        Assert.Equal(new Vector2(x, 0), drawn.World[0].Position);
    }
}
