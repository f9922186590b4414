namespace SweetStreet.Game.Restaurant;

/// <summary>The nine fruit of the shops, by order row.</summary>
public static class FruitKinds
{
    public static readonly IReadOnlyList<FruitKind> All =
    [
        new(1, "Watermelon", "#F2545B", false),
        new(2, "Carot", "#F7882F", false),
        new(3, "Pineapple", "#FFD23F", false),
        new(4, "Apple", "#F4E3A1", false),
        new(5, "Kiwi", "#8CC63F", false),
        new(6, "Mango", "#FFB22E", false),
        new(7, "Blueberry", "#6B4FC8", true),
        new(8, "Strawberry", "#FF4F6D", true),
        new(9, "Lemon", "#FFF07A", false),
    ];

    /// <summary>The fruit of an order row, or null for an ID outside 1 to 9.</summary>
    public static FruitKind? ById(int orderID) => orderID >= 1 && orderID <= All.Count ? All[orderID - 1] : null;

    /// <summary>The fruit of an order name (exact spelling), or null.</summary>
    public static FruitKind? ByName(string name)
    {
        foreach (var kind in All)
        {
            if (kind.Name == name)
            {
                return kind;
            }
        }
        return null;
    }
}
