using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Sorting;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning.Scenes;

/// <summary>"FruitCategory": a garden with the fruit basket on the left and the vegetable basket on the right.</summary>
public static class FruitCategoryScene
{
    public const float BasketX = 5.6f;
    public const float BasketY = -2.9f;
    public static readonly Vector3 EmitterPosition = new(0f, 3f, -2f);

    /// <summary>Seconds between two items, and correct drops that finish the level, on levels 0 to 4.</summary>
    public static readonly float[] Intervals = [2.4f, 2.1f, 1.8f, 1.6f, 1.4f];
    public static readonly int[] Counts = [3, 4, 5, 6, 7];

    // The trigger covers the whole basket picture, 3.6 by 2.6 units.
    private static readonly Vector2 BasketArea = new(3.6f, 2.6f);
    private static readonly Vector3 DropPoint = new(0f, 0.6f, 0f);

    public static void Build()
    {
        LearningScreen.Build(LearningArt.Garden, "Fruit or vegetable?");
        Basket(ProduceType.FruitBasket, ProduceType.FruitDropPos, ProduceType.Fruit, LearningArt.BasketFruit, -BasketX, "Fruit");
        Basket(ProduceType.VegetableBasket, ProduceType.VegetableDropPos, ProduceType.Vegetable, LearningArt.BasketVegetable, BasketX, "Vegetable");
        var emitterObject = new SceneObject("CategoryObjectEmiter");
        emitterObject.Transform.Position = EmitterPosition;
        var emitter = emitterObject.AddComponent<CategoryObjectEmiter>();
        emitter.CategoryObjects = SortingTemplates.ProduceNames;
        emitter.Intervals = Intervals;
        emitter.Counts = Counts;
        emitter.SpreadX = 2.6f;
        emitter.ParticleCelebrate = SortingTemplates.Celebration;
        emitter.CountDown = SortingTemplates.CountIn;
        emitter.ClipsLetsLearnMore = LearningSounds.Clips(LearningSounds.LetsLearnMore, LearningSounds.FruitOrVegetable);
    }

    // The inside behind, the woven front before what falls in; a trigger over the picture and a
    // solid floor that catches a dropped item.
    private static void Basket(string name, string dropName, string type, string front, float x, string label)
    {
        var basket = new SceneObject(name);
        basket.Transform.Position = new Vector3(x, BasketY, 0f);
        WorldBuilder.Sprite(basket, LearningArt.BasketBack);
        WorldBuilder.Child(basket, "BasketFront", front, new Vector3(0f, 0f, -1f));
        WorldBuilder.Box(basket, BasketArea, trigger: true);
        basket.AddComponent<BasketCategory>().BasketType = type;
        var floor = new SceneObject("BasketFloor", basket.Transform);
        floor.Transform.LocalPosition = new Vector3(0f, -1.1f, 0f);
        WorldBuilder.Box(floor, new Vector2(3f, 0.3f));
        var drop = new SceneObject(dropName, basket.Transform);
        drop.Transform.LocalPosition = DropPoint;
        WorldWords.Add("BasketLabel", basket.Transform, new Vector3(0f, -1.62f, -1.2f), 0.5f, label);
    }
}
