using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Restaurant.IceCream.Scenes;

/// <summary>
/// The end of an ice-cream order: the loading screen "LoadingToIceCreamRestaurant" and the
/// restaurant "IceCreamRestaurant", where the customer is fed the three scoops and pays the
/// restaurant's coins.
/// </summary>
public static class IceCreamRestaurantScenes
{
    public const string Loading = "LoadingToIceCreamRestaurant";
    public const string RestaurantName = "IceCreamRestaurant";
    public const string Served = "IceCreamReadyToEat";

    // The cup stands on the bench.
    private static readonly Vector3 ServedAt = new(3.4f, -0.65f, -3f);

    public static void Register()
    {
        SceneManager.Register(Loading, () => IceCreamMarketScenes.LoadingScreen("Serving...", RestaurantName));
        SceneManager.Register(RestaurantName, BuildRestaurant);
    }

    private static void BuildRestaurant()
    {
        EatingRestaurantBuilder.EatingRestaurant(
            BuildServed,
            IceCreamSounds.Get(IceCreamSounds.Eat),
            IceCreamSounds.Choice(IceCreamSounds.Yummy),
            IceCreamSounds.Choice(IceCreamSounds.Yuck),
            IceCreamSounds.Get(IceCreamSounds.Celebrate),
            IceCreamSounds.Get(IceCreamSounds.Blast),
            IceCreamSounds.Get(IceCreamSounds.Ding));
    }

    private static SceneObject BuildServed()
    {
        var root = new SceneObject(Served);
        root.Transform.Position = ServedAt;
        var scoops = IceCreamDecorationTemplates.CupWithScoops(root, 0.8f);
        foreach (var scoop in scoops)
        {
            MakeFeedable(scoop.Owner);
        }
        var served = root.AddComponent<IceCreamReadyToEatSprite>();
        served.Decorations1 = IceCreamDecorationTemplates.OnScoops(root, "Sauce", "IceCreamSauce", 1, 0.28f, 0.8f);
        served.Decorations2 = IceCreamDecorationTemplates.OnScoops(root, "Topping", "IceCreamSprinkles", 3, 0.18f, 0.65f);
        var toppers = IceCreamDecorationTemplates.Toppers(root, "Topper");
        (served.Decoration3_1, served.Decoration3_2, served.Decoration3_3) = ([toppers[1]], [toppers[2]], [toppers[3]]);
        // The cherry on top goes to the mouth with the top scoop instead of staying in the air.
        toppers[1]!.Transform.SetParent(scoops[^1].Transform);
        served.ClipHaveATry = IceCreamSounds.Get(IceCreamSounds.Yummy);
        AddFeedHint(root, scoops[^1].Owner);
        return root;
    }

    // Once the customer sits: the top scoop to the mouth.
    private static void AddFeedHint(SceneObject root, SceneObject top)
    {
        var feeder = top.GetComponent<MovingObject3>()!;
        Transform? mouth = null;
        HintHand.Add(root.Transform, HintGesture.Drag, () => top.Transform.Position, () => mouth?.Position ?? top.Transform.Position,
            () => feeder.Enabled && (mouth ??= SceneObject.Find(CustomerTemplates.MouthPointName)?.Transform) is not null);
    }

    private static void MakeFeedable(SceneObject scoop)
    {
        scoop.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        var shape = scoop.AddComponent<CircleCollider>();
        shape.Radius = 0.75f;
        shape.IsTrigger = true;
        scoop.AddComponent<MovingObject3>();
    }
}
