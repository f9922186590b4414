using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Decoration;

/// <summary>The little squash-and-stretch a decoration does when it lands: wider and flatter, then back.</summary>
public static class SquashPop
{
    private const float PhaseSeconds = 0.15f;

    public static IEnumerator Run(Transform target)
    {
        var start = target.LocalScale;
        yield return Phase(target, new Vector2(1.2f * start.X, 0.8f * start.Y), start.Z);
        yield return Phase(target, new Vector2(start.X, start.Y), start.Z);
    }

    // Each frame moves part of the way from where it is, so the approach eases out.
    private static IEnumerator Phase(Transform target, Vector2 goal, float z)
    {
        for (var d = 0f; d <= PhaseSeconds;)
        {
            d += Clock.DeltaTime;
            var t = Math.Clamp(d / PhaseSeconds, 0f, 1f);
            var s = target.LocalScale;
            target.LocalScale = new Vector3(s.X + ((goal.X - s.X) * t), s.Y + ((goal.Y - s.Y) * t), z);
            yield return null;
        }
    }
}
