using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Utilities;

/// <summary>Sets of distinct random indexes for the dodge game's enemy patterns.</summary>
public static class IndexRandomNum
{
    /// <summary>Three distinct values of [0, <paramref name="x"/>) followed by two zeros.</summary>
    public static int[] GetRandom(int x)
    {
        var result = new int[5];
        DrawDistinct(x, result.AsSpan(0, 3));
        return result;
    }

    /// <summary>Six distinct values of [0, <paramref name="x"/>).</summary>
    public static int[] GetRandom5(int x)
    {
        var result = new int[6];
        DrawDistinct(x, result);
        return result;
    }

    // Draws the whole set again until no two agree. A range too small for the set could never
    // succeed, so it leaves zeros instead of spinning forever.
    private static void DrawDistinct(int x, Span<int> values)
    {
        if (x < values.Length)
        {
            Log.Warn($"IndexRandomNum: {values.Length} distinct values cannot come from {x}");
            values.Clear();
            return;
        }
        do
        {
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = GameRandom.Shared.Next(x);
            }
        }
        while (HasRepeat(values));
    }

    private static bool HasRepeat(ReadOnlySpan<int> values)
    {
        for (var i = 1; i < values.Length; i++)
        {
            if (values[..i].Contains(values[i]))
            {
                return true;
            }
        }
        return false;
    }
}
