using SweetStreet.Platform.Core;

namespace SweetStreet.Desktop;

/// <summary>
/// Fonts for every text drawn: Chinese texts use the CJK face, the rest the Latin face. Each
/// distinct text is prepared once (its characters added to its face, its lines encoded).
/// </summary>
internal sealed class FontCache : IDisposable
{
    // A counter or clock makes a new text every frame or so; past this many the prepared texts start over.
    private const int MaxTexts = 4096;

    private readonly FontFace latin;
    private readonly FontFace cjk;
    private readonly Dictionary<string, TextLines> texts = new(StringComparer.Ordinal);

    public FontCache(FontFiles files)
    {
        latin = new FontFace(Read(files.Latin));
        cjk = files.Cjk == files.Latin ? latin : new FontFace(Read(files.Cjk));
        if (latin.IsBuiltIn)
        {
            Log.Write($"No TrueType font found (set {FontFiles.OverrideVariable} to a .ttf file); text uses the built-in font.");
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
        var face = HasCjk(text) ? cjk : latin;
        face.Add(text);
        lines = new TextLines(text, face);
        texts[text] = lines;
        return lines;
    }

    public void Dispose()
    {
        latin.Dispose();
        cjk.Dispose();
    }

    public static bool HasCjk(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsCjk(rune.Value))
            {
                return true;
            }
        }
        return false;
    }

    // CJK radicals to Yi, Hangul, compatibility ideographs and forms, full-width forms.
    private static bool IsCjk(int c) =>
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
            Log.Write($"Font \"{path}\" cannot be read: {e.Message}");
            return null;
        }
    }
}
