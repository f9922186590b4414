using SweetStreet.Game.Learning.Art;
using SweetStreet.Game.Learning.Memory;

namespace SweetStreet.Game.Learning.Sorting;

/// <summary>
/// What falls: the nine memory fruits, and six vegetables no child or parent would argue about
/// (the carrot is the shops' "FruitCarot" picture).
/// </summary>
public static class ProduceCatalogue
{
    public static readonly IReadOnlyList<Produce> All =
    [
        .. MemoryFruits.Names.Select(n => new Produce(n, "Fruit" + n, ProduceType.Fruit)),
        new("Carrot", "FruitCarot", ProduceType.Vegetable),
        .. ProduceArt.Vegetables.Select(n => new Produce(n, ProduceArt.VegetablePrefix + n, ProduceType.Vegetable)),
    ];
}
