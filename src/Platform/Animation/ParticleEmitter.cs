using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Animation;

/// <summary>
/// A small particle effect: a burst at the start of each cycle and/or a steady rate, particles
/// flying out in a cone under gravity, growing or shrinking and changing colour over their life,
/// drawn as a sprite or a circle. Emission lasts <see cref="Duration"/> seconds (or repeats when
/// looping); the effect plays on until its last particle has died. Particles live in a fixed
/// array of <see cref="MaxParticles"/>; when it is full, new ones are skipped.
/// </summary>
public sealed class ParticleEmitter : WorldRenderer
{
    private Particle[] particles = new Particle[100];
    private int alive;
    private Random random = new();
    private float cycleTime;
    private float rateDebt;

    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            Array.Resize(ref particles, Math.Max(1, value));
            alive = Math.Min(alive, particles.Length);
        }
    }

    /// <summary>Particles emitted at once when a cycle begins.</summary>
    public int BurstCount { get; set; }

    public float RatePerSecond { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    public float StartSpeedMin { get; set; } = 1f;

    public float StartSpeedMax { get; set; } = 1f;

    /// <summary>Degrees from the object's x axis the particles fly towards (90 = up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width of the cone around <see cref="Direction"/> in degrees (360 = all round).</summary>
    public float Spread { get; set; }

    /// <summary>World units per second squared, in world directions.</summary>
    public Vector2 Gravity { get; set; }

    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.2f;

    /// <summary>The colour at birth is <see cref="WorldRenderer.Color"/>; it turns into this by death.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Art for each particle; null draws circles.</summary>
    public string? SpriteName { get; set; }

    /// <summary>Particles stay where they were born; otherwise they move with the object.</summary>
    public bool SimulateInWorld { get; set; } = true;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True while emitting or while any particle is still alive.</summary>
    public bool IsPlaying => IsEmitting || alive > 0;

    public int ParticleCount => alive;

    /// <summary>Makes the effect repeatable (tests, replays).</summary>
    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>Starts a new cycle with its burst, keeping particles already flying.</summary>
    public void Play()
    {
        IsEmitting = true;
        cycleTime = 0;
        rateDebt = 0;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; live particles fly on until they die.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => alive = 0;

    protected internal override void OnStart()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0)
        {
            return;
        }
        Simulate(seconds);
        if (IsEmitting)
        {
            EmitOverTime(seconds);
        }
    }

    public override void Draw(DrawList list)
    {
        var dot = Command(SpriteName is null ? DrawKind.Circle : DrawKind.Sprite);
        dot.Sprite = SpriteName;
        for (var i = 0; i < alive; i++)
        {
            ref readonly var p = ref particles[i];
            var life = p.Lifetime > 0 ? p.Age / p.Lifetime : 1f;
            var size = StartSize + ((EndSize - StartSize) * life);
            dot.Tint = Color.Lerp(Color, EndColor, life);
            dot.Size = new Vector2(size, size);
            dot.Position = SimulateInWorld ? p.Position : LocalToWorld(new Vector3(p.Position, 0f));
            if (dot.Tint.A > 0 && size > 0)
            {
                list.AddWorld(dot);
            }
        }
    }

    private void Simulate(float seconds)
    {
        var gravity = SimulateInWorld ? Gravity : Transform.Rotate(Gravity, -Transform.Rotation);
        for (var i = alive - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter; the last particle fills the gap.
                particles[i] = particles[--alive];
                continue;
            }
            p.Velocity += gravity * seconds;
            p.Position += p.Velocity * seconds;
        }
    }

    private void EmitOverTime(float seconds)
    {
        rateDebt += RatePerSecond * seconds;
        var due = (int)rateDebt;
        rateDebt -= due;
        Emit(due);
        cycleTime += seconds;
        if (cycleTime < Duration)
        {
            return;
        }
        // A cycle of no length cannot repeat; it ends after its burst.
        if (Looping && Duration > 0)
        {
            cycleTime -= Duration;
            Emit(BurstCount);
        }
        else
        {
            IsEmitting = false;
        }
    }

    private void Emit(int count)
    {
        var origin = SimulateInWorld ? Transform.Position2 : Vector2.Zero;
        var heading = Direction + (SimulateInWorld ? Transform.Rotation : 0f);
        for (var i = 0; i < count && alive < particles.Length; i++)
        {
            var angle = (heading + ((random.NextSingle() - 0.5f) * Spread)) * MathF.PI / 180f;
            var speed = StartSpeedMin + ((StartSpeedMax - StartSpeedMin) * random.NextSingle());
            particles[alive++] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = Lifetime,
            };
        }
    }
}
