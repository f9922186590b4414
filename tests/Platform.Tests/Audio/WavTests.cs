/*
 * Feeds WavReader files built by WavBytes, both readable and unreadable, and then sends a
 * generated clip through WavWriter and back. The first string of each table row names the case and
 * is also passed to the reader as the clip name.
 */
using SweetStreet.Platform.Audio;

namespace SweetStreet.Platform.Tests.Audio;

public sealed class WavTests
{
    /// <summary>
    /// Expected values are scaled to -1..1. Eight-bit samples are unsigned around 128, so 0 gives
    /// -128/128 = -1 and 255 gives 127/128. Stereo pairs are averaged, so 16384 and -16384 give 0.
    /// </summary>
    public static TheoryData<string, byte[], float[]> Encodings => new()
    {
        { "8-bit mono", WavBytes.Build(WavBytes.Pcm, 1, 8, [0, 128, 255]), [-1f, 0f, 127f / 128f] },
        { "16-bit stereo averaged", WavBytes.Build(WavBytes.Pcm, 2, 16, WavBytes.Shorts(16384, -16384, 32767, 32767)), [0f, 32767f / 32768f] },
        { "32-bit float", WavBytes.Build(WavBytes.Float, 1, 32, WavBytes.Floats(0.25f, -0.75f)), [0.25f, -0.75f] },
        { "extensible 16-bit", WavBytes.Build(WavBytes.Pcm, 1, 16, WavBytes.Shorts(-32768), extensible: true), [-1f] },
        { "odd-sized chunk before format", WavBytes.Build(WavBytes.Float, 1, 32, WavBytes.Floats(0.5f), oddChunkFirst: true), [0.5f] },
    };

    /// <summary>
    /// The cut file ends at byte 30: 12 bytes of header, 8 that open the format chunk and 10 of its
    /// 16 bytes, so reading stops in the middle of a field. That too must surface as
    /// InvalidDataException.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "not RIFF", WavBytes.Ascii("OggS and then some more bytes") },
        { "24-bit", WavBytes.Build(WavBytes.Pcm, 1, 24, new byte[6]) },
        { "no channels", WavBytes.Build(WavBytes.Pcm, 0, 16, new byte[4]) },
        { "cut before data", WavBytes.Build(WavBytes.Pcm, 1, 16, new byte[4])[..30] },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Reader_decodes_each_encoding_to_mono_floats(string encoding, byte[] file, float[] expected)
    {
        var clip = WavReader.Read(new MemoryStream(file), encoding);

        // 8000 is the rate WavBytes.Build writes into each file.
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(expected.Length, clip.Samples.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], clip.Samples[i], 4);
        }
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void Reader_rejects_what_it_cannot_decode(string why, byte[] file)
    {
        var error = Assert.Throws<InvalidDataException>(() => WavReader.Read(new MemoryStream(file), why));
        Assert.False(string.IsNullOrEmpty(error.Message));
    }

    [Fact]
    public void A_written_clip_reads_back_within_16_bit_precision()
    {
        var original = TestTones.Chime();
        using var folder = new TempFolder();
        var path = folder.File("sub/coin.wav");

        WavWriter.Write(original, path);
        var read = WavReader.Read(path, "coin");

        // The name comes from the argument to Read, since the clip was called "Chime" when it was
        // written.
        Assert.Equal("coin", read.Name);
        Assert.Equal(original.SampleRate, read.SampleRate);
        Assert.Equal(original.Samples.Length, read.Samples.Length);
        for (var i = 0; i < read.Samples.Length; i++)
        {
            // One 16-bit step is 1/32768, so the tolerance is just over two steps.
            Assert.Equal(original.Samples[i], read.Samples[i], 1f / 16000f);
        }
    }
}
