using System.Text;

namespace SweetStreet.Desktop;

/// <summary>A text split into lines as zero-terminated UTF-8 (what raylib reads), with the face to draw it in.</summary>
internal sealed class TextLines
{
    public TextLines(string text, FontFace face)
    {
        Face = face;
        Lines = text.Split('\n').Select(ToUtf8).ToArray();
    }

    public FontFace Face { get; }

    public byte[][] Lines { get; }

    private static byte[] ToUtf8(string line)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
        Encoding.UTF8.GetBytes(line, bytes);
        return bytes;
    }
}
