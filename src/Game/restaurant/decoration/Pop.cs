using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Decoration;

/// <summary>A squash and stretch on an object's scale: wide and low, then back, 0.15 s each.</summary>
public static class Pop
{
    public const float PhaseSeconds = 0.15f;

    public static IEnumerator Run(Transform target)
    {
        var start = target.LocalScale;
        yield return Phase(target, start, new Vector2(1.2f * start.X, 0.8f * start.Y));
        yield return Phase(target, start, new Vector2(start.X, start.Y));
    }

    // Each step eases from the previous frame's scale, so the approach slows down.
    private static IEnumerator Phase(Transform target, Vector3 start, Vector2 goal)
    {
        for (var d = 0f; d <= PhaseSeconds;)
        {
            d += Clock.DeltaTime;
            var t = Math.Clamp(d / PhaseSeconds, 0f, 1f);
            var s = target.LocalScale;
            target.LocalScale = new Vector3(s.X + ((goal.X - s.X) * t), s.Y + ((goal.Y - s.Y) * t), start.Z);
            yield return null;
        }
    }
}
