using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Shot;

/// <summary>The camera's celebrations of a basket: a shake, and a quick zoom that may slow time.</summary>
public static class ShotCameraMoves
{
    public const float NormalSize = 5f;

    public static void Shake(float seconds, float strength)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        // Seeded from the game's randomness, so a replayed script shakes the same way.
        camera.Transform.ShakePosition(strength, seconds, new ShakeSettings(10, 90f, Seed: GameRandom.Shared.Next())).WithTarget(camera.Transform);
    }

    /// <summary>Zooms in to <paramref name="size"/> at <paramref name="timeScale"/>, then back out with time at 1.</summary>
    public static void SlowZoom(float size, float inSeconds, float timeScale, float outSeconds)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        Tweens.Kill(camera);
        Clock.TimeScale = timeScale;
        camera.ZoomTo(size, inSeconds)
            .WithTarget(camera)
            .OnComplete(() =>
            {
                Clock.TimeScale = 1f;
                camera.ZoomTo(NormalSize, outSeconds).WithTarget(camera);
            });
    }
}
