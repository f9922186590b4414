namespace SweetStreet.Platform.Core;

/// <summary>
/// The game's one source of randomness. Hosts seed it at start so a run (or a test) can be
/// replayed exactly with the same seed.
/// </summary>
public static class GameRandom
{
    public static Random Shared { get; private set; } = new();

    public static void Seed(int seed) => Shared = new Random(seed);
}
