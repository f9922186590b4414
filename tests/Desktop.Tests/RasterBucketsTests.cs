/*
 * Checks which raster size is chosen for a drawn size, first by a table with bad and extreme
 * inputs, then by a sweep.
 */
namespace SweetStreet.Desktop.Tests;

public sealed class RasterBucketsTests
{
    [Theory]
    [InlineData(0f, 16)]
    [InlineData(-5f, 16)]
    [InlineData(float.NaN, 16)]
    [InlineData(10f, 16)]
    [InlineData(16f, 16)]
    [InlineData(16.5f, 23)]
    [InlineData(32f, 32)]
    [InlineData(33f, 45)]
    [InlineData(64f, 64)]
    [InlineData(100f, 128)]
    [InlineData(1000f, 1024)]
    [InlineData(2048f, 2048)]
    [InlineData(5000f, 2048)]
    public void Drawn_size_picks_the_smallest_bucket_that_covers_it(float pixels, int expected) =>
        Assert.Equal(expected, RasterBuckets.SizeFor(pixels));

    [Fact]
    public void Buckets_cover_every_size_with_at_most_a_root_two_margin()
    {
        // Starts above 16, since smaller sizes share the smallest bucket and would break the upper
        // bound.
        for (var pixels = 17f; pixels <= RasterBuckets.Largest; pixels *= 1.03f)
        {
            var size = RasterBuckets.SizeFor(pixels);
            // The slack allows for whole-number buckets: 32 times root two is 45.25, but the
            // bucket is 45.
            Assert.InRange(size, pixels - 0.5f, (pixels * MathF.Sqrt(2f)) + 1f);
        }
    }
}
