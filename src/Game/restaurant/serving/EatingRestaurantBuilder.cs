using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Restaurant.Customers;
using SweetStreet.Game.Restaurant.Customers.Art;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Shell.Scenes;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>
/// Builds the restaurant at the end of an order, for every restaurant: the room and its table, the
/// customer at the table, and the reward (celebration, coins on the table, the customer leaving).
/// </summary>
public static class EatingRestaurantBuilder
{
    private static readonly Vector2 MouthSize = new(1.3f, 1.1f);

    /// <summary>Where coins land on the restaurants' shared bench ("RestaurantTable" at y −3, scaled 1.1): its front edge.</summary>
    public const float BenchTopY = -2.2f;

    /// <summary>
    /// A restaurant where the customer is fed: the room and bench, the customer who came in seated,
    /// the food <paramref name="served"/> makes (after the customer sits), the reward and the coin counter.
    /// </summary>
    public static void EatingRestaurant(Func<SceneObject> served, AudioClip? eat, AudioClip[] tasteGood, AudioClip[] tasteBad, AudioClip? celebrate, AudioClip? blast, AudioClip? coinsDrop)
    {
        Room("RestaurantRoom", "RestaurantTable", new Vector3(0f, -3f, -2f), 1.1f);
        SeatEatingCustomer(eat, tasteGood, tasteBad);
        Reward(served(), BenchTopY, celebrate, blast, coinsDrop, sparksTo: new Vector3(6.5f, 3.8f, -3f));
        Menu.RestaurantMenu.CoinCounter(new SceneObject("Interface").Transform);
    }

    /// <summary>The camera, the room behind everything and the table at <paramref name="tableAt"/>; each object is named after its sprite.</summary>
    public static Camera Room(string room, string table, Vector3 tableAt, float tableScale = 1f)
    {
        var camera = WorldBuilder.MainCamera();
        WorldBuilder.Sprite(room, room, new Vector3(0f, 0f, 10f));
        WorldBuilder.Sprite(table, table, tableAt, tableScale);
        // The coin counter has the top right.
        PausePanel.BuildForPlayScene(Platform.UI.UiAnchor.TopLeft);
        return camera;
    }

    /// <summary>
    /// A seat at <paramref name="seat"/> that sits the current customer down from
    /// <paramref name="seatedTemplates"/> (and again whenever asked); the template drinks what it is served.
    /// </summary>
    public static restaurant1CharactorCreator SeatServedCustomer(Vector3 seat, string[] seatedTemplates)
    {
        var holder = new SceneObject("CharactorCreator");
        holder.Transform.Position = seat;
        var creator = holder.AddComponent<restaurant1CharactorCreator>();
        creator.charactorSit = seatedTemplates;
        return creator;
    }

    /// <summary>The customer who walked in, seated and fed: its mouth is the drop area of the food.</summary>
    public static charactorEat SeatEatingCustomer(AudioClip? eat, AudioClip[] tasteGood, AudioClip[] tasteBad)
    {
        var customer = CustomerTemplates.BuildSeated(Animals.Clamp(GameData2.CurrentCharactorIndex));
        var eater = customer.AddComponent<charactorEat>();
        eater.clipEat = eat;
        eater.ClipsTasteGood = tasteGood;
        eater.ClipsTasteBad = tasteBad;
        var mouth = customer.Transform.Find(CustomerTemplates.MouthPointName)!.Owner;
        var area = mouth.AddComponent<BoxCollider>();
        area.Size = MouthSize / CustomerTemplates.ShopScale;
        area.IsTrigger = true;
        mouth.AddComponent<StaticObject>();
        return eater;
    }

    /// <summary>
    /// The reward after the customer has had <paramref name="served"/>: coins land on the tabletop at
    /// <paramref name="coinsY"/>; with <paramref name="sparksTo"/> the collected coins leave sparks flying to that point.
    /// </summary>
    public static JuiceRestaurantManager Reward(SceneObject served, float coinsY, AudioClip? celebrate, AudioClip? blast, AudioClip? coinsDrop, Vector3? sparksTo = null)
    {
        var manager = new SceneObject("JuiceRestaurantManager").AddComponent<JuiceRestaurantManager>();
        manager.PlateServed = served;
        manager.CoinsOnTableY = coinsY;
        manager.CharactorsWalking = CustomerTemplates.WalkingOut;
        manager.ParticleFlame = ServingTemplates.Flame;
        manager.ParticleBlastGreenYellow = ServingTemplates.BlastGreenYellow;
        if (sparksTo is { } point)
        {
            manager.ParticleSpark = ServingTemplates.CoinSpark;
            manager.TopRight = new SceneObject("TopRight");
            manager.TopRight.Transform.Position = point;
        }
        manager.clipCelerate = celebrate;
        manager.ClipBlast = blast;
        manager.CoinsDrop = coinsDrop;
        return manager;
    }
}
