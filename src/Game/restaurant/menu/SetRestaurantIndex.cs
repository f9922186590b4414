using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>Fixes the current restaurant for a scene that is entered without passing the menu.</summary>
public sealed class SetRestaurantIndex : Component
{
    public int RestaurantIndex = 1;

    protected override void OnCreate() => GameData2.RestaurantIndex = RestaurantIndex;
}
