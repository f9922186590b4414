/*
 * Writes the RIFF header, an optional extra chunk, the format chunk and the data chunk in that
 * order, with the little-endian numbers of BinaryWriter. Build checks none of its arguments, which
 * lets tests ask for files that a reader must refuse.
 */
using System.Text;

namespace SweetStreet.Platform.Tests.Audio;

/// <summary>Builds WAV files byte by byte, in encodings our own writer never produces.</summary>
internal static class WavBytes
{
    public const ushort Pcm = 1;
    public const ushort Float = 3;

    public static byte[] Build(ushort format, ushort channels, ushort bits, byte[] data, bool extensible = false, bool oddChunkFirst = false)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The overall size stays 0, so a reader has to find its way by the chunk sizes.
        w.Write(0);
        w.Write("WAVE"u8);
        if (oddChunkFirst)
        {
            w.Write("LIST"u8);
            // The size says 3 but four bytes follow: chunks are padded to an even length, and a
            // reader that misses the pad byte loses the format chunk.
            w.Write(3);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }
        w.Write("fmt "u8);
        w.Write(extensible ? 40 : 16);
        // 0xFFFE sends the reader to the extension, where the real format code is written.
        w.Write(extensible ? (ushort)0xFFFE : format);
        w.Write(channels);
        w.Write(8000);
        w.Write(8000 * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        if (extensible)
        {
            // 22 bytes follow: 2 + 4 + 2 + 14. With the 16 basic bytes and this 2-byte count, that
            // makes the 40 declared above.
            w.Write((ushort)22);
            w.Write(bits);
            w.Write(0);
            w.Write(format);
            w.Write(new byte[14]);
        }
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        return stream.ToArray();
    }

    public static byte[] Floats(params float[] values) => values.SelectMany(BitConverter.GetBytes).ToArray();

    public static byte[] Shorts(params short[] values) => values.SelectMany(BitConverter.GetBytes).ToArray();

    public static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);
}
