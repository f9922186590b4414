namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>The score bands of the first stages.</summary>
public static class SliceScore
{
    // Shares of the best count in tenths: 0.6f * 50 is a hair above 30 in floats, and 30 cuts must reach 4 points.
    private static readonly (int Tenths, int Points, int Pieces)[] Bands =
    [
        (8, 5, 15),
        (6, 4, 12),
        (4, 3, 8),
        (2, 2, 4),
    ];

    /// <summary>Points and pieces for a cut count against the count that earns the top band.</summary>
    public static (int Points, int Pieces) ForCuts(int cuts, float best)
    {
        foreach (var (tenths, points, pieces) in Bands)
        {
            if (cuts * 10f >= tenths * best)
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
