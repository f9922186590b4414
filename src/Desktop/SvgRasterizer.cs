using System.Numerics;
using Raylib_cs;
using Svg.Skia;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Desktop;

/// <summary>
/// Sprite textures made from their SVG at the size they are drawn, one per (name, size bucket),
/// their pixels read from the raster cache when it has them. Small rasters are packed into shared
/// pages (when <paramref name="pack"/>), so a frame changes texture rarely; big ones get a texture
/// each. A name without art gives no texture (the caller draws a placeholder). Rasters the scene
/// no longer draws are released: at a scene change whatever the new scene's first frame did not
/// draw (a page goes when its last raster does), and past the budget the least recently drawn
/// textures and pages; drawing one again makes it again (from the raster cache, mostly).
/// </summary>
internal sealed class SvgRasterizer(RasterCache? cache = null, long budgetBytes = SvgRasterizer.DefaultBudgetBytes, bool pack = true) : IDisposable
{
    public const long DefaultBudgetBytes = 8L << 20;

    // Parsed art kept for the other sizes a growing sprite soon asks for; most recent last.
    private const int PicturesKept = 8;

    private readonly Dictionary<string, SKSvg?> pictures = new(StringComparer.Ordinal);
    private readonly List<string> picturesByUse = [];
    private readonly Dictionary<(string Name, int Bucket), Made> textures = [];
    private readonly List<(string Name, int Bucket)> released = [];
    private readonly List<AtlasPage> pages = [];
    private long frame;
    private long aloneBytes;
    private long bytesAtBudgetCheck;
    private string? scene;
    private bool sceneChanged;

    /// <summary>Rasters held now, alone or on a page (each bucket of each sprite counts once).</summary>
    public int TextureCount => textures.Count;

    /// <summary>Rasters made since start, counting every one made again after a release.</summary>
    public int TexturesMade { get; private set; }

    /// <summary>Bytes of pixels the textures held now take, whole pages included.</summary>
    public long TextureBytes
    {
        get
        {
            var total = aloneBytes;
            foreach (var page in pages)
            {
                total += page.Bytes;
            }
            return total;
        }
    }

    /// <summary>Shared pages held now.</summary>
    public int PageCount => pages.Count;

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

    /// <summary>True in a new scene's first frame.</summary>
    public bool SceneChanging => sceneChanged;

    /// <summary>Marks the sprite's raster for a drawn long side of <paramref name="pixels"/> as drawn this frame, if it is held; nothing is made.</summary>
    public void MarkDrawn(string name, float pixels)
    {
        if (textures.TryGetValue((name, RasterBuckets.IndexFor(pixels)), out var made))
        {
            made.LastDrawn = frame;
            made.Page?.LastDrawn = frame;
        }
    }

    /// <summary>
    /// Lets go, before a new scene's first frame makes anything, of every raster not marked as drawn
    /// in it: the old scene's rasters and the new scene's are then never held at once.
    /// </summary>
    public void ReleaseUndrawn() => ReleaseWhere(static (made, now) => made.LastDrawn < now);

    /// <summary>Ends the frame: releases what a scene change or the budget lets go; true after a scene change.</summary>
    public bool EndFrame()
    {
        if (frame == 1 && cache is not null)
        {
            cache.RememberFirstFrame(FirstFrameRasters());
        }
        var changed = sceneChanged;
        if (changed)
        {
            sceneChanged = false;
            ReleaseWhere(static (made, now) => made.LastDrawn < now);
            ReleasePictures();
            Repack();
        }
        // Only when textures were made since the last look: what one frame draws is never released.
        var held = TextureBytes;
        if (held > budgetBytes && held != bytesAtBudgetCheck)
        {
            ReleaseOverBudget();
            bytesAtBudgetCheck = TextureBytes;
        }
        return changed;
    }

    private (string Name, int LongSide)[] FirstFrameRasters()
    {
        var drawn = new (string Name, int LongSide)[textures.Count];
        var i = 0;
        foreach (var (name, bucket) in textures.Keys)
        {
            drawn[i++] = (name, RasterBuckets.SizeOf(bucket));
        }
        return drawn;
    }

    /// <summary>The sprite's texture for a drawn long side of <paramref name="pixels"/>; false when it has no art.</summary>
    public bool TryGet(string name, float pixels, out SpriteTexture texture)
    {
        var bucket = RasterBuckets.IndexFor(pixels);
        if (textures.TryGetValue((name, bucket), out var made))
        {
            made.LastDrawn = frame;
            made.Page?.LastDrawn = frame;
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
        made = pack && AtlasPage.Fits(image) ? Packed(image) : Alone(image);
        if (drawnFrom is not null && cache is not null)
        {
            cache.Keep(name, longSide, drawnFrom, image);
        }
        else
        {
            image.Dispose();
        }
        made.LastDrawn = frame;
        textures[(name, bucket)] = made;
        texture = made.Texture;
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

    // A page goes as a whole, with every raster on it, once none of them was drawn this frame.
    private void ReleaseOverBudget()
    {
        var oldestFirst = textures
            .Where(t => (t.Value.Page?.LastDrawn ?? t.Value.LastDrawn) < frame)
            .OrderBy(t => t.Value.Page?.LastDrawn ?? t.Value.LastDrawn)
            .Select(t => t.Key)
            .ToList();
        var freed = 0;
        foreach (var key in oldestFirst)
        {
            if (TextureBytes <= budgetBytes)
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
        textures.Remove(key);
        if (made.Page is not { } page)
        {
            Rlgl.UnloadTexture(made.Texture.Id);
            aloneBytes -= made.Bytes;
            return;
        }
        page.Remove(made.Box);
        if (page.Rasters == 0)
        {
            page.Dispose();
            pages.Remove(page);
        }
    }

    private Made Alone(RasterImage image)
    {
        var texture = Raylib.LoadTextureFromImage(RaylibImages.View(image));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        aloneBytes += image.Length;
        return new Made(new SpriteTexture(texture.Id, Vector2.Zero, Vector2.One, null), image.Length, null, default);
    }

    private Made Packed(RasterImage image)
    {
        var page = PageWith((AtlasPage page, out PackedBox box) => page.TryAdd(image, out box), out var box);
        return new Made(default, 0, page, box);
    }

    // The newest page the raster goes into, or a new one.
    private AtlasPage PageWith(AddToPage add, out PackedBox box)
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (add(pages[i], out box))
            {
                pages[i].LastDrawn = frame;
                return pages[i];
            }
        }
        var page = new AtlasPage { LastDrawn = frame };
        pages.Add(page);
        add(page, out box);
        return page;
    }

    // Rasters packed as they came leave holes once their scene has gone, which pin whole rows:
    // after a new scene's first frame, what stays is packed again, tallest first, page by page.
    private void Repack()
    {
        if (pages.Count == 0)
        {
            return;
        }
        var old = pages.ToArray();
        pages.Clear();
        foreach (var page in old)
        {
            var pixels = page.ReadPixels();
            if (!page.Holds(pixels))
            {
                // The driver gave nothing back: the page stays as it is.
                Raylib.UnloadImage(pixels);
                pages.Add(page);
                continue;
            }
            foreach (var made in textures.Values.Where(made => made.Page == page).OrderByDescending(made => made.Box.Height).ToArray())
            {
                made.Page = PageWith((AtlasPage target, out PackedBox box) => target.TryCopy(pixels, made.Box, out box), out var moved);
                made.Box = moved;
            }
            Raylib.UnloadImage(pixels);
            page.Dispose();
        }
    }

    private delegate bool AddToPage(AtlasPage page, out PackedBox box);

    private sealed class Made(SpriteTexture alone, long bytes, AtlasPage? page, PackedBox box)
    {
        /// <summary>Where the raster is: pages move what they hold when they grow or are packed again.</summary>
        public SpriteTexture Texture => Page?.Place(Box) ?? alone;

        /// <summary>Bytes of a texture of its own; 0 on a page.</summary>
        public long Bytes { get; } = bytes;

        public AtlasPage? Page { get; set; } = page;

        public PackedBox Box { get; set; } = box;

        public long LastDrawn { get; set; }
    }
}
