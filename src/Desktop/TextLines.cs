using System.Text;

namespace SweetStreet.Desktop;

/// <summary>
/// A text split into lines, each line into runs of one face (Chinese in the CJK face, the rest
/// in the Latin one, since neither face has every character).
/// </summary>
internal sealed class TextLines
{
    public TextLines(string text, Func<int, FontFace> faceOf)
    {
        Lines = text.Split('\n').Select(line => Runs(line, faceOf)).ToArray();
    }

    public TextRun[][] Lines { get; }

    private float[]? widths;
    private float widthsSize;

    /// <summary>
    /// Each line's width at <paramref name="size"/> pixels, measured with <paramref name="measure"/>
    /// once for the size last asked: the batch order and the drawing of a frame both need them.
    /// </summary>
    public float[] WidthsAt(float size, Func<TextRun[], float, float> measure)
    {
        if (widths is null || widthsSize != size)
        {
            widths ??= new float[Lines.Length];
            for (var i = 0; i < Lines.Length; i++)
            {
                widths[i] = measure(Lines[i], size);
            }
            widthsSize = size;
        }
        return widths;
    }

    private static TextRun[] Runs(string line, Func<int, FontFace> faceOf)
    {
        var runs = new List<TextRun>();
        var start = 0;
        FontFace? face = null;
        var index = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var next = faceOf(rune.Value);
            if (face is not null && next != face)
            {
                runs.Add(Run(face, line[start..index]));
                start = index;
            }
            face = next;
            index += rune.Utf16SequenceLength;
        }
        if (face is not null)
        {
            runs.Add(Run(face, line[start..]));
        }
        return [.. runs];
    }

    private static TextRun Run(FontFace face, string part)
    {
        face.Add(part);
        var bytes = new byte[Encoding.UTF8.GetByteCount(part) + 1];
        Encoding.UTF8.GetBytes(part, bytes);
        return new TextRun(face, bytes);
    }
}
