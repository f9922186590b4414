using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Breathes: the x and y scale swell a little above the starting size and back.</summary>
public sealed class ZoomInOut : Component
{
    public float floatStrength = 0.5f;
    public float speed = 5f;
    public float originalSize;

    private float startTime;

    protected override void OnCreate() => originalSize = Transform.LocalScale.X;

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        var t = Clock.Time - startTime;
        var size = originalSize + (floatStrength * (MathF.Sin(t * speed) + 1f) / 10f);
        Transform.LocalScale = Transform.LocalScale with { X = size, Y = size };
    }
}
