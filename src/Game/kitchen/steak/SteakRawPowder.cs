/*
 * Answers a tap that SteakTapStage has already counted: sound and puff at once, a powder mark
 * after a pause. Hit closes CanHit and Mark opens it again, so the base class ignores taps that
 * fall between the two.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Kit;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Steak;

/// <summary>The meat being dusted: each tap puffs powder onto it and leaves a mark, a tenth of a second apart.</summary>
public sealed class SteakRawPowder : SteakTapStage
{
    public const float Pause = 0.1f;

    public string GoParticleHit = "";
    public AudioClip? ClipHit;
    public string[] Powders = [];

    protected override void Hit(Vector2 point)
    {
        CanHit = false;
        Sfx.Single(ClipHit);
        Templates.TryInstantiate(GoParticleHit, new Vector3(point, 0f));
        StartRoutine(Mark(point));
    }

    private IEnumerator Mark(Vector2 point)
    {
        yield return Wait.Seconds(Pause);
        if (Powders.Length > 0)
        {
            var mark = Templates.TryInstantiate(Powders[GameRandom.Shared.Next(Powders.Length)], new Vector3(point, 0f));
            if (mark is not null)
            {
                mark.Transform.LocalRotation = (float)(GameRandom.Shared.NextDouble() * 360.0);
            }
        }
        // Outside both checks, so the meat takes taps again even when Powders is empty or no mark
        // was made.
        CanHit = true;
    }
}
