using SweetStreet.Platform.Core;

namespace SweetStreet.Desktop;

/// <summary>
/// Fonts for every text drawn: Chinese characters use the CJK face, the rest the Latin face.
/// Each distinct text is prepared once (its characters added to their faces, its runs encoded).
/// </summary>
internal sealed class FontCache : IDisposable
{
    // A counter or clock makes a new text every frame or so; past this many the prepared texts start over.
    private const int MaxTexts = 4096;

    private readonly FontFace latin;
    private readonly FontFace cjk;
    private readonly Dictionary<string, TextLines> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> widths = new(StringComparer.Ordinal);
    private readonly Func<int, FontFace> faceOf;

    public FontCache(FontFiles files)
    {
        latin = new FontFace(() => Read(files.Latin));
        cjk = files.Cjk is null || files.Cjk == files.Latin ? latin : new FontFace(() => Read(files.Cjk));
        faceOf = FaceOf;
        if (latin.IsBuiltIn)
        {
            Log.Write($"No TrueType font found (set {FontFiles.OverrideVariable} to a .ttf file); text uses the built-in font.");
        }
        else if (files.Cjk is null)
        {
            Log.Write("No font with Chinese characters found; Chinese texts will not show.");
        }
    }

    /// <summary>The text's lines and face; its characters join the face's atlases.</summary>
    public TextLines Prepare(string text)
    {
        if (texts.TryGetValue(text, out var lines))
        {
            return lines;
        }
        if (texts.Count >= MaxTexts)
        {
            texts.Clear();
        }
        lines = new TextLines(text, faceOf);
        texts[text] = lines;
        return lines;
    }

    /// <summary>Width of the text's longest line at <paramref name="fontSize"/>, in the font size's units.</summary>
    public float Measure(string text, float fontSize)
    {
        if (!widths.TryGetValue(text, out var width))
        {
            if (widths.Count >= MaxTexts)
            {
                widths.Clear();
            }
            foreach (var line in text.AsSpan().EnumerateLines())
            {
                width = MathF.Max(width, LineWidth(line));
            }
            widths[text] = width;
        }
        return width * fontSize;
    }

    /// <summary>Learns the Latin face's ASCII advances now (off the main thread, before the first screen).</summary>
    public void MeasureAscii() => latin.MeasureAscii();

    public void Dispose()
    {
        latin.Dispose();
        cjk.Dispose();
    }

    private float LineWidth(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            width += FaceOf(rune.Value).Advance(rune.Value);
        }
        return width;
    }

    private FontFace FaceOf(int codepoint) => IsCjk(codepoint) ? cjk : latin;

    // CJK radicals to Yi, Hangul, compatibility ideographs and forms, full-width forms.
    public static bool IsCjk(int c) =>
        c is (>= 0x2E80 and <= 0xA4CF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;

    private static byte[]? Read(string? path)
    {
        if (path is null)
        {
            return null;
        }
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException e)
        {
            Log.Warn($"Font \"{path}\" cannot be read: {e.Message}");
            return null;
        }
    }
}
