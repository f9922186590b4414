namespace SweetStreet.Game.Core;

/// <summary>Coins paid for an order's score: bands of (lowest, highest score, coins), 5 coins outside them.</summary>
internal static class CoinBands
{
    private const int OutsideBands = 5;

    /// <summary>Juice and ice cream: the sum of three stage scores.</summary>
    internal static readonly (int Lowest, int Highest, int Coins)[] Restaurant =
    [
        (6, 7, 1), (8, 9, 2), (10, 11, 3), (12, 13, 4), (14, 15, 5),
    ];

    /// <summary>Salad and deep fry: a drawn score.</summary>
    internal static readonly (int Lowest, int Highest, int Coins)[] Kitchen =
    [
        (6, 8, 1), (9, 11, 2), (12, 16, 3), (17, 25, 4), (26, 30, 5),
    ];

    internal static int CoinsFor(int score, (int Lowest, int Highest, int Coins)[] bands)
    {
        foreach (var (lowest, highest, coins) in bands)
        {
            if (score >= lowest && score <= highest)
            {
                return coins;
            }
        }
        return OutsideBands;
    }
}
