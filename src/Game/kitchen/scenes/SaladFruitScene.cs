/*
 * Sets up the chopping board for the fruit salad, with FruitSaladStep2Manager running the step and
 * the hearts coming from the shared kitchen builder.
 */
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Kitchen.Salad;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Scenes;

/// <summary>"SaladFruit": the fruit salad's preparation on the chopping board, with its hearts.</summary>
public static class SaladFruitScene
{
    public const string Name = "SaladFruit";

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        // The slicing manager is a template rather than part of Build, so it comes into the scene
        // when something creates it by this name.
        Templates.Register(nameof(SliceManagerSalad), () => SliceTemplates.BuildManager<SliceManagerSalad>(nameof(SliceManagerSalad)));
    }

    private static void Build()
    {
        WorldBuilder.MainCamera();
        WorldBuilder.Sprite("SaladFruitBoard", "KitchenStageBoard", new Vector3(0f, 0f, 20f), 1.005f);
        new SceneObject(nameof(FruitSaladStep2Manager)).AddComponent<FruitSaladStep2Manager>();
        KitchenSceneBuilder.BuildHearts();
    }
}
