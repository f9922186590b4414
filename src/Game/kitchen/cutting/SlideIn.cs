using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>How a task's food comes onto the board: a short pause, then 30 units a second to its place.</summary>
public static class SlideIn
{
    public const float Pause = 0.8f;
    public const float Speed = 30f;

    /// <summary>Slides <paramref name="transform"/> to <paramref name="destination"/> and then runs <paramref name="arrived"/>.</summary>
    public static IEnumerator Run(Transform transform, Vector3 destination, Action arrived)
    {
        yield return Wait.Seconds(Pause);
        yield return Glide.LocalTowards(transform, destination, Speed);
        arrived();
    }
}
