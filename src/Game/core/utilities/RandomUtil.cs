using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Utilities;

/// <summary>Distinct random numbers for board layouts.</summary>
public static class RandomUtil
{
    /// <summary>
    /// <paramref name="size"/> distinct integers of [<paramref name="start"/>, <paramref name="end"/>)
    /// in the order drawn; empty when the range cannot hold that many.
    /// </summary>
    public static int[] NonRepetitiveRange(int start, int end, int size)
    {
        if (size <= 0 || start >= end || (long)end - start < size)
        {
            return [];
        }
        var drawn = new HashSet<int>();
        var result = new int[size];
        var count = 0;
        while (count < size)
        {
            var value = GameRandom.Shared.Next(start, end);
            if (drawn.Add(value))
            {
                result[count++] = value;
            }
        }
        return result;
    }
}
