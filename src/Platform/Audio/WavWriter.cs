/*
 * Writes a clip as a fixed 44-byte header followed by its samples as 16-bit integers. The path
 * overload creates the folder, replaces an existing file and hands over to the stream overload,
 * which leaves the stream open.
 */
using System.Text;

namespace SweetStreet.Platform.Audio;

/// <summary>Writes clips as 16-bit mono PCM WAV, the form every player and sox read.</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;

    public static void Write(AudioClip clip, string path)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
        using var stream = File.Create(path);
        Write(clip, stream);
    }

    public static void Write(AudioClip clip, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var dataBytes = clip.Samples.Length * 2;
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and size field, 8 bytes: 100 samples make 200 data
        // bytes and a value of 236.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(WavFormat.Pcm);
        writer.Write((ushort)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * 2);
        writer.Write((ushort)2);
        writer.Write((ushort)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in clip.Samples)
        {
            // Clamping comes before scaling so that a loud sample flattens at 32767 or -32767
            // instead of overflowing the short.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }
}
