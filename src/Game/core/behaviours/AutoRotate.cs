/*
 * Turns its object about z each frame by an amount taken from a sine of the time since OnStart.
 */
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Sways about z, each object on its own random phase.</summary>
public sealed class AutoRotate : Component
{
    public float floatStrength = 0.5f;
    public float speed = 5f;
    public float diff;
    public float originalZ;

    private float startTime;

    protected override void OnCreate()
    {
        // A phase from 0 to 10 radians covers more than a full sine cycle (about 6.28); it
        // replaces any value set earlier.
        diff = (float)(GameRandom.Shared.NextDouble() * 10.0);
        originalZ = Transform.LocalEulerAngles.Z;
    }

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        var t = Clock.Time - startTime;
        Transform.LocalRotation += originalZ + (MathF.Sin(diff + (t * speed)) / 10f * floatStrength);
    }
}
