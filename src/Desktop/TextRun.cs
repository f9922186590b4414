namespace SweetStreet.Desktop;

/// <summary>Part of a line drawn in one face, as zero-terminated UTF-8 (what raylib reads).</summary>
internal sealed record TextRun(FontFace Face, byte[] Utf8);
