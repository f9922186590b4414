using System.Numerics;
using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>
/// One texture holding many small rasters, each with a texel of padding that repeats its opposite
/// edge: bilinear sampling at a raster's edge then reads what it would read in a texture of its
/// own (raylib's textures repeat), so a packed sprite looks the same as one drawn alone, and no
/// neighbour bleeds in. A small white block serves plain shapes. The page starts short and grows
/// taller by whole steps as rasters come (its pixels copied over), so it takes little more memory
/// than what it holds.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Width = 512;
    public const int MaxHeight = 2048;

    // Rasters this big or smaller are packed; bigger ones get a texture of their own.
    public const int LargestPacked = 256;

    // Rows a page starts with and grows by.
    private const int Step = 64;
    private const int WhiteSide = 4;

    // Padded pixels of one raster on their way to a page, kept for the next.
    private static byte[] staging = [];

    private readonly SkylinePacker packer = new(Width, Step);
    private readonly PackedBox whiteBlock;
    private Texture2D texture;

    public AtlasPage()
    {
        texture = NewTexture(Step);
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
        if (!TryPlace(image.Width + 2, image.Height + 2, out box))
        {
            return false;
        }
        Upload(box, Padded(image));
        return true;
    }

    /// <summary>The page's pixels, to move its rasters to other pages (the caller unloads them).</summary>
    public Image ReadPixels() => Raylib.LoadImageFromTexture(texture);

    /// <summary>Whether <paramref name="pixels"/> are all of this page's, as read back.</summary>
    public bool Holds(in Image pixels) => pixels.Data is not null && pixels.Width == Width && pixels.Height == texture.Height;

    /// <summary>Copies a raster with its padding from another page's pixels; false when it has no room left.</summary>
    public bool TryCopy(in Image from, in PackedBox source, out PackedBox box)
    {
        if (!TryPlace(source.Width, source.Height, out box))
        {
            return false;
        }
        var row = source.Width * 4;
        EnsureStaging(row * source.Height);
        var pixels = new ReadOnlySpan<byte>(from.Data, Width * from.Height * 4);
        for (var y = 0; y < source.Height; y++)
        {
            pixels.Slice((((source.Y + y) * Width) + source.X) * 4, row).CopyTo(staging.AsSpan(y * row, row));
        }
        Upload(box, staging);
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

    // Growing the page if it may grow that far.
    private bool TryPlace(int width, int height, out PackedBox box)
    {
        if (packer.TryPlace(width, height, out box))
        {
            return true;
        }
        var rows = packer.RowsFor(width, height);
        if (rows > MaxHeight)
        {
            return false;
        }
        Resize(Steps(rows));
        return packer.TryPlace(width, height, out box);
    }

    // The batch may still hold this frame's draws on the old texture: they are drawn before it goes.
    private void Resize(int height)
    {
        Rlgl.DrawRenderBatchActive();
        TextureBinds.Flushed();
        var pixels = Raylib.LoadImageFromTexture(texture);
        var resized = NewTexture(height);
        if (Holds(pixels))
        {
            var rows = Math.Min(packer.Used, Math.Min(height, texture.Height));
            Raylib.UpdateTextureRec(resized, new Rectangle(0, 0, Width, rows), pixels.Data);
        }
        Raylib.UnloadImage(pixels);
        Raylib.UnloadTexture(texture);
        texture = resized;
        packer.Height = height;
        // The old pixels and their copy were big C-heap blocks; glibc would keep them otherwise.
        SceneMemory.TrimNativeHeap();
    }

    private static int Steps(int rows) => Math.Max(Step, (rows + Step - 1) / Step * Step);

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
