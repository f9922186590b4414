namespace SweetStreet.Platform.Audio;

/// <summary>The "fmt " chunk of a WAV file, as far as the reader needs it.</summary>
internal readonly record struct WavFormat(ushort Tag, ushort Channels, int SampleRate, ushort Bits)
{
    public const ushort Pcm = 1;
    public const ushort Float = 3;
    public const ushort Extensible = 0xFFFE;

    public void Validate()
    {
        var supported = (Tag == Pcm && Bits is 8 or 16) || (Tag == Float && Bits == 32);
        if (!supported)
        {
            throw new InvalidDataException($"WAV encoding {Tag} with {Bits} bits is not supported");
        }
        if (Channels == 0 || SampleRate <= 0)
        {
            throw new InvalidDataException("WAV format has no channels or no sample rate");
        }
    }
}
