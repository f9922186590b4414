namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>
/// A walk along x that eases in and out (smoothstep) from one point to another; <see cref="Speed"/>
/// is the part of the walk done per second, so 0.3 takes about 3.3 seconds.
/// </summary>
public sealed class SmoothWalk(float fromX, float toX, float speed)
{
    public const float ArriveDistance = 0.1f;

    private float progress;

    public float FromX { get; } = fromX;

    public float ToX { get; } = toX;

    public float Speed { get; } = speed;

    public bool IsDone => progress >= 1f;

    /// <summary>Advances by <paramref name="seconds"/> and returns the new x.</summary>
    public float Step(float seconds)
    {
        progress += seconds * Speed;
        var u = Math.Clamp(progress, 0f, 1f);
        var s = (3f * u * u) - (2f * u * u * u);
        return FromX + ((ToX - FromX) * s);
    }

    public bool IsNear(float x) => MathF.Abs(x - ToX) < ArriveDistance;
}
