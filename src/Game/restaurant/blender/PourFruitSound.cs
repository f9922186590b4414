/*
 * Plays ClipPour through Sfx.Long as soon as its object is created, and does nothing after that.
 */
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.Blender;

/// <summary>Says its line when it appears.</summary>
public sealed class PourFruitSound : Component
{
    public AudioClip? ClipPour;

    protected override void OnCreate() => Sfx.Long(ClipPour);
}
