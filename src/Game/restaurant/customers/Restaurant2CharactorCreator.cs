using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>Seats the current customer at the seated template's own place in a restaurant scene.</summary>
public sealed class Restaurant2CharactorCreator : Component
{
    public string[] charactorSit = [];

    protected override void OnCreate() => CustomerTemplates.CreateSeated(charactorSit, null);
}
