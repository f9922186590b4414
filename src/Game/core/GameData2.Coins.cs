using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

// The coins a finished order earns.
public sealed partial class GameData2
{
    private const string CoinAppName = "IceCream";

    /// <summary>Sets <see cref="Score"/> and <see cref="Coins"/> of the order just finished.</summary>
    public static void CalculateCoinsByScore()
    {
        if (AppName != CoinAppName)
        {
            return;
        }
        switch (RestaurantIndex)
        {
            case 1 or 2:
                Score = Stage1Score + Stage2Score + Stage3Score;
                Coins = CoinBands.CoinsFor(Score, CoinBands.Restaurant);
                break;
            case 3 or 4:
                // The kitchen sets do not score their stages; they draw a score instead.
                Score = GameRandom.Shared.Next(6, 30);
                Log.Write("Score" + Score);
                Coins = CoinBands.CoinsFor(Score, CoinBands.Kitchen);
                break;
        }
        Log.Write("Stage1Score :" + Stage1Score + "  Stage2Score:" + Stage2Score + "  Stage3Score:" + Stage3Score);
    }
}
