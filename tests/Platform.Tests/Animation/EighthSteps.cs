using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Tests.Animation;

/// <summary>Frames of an eighth of a second: they add up exactly, so times in tests land on their frame.</summary>
internal static class EighthSteps
{
    public const float Seconds = 0.125f;

    public static void Run(Engine engine, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.Step(Seconds);
        }
    }
}
