/*
 * Runs one routine from creation: wait, rise to HighY, jump sideways while up there, descend to
 * endPos, then play the sound and post the message.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Flies up out of view above its start, crosses over and comes down on its end point, then reports.</summary>
public sealed class MoveToPos : Component
{
    public const float Speed = 20f;
    public const float HighY = 8f;
    public const float HighZ = -1f;
    public const float StartDelay = 0.8f;

    public Vector3 startPos;
    public Vector3 endPos;
    public string? methodName;
    public string? goParticles;
    public AudioClip? clipEffect;

    protected override void OnCreate() => StartRoutine(FlyOver());

    private IEnumerator FlyOver()
    {
        // startPos and endPos are read only after this wait, so a spawner can still set them after
        // creation.
        yield return Wait.Seconds(StartDelay);
        yield return Glide.LocalTowards(Transform, new Vector3(startPos.X, HighY, HighZ), Speed);
        Transform.LocalPosition = new Vector3(endPos.X, HighY, HighZ);
        yield return Glide.LocalTowards(Transform, endPos, Speed);
        SoundManager.PlayEffectClip(clipEffect);
        // Without a method name the particles are skipped as well, though the sound has already
        // been requested.
        if (!string.IsNullOrEmpty(methodName))
        {
            SceneTouch.SpawnEffect(goParticles, Transform.Position);
            SceneTouch.Post(this, methodName);
        }
    }
}
