using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Timed position changes in game time, as sequences a component runs.</summary>
public static class Glide
{
    /// <summary>Position = Lerp(from, to, elapsed / seconds) each frame; the last frame lands on <paramref name="to"/>.</summary>
    public static IEnumerator Lerp(Transform transform, Vector3 from, Vector3 to, float seconds)
    {
        var elapsed = 0f;
        while (true)
        {
            elapsed += Clock.DeltaTime;
            var t = seconds > 0 ? Math.Clamp(elapsed / seconds, 0f, 1f) : 1f;
            transform.Position = Vector3.Lerp(from, to, t);
            if (t >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Moves the local position towards <paramref name="target"/> at <paramref name="speed"/> units a second, stopping on it.</summary>
    public static IEnumerator LocalTowards(Transform transform, Vector3 target, float speed)
    {
        while (transform.LocalPosition != target)
        {
            transform.LocalPosition = Towards(transform.LocalPosition, target, speed * Clock.DeltaTime);
            yield return null;
        }
    }

    public static Vector3 Towards(Vector3 current, Vector3 target, float maxStep)
    {
        var offset = target - current;
        var distance = offset.Length();
        return distance <= maxStep || distance == 0f ? target : current + (offset / distance * maxStep);
    }
}
