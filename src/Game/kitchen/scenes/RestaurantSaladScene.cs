/*
 * Sets up the restaurant where the finished salad is eaten, leaving the room, customer and payment
 * to the shared EatingRestaurant builder. It contributes the salad's sounds and BuildServed, which
 * picks the dish's picture from GameData2.SaladType, so the type must be set before the dish is
 * built.
 */
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Art;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>"RestaurantSalad": the customer eats the salad in one go and pays.</summary>
public static class RestaurantSaladScene
{
    public const string Name = "RestaurantSalad";
    public const string Served = "SaladReadyToEat";

    private static readonly Vector3 ServedAt = new(2.9f, -1.9f, -3f);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        // BuildServed is passed as a method, not called here. The sounds are told apart by
        // position alone, so two swapped clips would still compile and play at the wrong moment.
        EatingRestaurantBuilder.EatingRestaurant(
            BuildServed,
            SaladSounds.Get(SaladSounds.Eat),
            SaladSounds.Choice(SaladSounds.Yummy),
            SaladSounds.Choice(SaladSounds.Yuck),
            SaladSounds.Get(SaladSounds.Celebrate),
            SaladSounds.Get(SaladSounds.Blast),
            SaladSounds.Get(SaladSounds.Ding));
        // Placed by this scene itself, beside what the shared builder makes.
        new SceneObject(nameof(SetSaladPlayed)).AddComponent<SetSaladPlayed>();
    }

    // One bowl, one bite: the salad of the order's type.
    private static SceneObject BuildServed()
    {
        var salad = WorldBuilder.StageObject(Served, ServedAt);
        // As in the bowl: beef, fruit, and seafood for any other type.
        var type = GameData2.SaladType switch
        {
            SaladOrder.Beef => "Beef",
            SaladOrder.Fruit => "Fruit",
            _ => "Seafood",
        };
        WorldBuilder.Sprite(salad, "ServedSalad" + type, 4);
        salad.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        WorldBuilder.Carried(salad);
        // A trigger notices what it touches without bumping into it while the dish is moved about.
        var shape = salad.AddComponent<CircleCollider>();
        shape.Radius = 1.6f;
        shape.IsTrigger = true;
        salad.AddComponent<MovingObject3>();
        return salad;
    }
}
