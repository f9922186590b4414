using SweetStreet.Game.Restaurant.Menu;

namespace SweetStreet.Game.Tests.Restaurant;

/// <summary>The scenes the restaurant's flows leave to, stood in for so a test can count the visits.</summary>
internal static class RestaurantExits
{
    public const string Home = "Home";

    /// <summary>Home and the entry, for tests that play into the shops themselves.</summary>
    public static readonly string[] Outside = [Home, "Entry Stub"];

    public static readonly string[] Scenes = [.. Outside, UI_Menu.JuicePickUpScene, UI_Menu.IceCreamPickUpScene];
}
