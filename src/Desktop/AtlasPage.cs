using System.Numerics;
using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>
/// One texture holding many small rasters, each with a texel of padding that repeats its opposite
/// edge: bilinear sampling at a raster's edge then reads what it would read in a texture of its
/// own (raylib's textures repeat), so a packed sprite looks the same as one drawn alone, and no
/// neighbour bleeds in. A small white block serves plain shapes. The page starts short and grows
/// taller as rasters come (its pixels copied over), and can shrink back to the rows in use.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Width = 1024;
    public const int MaxHeight = 1024;

    // Rasters this big or smaller are packed; bigger ones get a texture of their own.
    public const int LargestPacked = 256;

    private const int FirstHeight = 128;
    private const int WhiteSide = 4;

    // Padded pixels of one raster on their way to a page, kept for the next.
    private static byte[] staging = [];

    private readonly ShelfPacker packer = new(Width, FirstHeight);
    private readonly PackedBox whiteBlock;
    private Texture2D texture;

    public AtlasPage()
    {
        texture = NewTexture(FirstHeight);
        packer.TryPlace(WhiteSide, WhiteSide, out whiteBlock);
        var pixels = WhiteSide * WhiteSide * 4;
        EnsureStaging(pixels);
        staging.AsSpan(0, pixels).Fill(255);
        Upload(whiteBlock, staging);
    }

    public long Bytes => (long)Width * texture.Height * 4;

    /// <summary>Rasters on the page now.</summary>
    public int Rasters => packer.Count - 1;

    public long LastDrawn { get; set; }

    public static bool Fits(RasterImage image) => image.Width <= LargestPacked && image.Height <= LargestPacked;

    /// <summary>Copies the raster in, growing the page if need be; false when it has no room left.</summary>
    public bool TryAdd(RasterImage image, out PackedBox box)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        while (!packer.TryPlace(width, height, out box))
        {
            if (texture.Height >= MaxHeight)
            {
                return false;
            }
            Resize(texture.Height * 2);
        }
        Upload(box, Padded(image));
        return true;
    }

    /// <summary>Where a raster added as <paramref name="box"/> is now.</summary>
    public SpriteTexture Place(in PackedBox box)
    {
        var size = new Vector2(Width, texture.Height);
        var white = new Vector2(whiteBlock.X + (WhiteSide / 2f), whiteBlock.Y + (WhiteSide / 2f)) / size;
        return new SpriteTexture(texture.Id, new Vector2(box.X + 1, box.Y + 1) / size, new Vector2(box.Width - 2, box.Height - 2) / size, white);
    }

    public void Remove(in PackedBox box) => packer.Free(box);

    /// <summary>Gives back the rows below the shelves in use, halving while they fit.</summary>
    public void Shrink()
    {
        var height = texture.Height;
        while (height > FirstHeight && packer.Used <= height / 2)
        {
            height /= 2;
        }
        if (height != texture.Height)
        {
            Resize(height);
        }
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private static Texture2D NewTexture(int height)
    {
        var made = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = Width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
        return made;
    }

    // The batch may still hold this frame's draws on the old texture: they are drawn before it goes.
    private void Resize(int height)
    {
        Rlgl.DrawRenderBatchActive();
        TextureBinds.Flushed();
        var pixels = Raylib.LoadImageFromTexture(texture);
        var resized = NewTexture(height);
        var rows = Math.Min(packer.Used, Math.Min(height, texture.Height));
        Raylib.UpdateTextureRec(resized, new Rectangle(0, 0, Width, rows), pixels.Data);
        Raylib.UnloadImage(pixels);
        Raylib.UnloadTexture(texture);
        texture = resized;
        packer.Height = height;
    }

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
            var from = source.Slice((y + height - 1) % height * row, row);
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
