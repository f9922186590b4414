/*
 * Seats the customer once on creation and again for each CharactorCreator_Create notification,
 * always at this object's own position, whereas Restaurant2CharactorCreator passes null and leaves
 * the place to the template.
 */
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>Seats the current customer at this object's place in a restaurant scene.</summary>
public sealed class restaurant1CharactorCreator : Component
{
    public const string CreateNotification = "CharactorCreator_Create";

    public string[] charactorSit = [];

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CreateNotification);
        Seat();
    }

    public void CharactorCreator_Create(Notification notification) => Seat();

    private void Seat() => CustomerTemplates.CreateSeated(charactorSit, Transform.Position);
}
