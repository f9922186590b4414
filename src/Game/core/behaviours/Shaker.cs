using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>What both camera shakes share: a timer, a strength and the place to return to.</summary>
public abstract class Shaker : Component
{
    public float shakeTimer;
    public float shakeAmount;
    public Vector3 originalPos;

    protected override void OnCreate() => originalPos = Transform.Position;

    /// <summary>Starts the timer; the shake runs while it has time left.</summary>
    protected void Begin(float power, float duration)
    {
        shakeTimer = duration;
        shakeAmount = power;
    }

    /// <summary>Adds this frame's random offset inside a circle of the strength (offsets add up); false once the time is up.</summary>
    protected bool NudgeWhileTimed()
    {
        if (shakeTimer < 0)
        {
            return false;
        }
        var angle = GameRandom.Shared.NextSingle() * MathF.Tau;
        var radius = MathF.Sqrt(GameRandom.Shared.NextSingle()) * shakeAmount;
        Transform.Position += new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
        shakeTimer -= Clock.DeltaTime;
        return true;
    }
}
