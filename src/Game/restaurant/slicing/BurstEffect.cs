/*
 * Plays a single pop as soon as the object starts, growing and fading over the same time after
 * which the object is destroyed.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Restaurant.Slicing;

/// <summary>A one-shot effect sprite: pops up to size, fades and goes.</summary>
public sealed class BurstEffect : Component
{
    public float Duration = 0.5f;
    public float EndScale = 1.4f;

    protected override void OnStart()
    {
        // Both sizes are relative to the template's own scale: a scale of 2 pops from 0.6 to 2.8
        // by default.
        var start = Transform.LocalScale;
        Transform.LocalScale = start * 0.3f;
        Transform.ScaleTo(start * EndScale, Duration);
        GetComponent<SpriteRenderer>()?.FadeTo(0f, Duration);
        SceneObject.Destroy(Owner, Duration);
    }
}
