namespace SweetStreet.Desktop;

/// <summary>
/// Sizes art is rasterized at: powers of √2 from 16 px up to 2048 px. Drawing picks the
/// smallest bucket at least as big as the drawn size, so art is never stretched up (below the
/// cap) and a texture is at most √2 too big, while a growing sprite makes few textures.
/// </summary>
internal static class RasterBuckets
{
    public const int Smallest = 16;
    public const int Largest = 2048;

    // Bucket index of the cap: 16·√2^14 = 2048.
    private const int LastIndex = 14;

    /// <summary>Bucket index for a drawn size in pixels.</summary>
    public static int IndexFor(float pixels)
    {
        if (!(pixels > Smallest))
        {
            return 0;
        }
        // The small slack keeps exact bucket sizes (32, 64 …) in their own bucket despite rounding.
        var index = (int)MathF.Ceiling((2f * MathF.Log2(pixels / Smallest)) - 1e-4f);
        return Math.Min(index, LastIndex);
    }

    public static int SizeOf(int index) => (int)MathF.Round(Smallest * MathF.Pow(2f, index / 2f));

    public static int SizeFor(float pixels) => SizeOf(IndexFor(pixels));
}
