/*
 * Loops one endless routine from start-up, waiting out each tween's duration so that the steps
 * follow one another; a pass takes 1 + 2 + 1 = 4 s.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>A hint that keeps showing the way: shrink, glide 6 units along its path, grow, and again.</summary>
public sealed class HarvestingFruitPrompt : Component
{
    public const float Glide = 6f;

    private Vector3 start;

    protected override void OnStart()
    {
        start = Transform.LocalPosition;
        StartRoutine(Loop());
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            // The glide aims at a fixed x, so without this reset the second pass would have no
            // distance to cover.
            Transform.LocalPosition = start;
            yield return Wait.Seconds(Transform.ScaleTo(0.6f, 1f).Duration);
            yield return Wait.Seconds(Transform.LocalMoveX(start.X + Glide, 2f).Duration);
            yield return Wait.Seconds(Transform.ScaleTo(0.8f, 1f).Duration);
        }
    }
}
