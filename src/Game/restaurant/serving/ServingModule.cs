using SweetStreet.Game.Restaurant.Serving.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>The juice restaurant: serving the customer and the coin reward.</summary>
public sealed class ServingModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(RestaurantArt.Generate);
        ServingTemplates.Register();
        JuiceCustomers.Register();
        RestaurantScenes.Register();
    }
}
