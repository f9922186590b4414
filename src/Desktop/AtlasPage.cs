using System.Numerics;
using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>
/// One texture holding many small rasters, each with a texel of padding that repeats its opposite
/// edge: bilinear sampling at a raster's edge then reads what it would read in a texture of its
/// own (raylib's textures repeat), so a packed sprite looks the same as one drawn alone, and no
/// neighbour bleeds in. A small white block serves plain shapes.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Size = 1024;

    // Rasters this big or smaller are packed; bigger ones get a texture of their own.
    public const int LargestPacked = 256;

    private const int WhiteSide = 4;

    private readonly ShelfPacker packer = new(Size, Size);
    private readonly Texture2D texture;
    private readonly Vector2 white;

    // Padded pixels of one raster on their way to the page, kept for the next.
    private static byte[] staging = [];

    public AtlasPage()
    {
        texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Size, Size, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        packer.TryPlace(WhiteSide, WhiteSide, out var block);
        var pixels = WhiteSide * WhiteSide * 4;
        EnsureStaging(pixels);
        staging.AsSpan(0, pixels).Fill(255);
        Upload(block, staging);
        // The middle of the block: all four texels bilinear filtering mixes are white.
        white = new Vector2(block.X + (WhiteSide / 2f), block.Y + (WhiteSide / 2f)) / Size;
    }

    public const long Bytes = (long)Size * Size * 4;

    /// <summary>Rasters on the page now.</summary>
    public int Rasters => packer.Count - 1;

    public long LastDrawn { get; set; }

    public static bool Fits(RasterImage image) => image.Width <= LargestPacked && image.Height <= LargestPacked;

    /// <summary>Copies the raster in; false when the page has no room left for it.</summary>
    public bool TryAdd(RasterImage image, out PackedBox box, out SpriteTexture placed)
    {
        placed = default;
        if (!packer.TryPlace(image.Width + 2, image.Height + 2, out box))
        {
            return false;
        }
        Upload(box, Padded(image));
        var min = new Vector2(box.X + 1, box.Y + 1) / Size;
        placed = new SpriteTexture(texture.Id, min, new Vector2(image.Width, image.Height) / Size, white);
        return true;
    }

    public void Remove(in PackedBox box) => packer.Free(box);

    public void Dispose() => Raylib.UnloadTexture(texture);

    // The raster with a border repeating its far edges (rows and columns wrap around).
    private static byte[] Padded(RasterImage image)
    {
        var (width, height) = (image.Width, image.Height);
        var row = width * 4;
        var paddedRow = row + 8;
        EnsureStaging(paddedRow * (height + 2));
        var source = image.Pixels;
        for (var y = 0; y < height + 2; y++)
        {
            var from = source.Slice(((y + height - 1) % height) * row, row);
            var to = staging.AsSpan(y * paddedRow, paddedRow);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[..4]);
            from[..4].CopyTo(to[^4..]);
        }
        return staging;
    }

    private void Upload(in PackedBox box, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTextureRec(texture, new Rectangle(box.X, box.Y, box.Width, box.Height), data);
        }
    }

    private static void EnsureStaging(int length)
    {
        if (staging.Length < length)
        {
            staging = new byte[length];
        }
    }
}
