using System.Numerics;

namespace SweetStreet.Game.Restaurant.Market;

/// <summary>Where each fruit group sits on the stall, and how many of that fruit it shows.</summary>
public static class MarketLayout
{
    /// <summary>The stall's centre in the world.</summary>
    public static readonly Vector3 Stall = new(-2.6f, 0.3f, 5);

    public const float ItemScale = 0.8f;
    public const float ItemSpacing = 1.15f;

    private static readonly float[] ShelfY = [1.95f, -0.25f, -2.45f];
    private static readonly float[] ColumnX = [-6.2f, -2.6f, 1.0f];

    /// <summary>Items per fruit, by order ID: a big melon alone, small fruit in threes.</summary>
    private static readonly int[] Counts = [0, 1, 3, 2, 3, 3, 2, 3, 3, 3];

    public static int CountOf(int orderID) => Counts[orderID];

    /// <summary>The centre of a fruit group: fruit 1 to 9 fill the shelves row by row.</summary>
    public static Vector2 GroupCentre(int orderID)
    {
        var index = orderID - 1;
        return new Vector2(ColumnX[index % 3], ShelfY[index / 3]);
    }

    /// <summary>The place of one item of a group, spread evenly about the group's centre.</summary>
    public static Vector2 ItemPlace(int orderID, int item)
    {
        var offset = (item - ((CountOf(orderID) - 1) / 2f)) * ItemSpacing;
        return GroupCentre(orderID) + new Vector2(offset, 0);
    }
}
