namespace SweetStreet.Game.Learning.Sorting;

/// <summary>The two kinds a produce item or a basket can be, as the scene writes them.</summary>
public static class ProduceType
{
    public const string Fruit = "Fruit";
    public const string Vegetable = "Vegetable";

    public const string FruitBasket = "FruitBasket";
    public const string VegetableBasket = "VegetableBasket";
    public const string FruitDropPos = "FruitDropPos";
    public const string VegetableDropPos = "VegetableDropPos";

    /// <summary>Separates the item's name from the basket's type in the basket notifications.</summary>
    public const char Separator = '_';

    public static string BasketOf(string type) => type == Vegetable ? VegetableBasket : FruitBasket;

    public static string DropPosOf(string type) => type == Vegetable ? VegetableDropPos : FruitDropPos;
}
