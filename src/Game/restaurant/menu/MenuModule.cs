using SweetStreet.Game.Restaurant.Menu.Art;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Menu;

/// <summary>The restaurant menu with its coins and unlocks, as a template any scene can hold.</summary>
public sealed class MenuModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(MenuArt.Generate);
        Templates.Register(RestaurantMenu.Template, RestaurantMenu.Build);
    }
}
