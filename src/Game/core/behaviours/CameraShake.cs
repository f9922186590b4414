using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Shakes its object while the timer runs, then puts it back and stops.</summary>
public sealed class CameraShake : Component
{
    public float shakeTimer;
    public float shakeAmount;
    public bool shakable;
    public Vector3 originalPos;

    protected override void OnCreate() => originalPos = Transform.Position;

    public void ShakeCamera(float shakePwr, float shakeDur)
    {
        shakeTimer = shakeDur;
        shakeAmount = shakePwr;
        shakable = true;
    }

    protected override void OnUpdate()
    {
        if (!shakable)
        {
            return;
        }
        if (shakeTimer >= 0)
        {
            Jiggle.Nudge(Transform, shakeAmount);
            shakeTimer -= Clock.DeltaTime;
        }
        else
        {
            Transform.Position = originalPos;
            shakable = false;
        }
    }
}
