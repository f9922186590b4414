namespace SweetStreet.Platform.Audio;

/// <summary>A seeded random level source (a linear congruential generator): the same noise for the same seed.</summary>
internal sealed class NoiseSource(uint seed)
{
    private uint state = seed;

    public float Current { get; private set; }

    public float Next()
    {
        state = unchecked((state * 1664525u) + 1013904223u);
        Current = ((state >> 8) / (float)(1 << 24) * 2f) - 1f;
        return Current;
    }
}
