using SweetStreet.Game.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>The entry scene's customer walking in from the left to the table; says so once on arrival.</summary>
public sealed class CharactorWalkToTable : ArrivingWalk
{
    public const float StartX = -13f;
    public const float TableX = 0f;

    protected override float FromX => StartX;

    protected override float ToX => TableX;

    protected override float Speed => 0.3f;

    protected override void Arrive() =>
        NotificationCenter.DefaultCenter.PostNotification(this, CharactorRandomCreator.CreateSitNotification);
}
