/*
 * Checks the generated sound presets by calling their factories from SoundPresets.All and
 * measuring the samples. One test covers name, length, loudness and sample range; the other covers
 * the seam of the two looping sounds.
 */
using SweetStreet.Game.Core.Audio;

namespace SweetStreet.Game.Tests.Core.Audio;

public sealed class SoundPresetsTests
{
    [Theory]
    [InlineData("Click", 0.05)]
    [InlineData("Pop", 0.15)]
    [InlineData("Whoosh", 0.6)]
    [InlineData("Coin", 0.45)]
    [InlineData("Success", 1.0)]
    [InlineData("Fail", 0.9)]
    [InlineData("Explosion", 1.2)]
    [InlineData("Drum", 0.4)]
    [InlineData("Bowstring", 0.35)]
    [InlineData("Splash", 0.8)]
    [InlineData("BlenderHum", 2.0)]
    [InlineData("Pour", 1.5)]
    [InlineData("Chop", 0.12)]
    [InlineData("Music", 12.8)]
    public void Presets_are_audible_unclipped_and_as_long_as_designed(string name, double seconds)
    {
        var clip = SoundPresets.All[name]();

        Assert.Equal(name, clip.Name);
        Assert.Equal(seconds, clip.Length, 3);
        Assert.True(Rms(clip.Samples) > 0.05, $"{name} is nearly silent");
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("BlenderHum")]
    public void Looping_sounds_join_their_end_to_their_start_without_a_jump(string name)
    {
        var samples = SoundPresets.All[name]().Samples;
        // The mean step between neighbours is the sound's own yardstick for smoothness. With a
        // mean step of 0.01, the jump from the last sample back to the first may be at most 0.04.
        var meanStep = 0.0;
        for (var i = 1; i < samples.Length; i++)
        {
            meanStep += Math.Abs(samples[i] - samples[i - 1]);
        }
        // There is one step fewer than there are samples.
        meanStep /= samples.Length - 1;

        Assert.True(Math.Abs(samples[^1] - samples[0]) <= 4 * meanStep, $"{name} clicks where it loops");
    }

    /// <summary>
    /// Squares are taken in double, so a long clip's sum does not lose precision.
    /// </summary>
    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));
}
