/*
 * Sets up the eating scene for the cutlet. Build makes the deep-fry restaurant current, then gives
 * the shared eating builder the sounds and BuildServed as a callback that makes the dish.
 * BuildServed puts the bites on the plate first, because the sauce and garnish are attached to
 * individual bites, and hands the hidden decorations and their sprite choices to the serving
 * component.
 */
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Steak;
using SweetStreet.Game.Restaurant.IceCream.Serving;
using SweetStreet.Game.Restaurant.Menu;
using SweetStreet.Game.Restaurant.Serving;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kitchen.Deepfry.Scenes;

/// <summary>"RestaurantDeepfry": the customer eats the decorated cutlet in three bites and pays.</summary>
public static class RestaurantDeepfryScene
{
    public const string Served = "DeepfryReadyToEat";
    /// <summary>
    /// BuildServed attaches decorations to the second and third bites, so a count below 3 would
    /// make its indexing throw, and a higher one would need more bite sprites for both meats.
    /// </summary>
    public const int Bites = 3;

    private static readonly Vector3 ServedAt = new(2.9f, -1.8f, -3f);

    public static string Bite(int k) => "DeepfryBite" + k;

    public static void Register() => SceneManager.Register(DeepfryOrder.RestaurantScene, Build);

    private static void Build()
    {
        new SceneObject(nameof(SetRestaurantIndex)).AddComponent<SetRestaurantIndex>().RestaurantIndex = DeepfryOrder.Restaurant;
        // BuildServed is passed as a method, not called, so the eating builder decides when the
        // plate is made.
        EatingRestaurantBuilder.EatingRestaurant(
            BuildServed,
            DeepfrySounds.Get(DeepfrySounds.Eat),
            DeepfrySounds.Choice(DeepfrySounds.Yummy),
            DeepfrySounds.Choice(DeepfrySounds.Yuck),
            DeepfrySounds.Get(DeepfrySounds.Celebrate),
            DeepfrySounds.Get(DeepfrySounds.Blast),
            DeepfrySounds.Get(DeepfrySounds.Ding));
    }

    // The plate with the cutlet cut in three bites; the sauce sits on the middle bite, the garnish on the last.
    private static SceneObject BuildServed()
    {
        var plate = new SceneObject(Served);
        plate.Transform.Position = ServedAt;
        WorldBuilder.Sprite(plate, "DeepfryServingPlate", 3);
        var bites = new SceneObject[Bites];
        for (var k = 1; k <= Bites; k++)
        {
            // Bites are numbered from 1 in names and sprites but stored from 0, so bites[1] below
            // is the middle one and bites[2] the last.
            bites[k - 1] = BuildBite(plate, k);
        }
        var served = plate.AddComponent<DecorationReadyToServe>();
        // Being children of a bite, the sauce and garnish move with it and not with the plate.
        served.Decoration1 = Decoration(bites[1], "ServedSauce", new Vector3(0f, 0.05f, -0.05f));
        served.Decoration2 = Decoration(bites[2], "ServedGarnish", new Vector3(0.15f, 0.3f, -0.06f));
        // The list is indexed by choice: index 2 for step 1 is "DecoSauce2". The names come from
        // SteakDecorationScene, so both scenes show the same pieces.
        served.Decoration1Sprites = Choices(1);
        served.Decoration2Sprites = Choices(2);
        return plate;
    }

    private static SceneObject BuildBite(SceneObject plate, int k)
    {
        var bite = new SceneObject(Bite(k), plate.Transform) { Tag = SceneTouch.IngredientTag };
        // Bites 1, 2 and 3 sit at x = -0.95, 0 and 0.95 from the plate's centre, so the middle one
        // is on the plate's own axis.
        bite.Transform.LocalPosition = new Vector3(-0.95f + ((k - 1) * 0.95f), 0.12f, -0.1f);
        WorldBuilder.Sprite(bite, "CutletPorkBite" + k, 4);
        var meat = bite.AddComponent<SteakDecorationSprite>();
        (meat.SpritePork, meat.SpriteBeef) = ("CutletPorkBite" + k, "CutletBeefBite" + k);
        WorldBuilder.Carried(bite);
        var shape = bite.AddComponent<CircleCollider>();
        // A radius of 0.55 makes each circle 1.1 wide against a spacing of 0.95, so neighbouring
        // bites overlap by 0.15 and leave no gap between them.
        shape.Radius = 0.55f;
        shape.IsTrigger = true;
        bite.AddComponent<MovingObject3>();
        return bite;
    }

    private static SpriteRenderer Decoration(SceneObject bite, string name, Vector3 local)
    {
        // Both decorations start with the first sauce's sprite, hidden; the real names are in the
        // choice lists. Order 5 draws them above the bites at 4.
        var decoration = WorldBuilder.Child(bite, name, "DecoSauce1", local, 5);
        decoration.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1f);
        decoration.Enabled = false;
        return decoration;
    }

    // Entry 0 is no decoration; entries 1 to 3 are the board's pieces of that step.
    private static string[] Choices(int step) =>
        ["", .. Enumerable.Range(1, SteakDecorationScene.PiecesPerTray).Select(c => SteakDecorationScene.PieceSprite(step, c))];
}
