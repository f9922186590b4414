namespace SweetStreet.Game.Learning.Memory;

/// <summary>The nine fruits of the memory cards, by fruit number: picture, written name and scale.</summary>
public static class MemoryFruits
{
    public static readonly string[] Names = ["Watermelon", "Pineapple", "Apple", "Kiwi", "Mango", "Blueberry", "Strawberry", "Lemon", "Banana"];

    /// <summary>Picture scale on a card; the bunch and the long ones a little smaller so they sit inside the window.</summary>
    public static readonly float[] Sizes = [0.7f, 0.68f, 0.72f, 0.74f, 0.7f, 0.7f, 0.72f, 0.7f, 0.72f];

    public static string[] Sprites => [.. Names.Select(n => "Fruit" + n)];
}
