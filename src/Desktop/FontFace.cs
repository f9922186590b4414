using System.Numerics;
using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>
/// One TrueType file with atlases per size bucket holding every character asked for so far.
/// New characters make the atlases stale; each is rebuilt the next time it is used.
/// Without a file it is raylib's built-in font. The file is read when a character of it is first
/// needed, so a big face nobody draws (Chinese, on an English screen) costs nothing.
/// </summary>
internal sealed class FontFace : IDisposable
{
    // Text is drawn at most this big from an atlas; bigger text is scaled up from it.
    private static readonly int LargestBucket = RasterBuckets.IndexFor(128);

    // Advances are read at this size and scaled; raylib scales its glyphs the same way.
    private const int MeasureSize = 64;

    private readonly Lazy<byte[]?> file;
    private readonly Dictionary<int, float> advances = [];
    private readonly HashSet<int> codepoints = [];
    private readonly Dictionary<int, (Font Font, int Version)> atlases = [];
    private int version;

    public FontFace(Func<byte[]?> read)
    {
        file = new Lazy<byte[]?>(read, LazyThreadSafetyMode.None);
        // Printable ASCII up front, so the common case never rebuilds.
        for (var c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }
    }

    public bool IsBuiltIn => Data is null;

    private byte[]? Data => file.Value;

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
        if (Data is null)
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
        var font = Load(Data, RasterBuckets.SizeOf(bucket), [.. codepoints]);
        atlases[bucket] = (font, version);
        return font;
    }

    /// <summary>
    /// The middle of the white 3×3 block raylib puts in the bottom-right corner of a glyph atlas it
    /// makes from a file (for shapes drawn beside text); the built-in font has none.
    /// </summary>
    public static Vector2? WhiteTexel(Font atlas) => atlas.Texture.Id == Raylib.GetFontDefault().Texture.Id
        ? null
        : new Vector2((atlas.Texture.Width - 1.5f) / atlas.Texture.Width, (atlas.Texture.Height - 1.5f) / atlas.Texture.Height);

    /// <summary>How far one character advances at font size 1, as raylib lays text out.</summary>
    public float Advance(int codepoint)
    {
        if (!advances.TryGetValue(codepoint, out var advance))
        {
            advance = Data is null ? BuiltInAdvance(codepoint) : Measure(codepoint);
            advances[codepoint] = advance;
        }
        return advance;
    }

    public void Dispose()
    {
        foreach (var (font, _) in atlases.Values)
        {
            Raylib.UnloadFont(font);
        }
        atlases.Clear();
    }

    /// <summary>
    /// Learns the advances of the printable ASCII characters in one pass (a worker does it while the
    /// window opens): measured one by one, the first screen's labels cost milliseconds.
    /// </summary>
    public unsafe void MeasureAscii()
    {
        if (Data is null)
        {
            return;
        }
        var ascii = new int[126 - 32 + 1];
        for (var i = 0; i < ascii.Length; i++)
        {
            ascii[i] = 32 + i;
        }
        fixed (byte* bytes = Data)
        fixed (int* codepoints = ascii)
        {
            var glyphs = Raylib.LoadFontData(bytes, Data.Length, MeasureSize, codepoints, ascii.Length, FontType.Default);
            for (var i = 0; i < ascii.Length; i++)
            {
                advances[ascii[i]] = AdvanceOf(glyphs[i]);
            }
            Raylib.UnloadFontData(glyphs, ascii.Length);
        }
    }

    private unsafe float Measure(int codepoint)
    {
        fixed (byte* bytes = Data)
        {
            var glyphs = Raylib.LoadFontData(bytes, Data!.Length, MeasureSize, &codepoint, 1, FontType.Default);
            var advance = AdvanceOf(glyphs[0]);
            Raylib.UnloadFontData(glyphs, 1);
            return advance;
        }
    }

    // raylib's own measure falls back to the glyph's box when it has no advance.
    private static float AdvanceOf(in GlyphInfo glyph) =>
        (glyph.AdvanceX > 0 ? glyph.AdvanceX : glyph.Image.Width + glyph.OffsetX) / (float)MeasureSize;

    private static float BuiltInAdvance(int codepoint) =>
        Raylib.MeasureTextEx(Raylib.GetFontDefault(), char.ConvertFromUtf32(codepoint), MeasureSize, 0f).X / MeasureSize;

    private static unsafe Font Load(byte[] bytes, int size, int[] wanted)
    {
        // ".ttf" also reads the first face of a collection file.
        var font = Raylib.LoadFontFromMemory(".ttf", bytes, size, wanted, wanted.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        // raylib keeps a copy of every glyph's pixels for drawing text into images, which the game
        // never does: the atlas texture is all drawing needs.
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                Raylib.UnloadImage(font.Glyphs[i].Image);
                font.Glyphs[i].Image = default;
            }
        }
        return font;
    }
}
