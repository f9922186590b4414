/*
 * Turns a WAV stream into a mono clip by walking its chunks in file order. Read checks the RIFF
 * and WAVE tags, keeps the format chunk when it meets one, and returns as soon as the data chunk
 * is decoded, so the format has to come first. ReadFormat refuses encodings that ReadSample has no
 * case for. The path overload closes the file it opened, while the stream overload leaves the
 * stream open for its caller.
 */
using System.Text;

namespace SweetStreet.Platform.Audio;

/// <summary>Reads PCM WAV files (8/16-bit integer or 32-bit float, any channel count) into mono clips.</summary>
public static class WavReader
{
    public static AudioClip Read(string path, string name)
    {
        using var stream = File.OpenRead(path);
        return Read(stream, name);
    }

    /// <exception cref="InvalidDataException">The data is not a WAV file this reader handles.</exception>
    public static AudioClip Read(Stream stream, string name)
    {
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        try
        {
            ExpectTag(reader, "RIFF");
            reader.ReadUInt32();
            ExpectTag(reader, "WAVE");
            WavFormat? format = null;
            // Only the data chunk or an exception ends this loop; a file without data runs into
            // the end of the stream, which the catch below reports as InvalidDataException.
            while (true)
            {
                var tag = ReadTag(reader);
                var size = reader.ReadUInt32();
                if (tag == "fmt ")
                {
                    format = ReadFormat(reader, size);
                }
                else if (tag == "data")
                {
                    var known = format ?? throw new InvalidDataException("WAV data comes before its format");
                    return new AudioClip(name, Decode(reader, size, known), known.SampleRate);
                }
                else
                {
                    Skip(reader, size);
                }
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("WAV file ends before its data");
        }
    }

    private static WavFormat ReadFormat(BinaryReader reader, uint size)
    {
        if (size < 16)
        {
            throw new InvalidDataException("WAV format chunk is too short");
        }
        var tag = reader.ReadUInt16();
        var channels = reader.ReadUInt16();
        var sampleRate = reader.ReadInt32();
        reader.ReadUInt32();
        reader.ReadUInt16();
        var bits = reader.ReadUInt16();
        var rest = size - 16;
        // An extensible format keeps its real tag in the first two bytes of the sub-format, after
        // 8 bytes of other fields. With size 40, rest is 24 and drops to 14 here. Both amounts
        // taken off are even, so rest stays odd or even as size was and Skip pads correctly.
        if (tag == WavFormat.Extensible && rest >= 10)
        {
            reader.ReadBytes(8);
            tag = reader.ReadUInt16();
            rest -= 10;
        }
        Skip(reader, rest);
        var format = new WavFormat(tag, channels, sampleRate, bits);
        format.Validate();
        return format;
    }

    private static float[] Decode(BinaryReader reader, uint size, WavFormat format)
    {
        var frameBytes = format.Channels * (format.Bits / 8);
        // The chunk size can claim more than the stream holds, so a seekable stream limits it to
        // the bytes left. Leftover bytes of a partial frame are dropped: 10 bytes of 16-bit
        // stereo, at 4 per frame, give 2 frames.
        var available = reader.BaseStream.CanSeek ? reader.BaseStream.Length - reader.BaseStream.Position : size;
        var frames = (int)(Math.Min(size, available) / frameBytes);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var sum = 0f;
            for (var c = 0; c < format.Channels; c++)
            {
                sum += ReadSample(reader, format);
            }
            samples[i] = sum / format.Channels;
        }
        return samples;
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 0 gives -1 and 128 gives 0; 16-bit ones are
    /// signed. The last case can assume 32-bit float because Validate lets no other pair through.
    /// </summary>
    private static float ReadSample(BinaryReader reader, WavFormat format) => (format.Tag, format.Bits) switch
    {
        (WavFormat.Pcm, 8) => (reader.ReadByte() - 128) / 128f,
        (WavFormat.Pcm, 16) => reader.ReadInt16() / 32768f,
        _ => reader.ReadSingle(),
    };

    private static void ExpectTag(BinaryReader reader, string expected)
    {
        if (ReadTag(reader) != expected)
        {
            throw new InvalidDataException($"not a WAV file (no {expected.Trim()} tag)");
        }
    }

    private static string ReadTag(BinaryReader reader)
    {
        // ReadBytes returns a short array at the end of the stream instead of throwing, hence the
        // length check.
        var bytes = reader.ReadBytes(4);
        return bytes.Length == 4 ? Encoding.ASCII.GetString(bytes) : throw new EndOfStreamException();
    }

    // Chunks are padded to an even size.
    private static void Skip(BinaryReader reader, uint size)
    {
        // The long constant widens the sum, so the largest uint size cannot wrap to 0; size 5
        // becomes 6.
        var padded = size + (size & 1L);
        if (reader.BaseStream.CanSeek)
        {
            reader.BaseStream.Position += padded;
        }
        else
        {
            reader.BaseStream.CopyTo(Stream.Null, (int)Math.Min(padded, int.MaxValue));
        }
    }
}
