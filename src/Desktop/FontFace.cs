using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>
/// One TrueType file with atlases per size bucket holding every character asked for so far.
/// New characters make the atlases stale; each is rebuilt the next time it is used.
/// Without a file it is raylib's built-in font.
/// </summary>
internal sealed class FontFace : IDisposable
{
    // Text is drawn at most this big from an atlas; bigger text is scaled up from it.
    private static readonly int LargestBucket = RasterBuckets.IndexFor(128);

    private readonly byte[]? data;
    private readonly HashSet<int> codepoints = [];
    private readonly Dictionary<int, (Font Font, int Version)> atlases = [];
    private int version;

    public FontFace(byte[]? data)
    {
        this.data = data;
        // Printable ASCII up front, so the common case never rebuilds.
        for (var c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }
    }

    public bool IsBuiltIn => data is null;

    /// <summary>Adds the text's characters; true when some were new.</summary>
    public bool Add(string text)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            added |= rune.Value >= 32 && codepoints.Add(rune.Value);
        }
        if (added)
        {
            version++;
        }
        return added;
    }

    /// <summary>The atlas to draw text of <paramref name="pixels"/> height with.</summary>
    public Font AtlasFor(float pixels)
    {
        if (data is null)
        {
            return Raylib.GetFontDefault();
        }
        var bucket = Math.Min(RasterBuckets.IndexFor(pixels), LargestBucket);
        if (atlases.TryGetValue(bucket, out var atlas))
        {
            if (atlas.Version == version)
            {
                return atlas.Font;
            }
            Raylib.UnloadFont(atlas.Font);
        }
        var font = Load(data, RasterBuckets.SizeOf(bucket));
        atlases[bucket] = (font, version);
        return font;
    }

    public void Dispose()
    {
        foreach (var (font, _) in atlases.Values)
        {
            Raylib.UnloadFont(font);
        }
        atlases.Clear();
    }

    private Font Load(byte[] bytes, int size)
    {
        var wanted = codepoints.ToArray();
        // ".ttf" also reads the first face of a collection file.
        var font = Raylib.LoadFontFromMemory(".ttf", bytes, size, wanted, wanted.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
