using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>
/// A customer walking from one x to another as soon as it is made; <see cref="Arrive"/> runs once,
/// in the first frame it is near the end (it stays near for many frames).
/// </summary>
public abstract class ArrivingWalk : Component
{
    private SmoothWalk? walk;
    private bool arrived;

    protected abstract float FromX { get; }

    protected abstract float ToX { get; }

    protected abstract float Speed { get; }

    protected abstract void Arrive();

    protected override void OnCreate()
    {
        walk = new SmoothWalk(FromX, ToX, Speed);
        Transform.Position = Transform.Position with { X = FromX };
    }

    protected override void OnUpdate()
    {
        if (walk is null)
        {
            return;
        }
        var x = walk.Step(Clock.DeltaTime);
        Transform.Position = Transform.Position with { X = x };
        if (walk.IsNear(x) && !arrived)
        {
            arrived = true;
            Arrive();
        }
    }
}
