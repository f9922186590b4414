/*
 * Checks random draws of distinct numbers: ranges with an exclusive upper end, and two index draws
 * of fixed length. The valid cases repeat 50 times because a single draw could be distinct or in
 * range by luck. Requests that cannot be met must return an empty array or zeros.
 */
using SweetStreet.Game.Core.Utilities;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Core.Utilities;

public sealed class RandomDrawTests
{
    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(10, 30, 6)]
    [InlineData(-3, 3, 1)]
    public void NonRepetitiveRange_draws_distinct_values_inside_the_range(int start, int end, int size)
    {
        for (var run = 0; run < 50; run++)
        {
            var values = RandomUtil.NonRepetitiveRange(start, end, size);

            Assert.Equal(size, values.Length);
            Assert.Equal(size, values.Distinct().Count());
            Assert.All(values, v => Assert.InRange(v, start, end - 1));
        }
    }

    /// <summary>
    /// In order: more values than the range holds, an empty range, a reversed range, a size of zero
    /// and a negative size.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5)]
    [InlineData(4, 4, 1)]
    [InlineData(5, 2, 1)]
    [InlineData(0, 4, 0)]
    [InlineData(0, 4, -1)]
    public void NonRepetitiveRange_is_empty_when_the_range_cannot_hold_the_size(int start, int end, int size) =>
        Assert.Empty(RandomUtil.NonRepetitiveRange(start, end, size));

    [Fact]
    public void NonRepetitiveRange_of_the_whole_range_is_a_permutation_in_draw_order()
    {
        // A fixed seed makes the 30 draws repeatable, so the check that orders vary cannot fail by
        // chance.
        GameRandom.Seed(3);
        var orders = Enumerable.Range(0, 30).Select(_ => string.Join(",", RandomUtil.NonRepetitiveRange(0, 4, 4))).ToHashSet();

        Assert.All(orders, o => Assert.Equal("0,1,2,3", string.Join(",", o.Split(',').Order())));
        Assert.True(orders.Count > 1, "the order should vary between draws");
    }

    /// <summary>
    /// 3 is the smallest x that can supply three distinct indexes, 0 to 2. The array still has five
    /// places, and the last two stay zero.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void GetRandom_gives_three_distinct_indexes_then_two_zeros(int x)
    {
        for (var run = 0; run < 50; run++)
        {
            var values = IndexRandomNum.GetRandom(x);

            Assert.Equal(5, values.Length);
            Assert.Equal(3, values.Take(3).Distinct().Count());
            Assert.All(values.Take(3), v => Assert.InRange(v, 0, x - 1));
            Assert.Equal([0, 0], values[3..]);
        }
    }

    /// <summary>
    /// Despite its name the method returns six values, so 6 is the smallest workable x.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    public void GetRandom5_gives_six_distinct_indexes(int x)
    {
        for (var run = 0; run < 50; run++)
        {
            var values = IndexRandomNum.GetRandom5(x);

            Assert.Equal(6, values.Distinct().Count());
            Assert.All(values, v => Assert.InRange(v, 0, x - 1));
        }
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(0, 5)]
    [InlineData(5, 6)]
    [InlineData(-1, 6)]
    public void A_range_too_small_for_distinct_values_returns_zeros_instead_of_hanging(int x, int length)
    {
        // The expected length also selects the method: 5 for GetRandom, which needs x of at least
        // 3, and 6 for GetRandom5, which needs at least 6.
        var values = length == 5 ? IndexRandomNum.GetRandom(x) : IndexRandomNum.GetRandom5(x);

        Assert.Equal(new int[length], values);
    }
}
