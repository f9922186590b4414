namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>The decoration stage's score: which of the decoration places were used.</summary>
public static class DecorationScore
{
    /// <summary>Juice: 2 for the rim, 3 for the pick (0, 2, 3 or 5).</summary>
    public static int Juice(bool slot1, bool slot2) => (slot1 ? 2 : 0) + (slot2 ? 3 : 0);

    /// <summary>Ice cream: 2, 2 and 1 for its three places (0 to 5).</summary>
    public static int IceCream(bool slot1, bool slot2, bool slot3) => (slot1 ? 2 : 0) + (slot2 ? 2 : 0) + (slot3 ? 1 : 0);
}
