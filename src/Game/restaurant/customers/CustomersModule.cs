/*
 * Hooks the customers into the platform: two generators that draw sprites from their names and
 * return null for names they do not draw, the customer templates, and the builders of the Street
 * and Entry scenes.
 */
using SweetStreet.Game.Restaurant.Customers.Art;
using SweetStreet.Game.Restaurant.Customers.Scenes;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Customers;

/// <summary>The animal customers, the street of shops and the restaurant's entry scene.</summary>
public sealed class CustomersModule : IGameModule
{
    public void Install()
    {
        SpriteLibrary.RegisterGenerator(AnimalArt.Generate);
        SpriteLibrary.RegisterGenerator(StreetArt.Generate);
        CustomerTemplates.Register();
        SceneManager.Register(StreetScene.Name, StreetScene.Build);
        SceneManager.Register(EntryScene.Name, EntryScene.Build);
    }
}
