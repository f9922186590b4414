using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>The entry scene's customer walking in from the left to the table; says so once on arrival.</summary>
public sealed class CharactorWalkToTable : Component
{
    public const float StartX = -13f;
    public const float TableX = 0f;
    public const float Speed = 0.3f;

    private readonly SmoothWalk walk = new(StartX, TableX, Speed);
    private bool arrived;

    protected override void OnCreate() => Transform.Position = Transform.Position with { X = StartX };

    protected override void OnUpdate()
    {
        var x = walk.Step(Clock.DeltaTime);
        Transform.Position = Transform.Position with { X = x };
        if (walk.IsNear(x) && !arrived)
        {
            arrived = true;
            NotificationCenter.DefaultCenter.PostNotification(this, CharactorRandomCreator.CreateSitNotification);
        }
    }
}
