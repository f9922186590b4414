/*
 * Wraps text greedily: Pieces cuts it into units that must stay whole, and Lines adds them to the
 * current line until the measured width would be exceeded.
 */
using System.Text;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Ladder;

/// <summary>Breaks a shown text into lines that fit a width: between words, or anywhere in Chinese.</summary>
public static class TextWrap
{
    public static string Lines(string text, float fontSize, float width)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = new StringBuilder();
        var line = new StringBuilder();
        foreach (var piece in Pieces(text))
        {
            var candidate = line.ToString() + piece;
            // An empty line accepts any piece, so one wider than the limit gets its own line
            // instead of a blank line before it. The trailing space is left out of the
            // measurement, so it cannot force a break.
            if (line.Length > 0 && TextMetrics.Width(candidate.TrimEnd(), fontSize) > width)
            {
                lines.Append(line.ToString().TrimEnd()).Append('\n');
                line.Clear();
                line.Append(piece.TrimStart());
            }
            else
            {
                line.Append(piece);
            }
        }
        return lines.Append(line.ToString().TrimEnd()).ToString();
    }

    /// <summary>Words with their trailing space, and every Chinese character on its own.</summary>
    private static IEnumerable<string> Pieces(string text)
    {
        var word = new StringBuilder();
        foreach (var c in text)
        {
            // Characters above U+2E7F become pieces of their own, after any word still being
            // collected: "ab 中c" gives "ab ", "中" and "c".
            if (c > 0x2E7F)
            {
                if (word.Length > 0)
                {
                    yield return word.ToString();
                    word.Clear();
                }
                yield return c.ToString();
                continue;
            }
            word.Append(c);
            if (c == ' ')
            {
                yield return word.ToString();
                word.Clear();
            }
        }
        // Text that does not end in a space or such a character leaves its last word here.
        if (word.Length > 0)
        {
            yield return word.ToString();
        }
    }
}
