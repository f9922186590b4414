using SweetStreet.Platform.Audio;

namespace SweetStreet.Platform.Tests.Audio;

/// <summary>Plain generated clips for the audio tests (the game owns its named sound designs).</summary>
internal static class TestTones
{
    public static AudioClip Beep(float seconds = 0.15f) =>
        new("Beep", SoundGenerator.Render(new Tone(Waveform.Sine, 880f, seconds) { Envelope = Envelope.Strike(seconds) }), SoundGenerator.SampleRate);

    /// <summary>Two notes, so a round trip has more than one shape to keep.</summary>
    public static AudioClip Chime() =>
        new("Chime", SoundFilters.Mix(
            SoundGenerator.Render(new Tone(Waveform.Square, 988f, 0.45f) { Volume = 0.6f, Envelope = Envelope.Soft }),
            SoundGenerator.Render(new Tone(Waveform.Triangle, 1319f, 0.3f) { Volume = 0.4f, Envelope = Envelope.Strike(0.3f) })), SoundGenerator.SampleRate);
}
