/*
 * Moves an object between its creation position and EnterPos, driven by two notifications whose
 * names match the public handler methods. Each handler starts a routine that waits for a timed
 * glide: arriving can show dust, play a sound and post a message, while leaving ends in the
 * object's removal.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Slides in to its place when told to, and back out (and away) when told to leave.</summary>
public sealed class EnterExit : Component
{
    public const string EnterName = "EnterExit_Enter";
    public const string ExitName = "EnterExit_Exit";

    public Vector3 EnterPos;
    public float MoveTime = 0.5f;
    public string? ParticleDust;
    public string? EnterMethodName = "FoodDrag_EnableDrag";
    public AudioClip? clipWhip;
    public Vector3 originalPos;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, EnterName);
        NotificationCenter.DefaultCenter.AddObserver(this, ExitName);
        // Overwrites any preset value: where the object is created is both the start of the entry
        // and the end of the exit.
        originalPos = Transform.Position;
    }

    public void EnterExit_Enter() => StartRoutine(SlideIn());

    public void EnterExit_Exit() => StartRoutine(SlideOut());

    private IEnumerator SlideIn()
    {
        yield return Glide.Lerp(Transform, originalPos, EnterPos, MoveTime);
        // An empty method name skips the dust and sound too, not just the message.
        if (string.IsNullOrEmpty(EnterMethodName))
        {
            yield break;
        }
        if (!string.IsNullOrEmpty(ParticleDust))
        {
            var p = Transform.Position;
            var dust = SceneTouch.SpawnEffect(ParticleDust, new Vector3(p.X - 2f, p.Y, -9f));
            if (dust is not null)
            {
                dust.Transform.EulerAngles = new Vector3(0f, -90f, 0f);
            }
            SoundManager.PlayEffectClip(clipWhip);
        }
        SceneTouch.Post(this, EnterMethodName);
    }

    private IEnumerator SlideOut()
    {
        // Starts from EnterPos wherever the object is now, so it expects the entry to have
        // finished.
        yield return Glide.Lerp(Transform, EnterPos, originalPos, MoveTime);
        SceneObject.Destroy(Owner);
    }
}
