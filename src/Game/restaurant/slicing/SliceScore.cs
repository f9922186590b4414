namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>The score bands of the first stages.</summary>
public static class SliceScore
{
    private static readonly (float Share, int Points, int Pieces)[] Bands =
    [
        (0.8f, 5, 15),
        (0.6f, 4, 12),
        (0.4f, 3, 8),
        (0.2f, 2, 4),
    ];

    /// <summary>Points and pieces for a cut count against the count that earns the top band.</summary>
    public static (int Points, int Pieces) ForCuts(int cuts, float best)
    {
        foreach (var (share, points, pieces) in Bands)
        {
            if (cuts >= share * best)
            {
                return (points, pieces);
            }
        }
        return (1, 2);
    }

    /// <summary>Points for picking every berry in <paramref name="seconds"/>: faster is better.</summary>
    public static int ForPickTime(float seconds, float minSeconds, float maxSeconds)
    {
        var range = maxSeconds - minSeconds;
        return seconds <= minSeconds ? 5
            : seconds <= minSeconds + (0.33f * range) ? 4
            : seconds <= minSeconds + (0.66f * range) ? 3
            : seconds <= maxSeconds ? 2
            : 1;
    }
}
