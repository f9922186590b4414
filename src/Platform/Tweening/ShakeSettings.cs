namespace SweetStreet.Platform.Tweening;

/// <summary>
/// How a shake moves: <see cref="Vibrato"/> offsets over the duration, each turned up to
/// <see cref="Randomness"/> degrees off a straight reversal, shrinking when <see cref="FadeOut"/>,
/// and the same every time for a given <see cref="Seed"/>.
/// </summary>
public readonly record struct ShakeSettings(int Vibrato = 10, float Randomness = 90f, bool FadeOut = true, int? Seed = null)
{
    public ShakeSettings()
        : this(10)
    {
    }
}
