namespace SweetStreet.Platform.UI;

/// <summary>
/// How big a text is drawn. A backend with a font sets <see cref="Measure"/>; without one (headless
/// runs) a character is taken as 0.55 of the font size wide.
/// </summary>
public static class TextMetrics
{
    public const float FallbackCharacterWidth = 0.55f;

    /// <summary>Width in canvas units of (possibly several lines of) text at a font size.</summary>
    public static Func<string, float, float>? Measure { get; set; }

    public static float Width(string text, float fontSize) =>
        Measure?.Invoke(text, fontSize) ?? (Lines(text).Longest * fontSize * FallbackCharacterWidth);

    public static float Height(string text, float fontSize) => Lines(text).Count * fontSize;

    private static (int Count, int Longest) Lines(string text)
    {
        var count = 0;
        var longest = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            count++;
            longest = Math.Max(longest, line.Length);
        }
        return (count, longest);
    }
}
