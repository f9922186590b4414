using Raylib_cs;
using Svg.Skia;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Desktop;

/// <summary>
/// Sprite textures made from their SVG at the size they are drawn, one per (name, size bucket),
/// their pixels read from the raster cache when it has them. A name without art gives no texture
/// (the caller draws a placeholder). Textures the scene no longer draws are released: at a scene
/// change whatever the new scene's first frame did not draw, and past the budget the least
/// recently drawn; drawing one again makes it again (from the raster cache, mostly).
/// </summary>
internal sealed class SvgRasterizer(RasterCache? cache = null, long budgetBytes = SvgRasterizer.DefaultBudgetBytes) : IDisposable
{
    public const long DefaultBudgetBytes = 12L << 20;

    // Parsed art kept for the other sizes a growing sprite soon asks for; most recent last.
    private const int PicturesKept = 8;

    private readonly Dictionary<string, SKSvg?> pictures = new(StringComparer.Ordinal);
    private readonly List<string> picturesByUse = [];
    private readonly Dictionary<(string Name, int Bucket), Made> textures = [];
    private readonly List<(string Name, int Bucket)> released = [];
    private long frame;
    private long bytes;
    private long bytesAtBudgetCheck;
    private string? scene;
    private bool sceneChanged;

    /// <summary>Textures held now (each bucket of each sprite counts once).</summary>
    public int TextureCount => textures.Count;

    /// <summary>Textures made since start, counting every one made again after a release.</summary>
    public int TexturesMade { get; private set; }

    /// <summary>Bytes of pixels the textures held now take.</summary>
    public long TextureBytes => bytes;

    /// <summary>Starts a frame of <paramref name="activeScene"/>.</summary>
    public void BeginFrame(string activeScene)
    {
        frame++;
        if (activeScene != scene)
        {
            sceneChanged = scene is not null;
            scene = activeScene;
        }
    }

    /// <summary>Ends the frame: releases what a scene change or the budget lets go; true after a scene change.</summary>
    public bool EndFrame()
    {
        var changed = sceneChanged;
        if (changed)
        {
            sceneChanged = false;
            ReleaseWhere(static (made, now) => made.LastDrawn < now);
            ReleasePictures();
        }
        // Only when textures were made since the last look: what one frame draws is never released.
        if (bytes > budgetBytes && bytes != bytesAtBudgetCheck)
        {
            ReleaseOverBudget();
            bytesAtBudgetCheck = bytes;
        }
        return changed;
    }

    /// <summary>The sprite's texture for a drawn long side of <paramref name="pixels"/>; false when it has no art.</summary>
    public bool TryGet(string name, float pixels, out Texture2D texture)
    {
        var bucket = RasterBuckets.IndexFor(pixels);
        if (textures.TryGetValue((name, bucket), out var made))
        {
            made.LastDrawn = frame;
            texture = made.Texture;
            return true;
        }
        var longSide = RasterBuckets.SizeOf(bucket);
        var (image, drawnFrom) = PixelsOnce(name, longSide);
        if (image is null)
        {
            texture = default;
            return false;
        }
        texture = Raylib.LoadTextureFromImage(RaylibImages.View(image));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var size = (long)image.Length;
        if (drawnFrom is not null && cache is not null)
        {
            cache.Keep(name, longSide, drawnFrom, image);
        }
        else
        {
            image.Dispose();
        }
        textures[(name, bucket)] = new Made(texture, size) { LastDrawn = frame };
        bytes += size;
        TexturesMade++;
        return true;
    }

    /// <summary>
    /// The sprite's pixels with its long side at <paramref name="longSide"/>, from the cache or drawn
    /// now (the caller disposes them); null without art.
    /// </summary>
    public RasterImage? Pixels(string name, int longSide)
    {
        var (image, drawnFrom) = PixelsOnce(name, longSide);
        if (drawnFrom is not null)
        {
            cache?.Write(name, longSide, drawnFrom, image!);
        }
        return image;
    }

    // The pixels, and the SVG text they were drawn from when they were drawn now (not read from the cache).
    private (RasterImage? Image, string? DrawnFrom) PixelsOnce(string name, int longSide)
    {
        var text = SpriteLibrary.SvgText(name);
        if (text is null)
        {
            return (null, null);
        }
        if (cache?.Read(name, longSide, text) is { } cached)
        {
            return (cached, null);
        }
        var picture = PictureOf(name, text);
        return picture is null ? (null, null) : (SvgBitmaps.Rasterize(picture, longSide), text);
    }

    public void Dispose()
    {
        ReleaseWhere(static (_, _) => true);
        ReleasePictures();
        cache?.Flush();
    }

    private SkiaSharp.SKPicture? PictureOf(string name, string text)
    {
        if (pictures.TryGetValue(name, out var svg))
        {
            picturesByUse.Remove(name);
        }
        else
        {
            svg = SvgBitmaps.Parse(name, text);
            pictures[name] = svg;
            if (picturesByUse.Count == PicturesKept)
            {
                ReleasePicture(picturesByUse[0]);
            }
        }
        picturesByUse.Add(name);
        return svg?.Picture;
    }

    private void ReleasePictures()
    {
        while (picturesByUse.Count > 0)
        {
            ReleasePicture(picturesByUse[0]);
        }
    }

    private void ReleasePicture(string name)
    {
        pictures[name]?.Dispose();
        pictures.Remove(name);
        picturesByUse.Remove(name);
    }

    private void ReleaseWhere(Func<Made, long, bool> release)
    {
        foreach (var (key, made) in textures)
        {
            if (release(made, frame))
            {
                released.Add(key);
            }
        }
        foreach (var key in released)
        {
            Release(key);
        }
        released.Clear();
    }

    private void ReleaseOverBudget()
    {
        var oldestFirst = textures.Where(t => t.Value.LastDrawn < frame).OrderBy(t => t.Value.LastDrawn).Select(t => t.Key).ToList();
        var freed = 0;
        foreach (var key in oldestFirst)
        {
            if (bytes <= budgetBytes)
            {
                break;
            }
            Release(key);
            freed++;
        }
        if (freed > 0)
        {
            SceneMemory.TrimNativeHeap();
        }
    }

    private void Release((string Name, int Bucket) key)
    {
        var made = textures[key];
        Raylib.UnloadTexture(made.Texture);
        bytes -= made.Bytes;
        textures.Remove(key);
    }

    private sealed class Made(Texture2D texture, long bytes)
    {
        public Texture2D Texture { get; } = texture;

        public long Bytes { get; } = bytes;

        public long LastDrawn { get; set; }
    }
}
