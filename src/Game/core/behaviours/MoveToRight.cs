/*
 * On start this sets the object's body moving at a constant velocity, plays its clip and, when
 * methodName is filled in, spawns the particle effect and posts that notification.
 */
using System.Numerics;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Shoots off to the right on its physics body and reports at once.</summary>
public sealed class MoveToRight : Component
{
    public const float Speed = 40f;

    public string? methodName;
    public string? goParticles;
    public AudioClip? clipEffect;

    protected override void OnStart()
    {
        if (GetComponent<PhysicsBody>() is { } body)
        {
            body.Velocity = new Vector2(Speed, 0f);
        }
        SoundManager.PlayEffectClip(clipEffect);
        // The effect hangs on methodName too: with methodName empty, a filled goParticles spawns
        // nothing.
        if (!string.IsNullOrEmpty(methodName))
        {
            SceneTouch.SpawnEffect(goParticles, Transform.Position);
            SceneTouch.Post(this, methodName);
        }
    }
}
