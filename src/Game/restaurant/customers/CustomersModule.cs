using SweetStreet.Game.Restaurant.Customers.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>The animal customers, the street of shops and the restaurant's entry scene.</summary>
public sealed class CustomersModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(AnimalArt.Generate);
    }
}
