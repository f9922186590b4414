/*
 * Assembles the whole orchard scene in code, from the camera and scenery to the manager, its
 * levels and the continue offer. The build creates the basket, cloud and canvas first, because the
 * manager is then given references to them. Each level plan is built under the manager's
 * transform. Sorting orders run from backdrop (-10) through cloud (-5) and ground (2) to basket
 * (3), which decides what covers what.
 */
using System.Numerics;
using SweetStreet.Game.Arcade.Archery.Art;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Shell.Ads;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Archery.Scenes;

/// <summary>
/// "HarvestingFruit": an orchard under a drifting cloud, the ground and the sliding basket, the
/// quiver, the manager with its fifteen levels, "Canvas" with the map and panels, and the continue offer.
/// </summary>
public static class HarvestingFruitScene
{
    public const string Name = ArcheryNames.Scene;
    public static readonly Vector3 BasketStart = new(0f, -3.75f, 0f);
    public static readonly Vector2 BasketMouth = new(1.5f, 0.5f);

    public static void Build()
    {
        WorldBuilder.MainCamera("#CDEFFF");
        var backdrop = WorldBuilder.Sprite("Orchard", ArcheryArtNames.Orchard, new Vector3(0f, 0f, 5f));
        backdrop.SortingOrder = -10;
        var cloud = WorldBuilder.Sprite("Cloud", ArcheryArtNames.Cloud, new Vector3(3f, 3.4f, 0f));
        cloud.SortingOrder = -5;
        Ground();
        var basket = Basket();
        new SceneObject(ArcheryNames.Quiver);
        var canvas = ArcheryCanvasBuilder.Build();
        var manager = new SceneObject("HarvestingFruitManager").AddComponent<HarvestingFruitManager>();
        manager.basket = basket;
        manager._cloud = cloud.Owner;
        // The index goes along with the plan, so the loop must keep the table's order.
        for (var i = 0; i < ArcheryLevels.All.Count; i++)
        {
            ArcheryLevelBuilder.Build(manager.Transform, i, ArcheryLevels.All[i]);
        }
        manager._fruitUI = canvas;
        // The offer's template must already be registered under this name and carry the component,
        // since the next line uses the result without a null check.
        var offer = Templates.Instantiate(ContinueOfferTemplate.Name).GetComponent<WatchVideoContinue>()!;
        offer.HarvestingFruit = true;
    }

    private static void Ground()
    {
        var ground = WorldBuilder.Sprite("Ground", ArcheryArtNames.Ground, new Vector3(0f, -4.6f, 0f), tag: ArcheryNames.GroundTag);
        ground.SortingOrder = 2;
        // The box is far wider than the picture needs, 20 units to each side, so things landing
        // well off to the side still meet ground.
        WorldBuilder.Box(ground.Owner, new Vector2(40f, 0.8f));
    }

    private static SceneObject Basket()
    {
        var basket = WorldBuilder.Sprite("Basket", ArcheryArtNames.Basket, BasketStart, tag: ArcheryNames.BasketTag);
        basket.SortingOrder = 3;
        // A trigger, so fruit is detected without being pushed away. The mouth is centred 0.2
        // above the basket's origin.
        WorldBuilder.Box(basket.Owner, BasketMouth, new Vector2(0f, 0.2f), trigger: true);
        return basket.Owner;
    }
}
