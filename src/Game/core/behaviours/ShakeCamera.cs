using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Shakes its object for a while, then puts it back where it was made.</summary>
public sealed class ShakeCamera : Component
{
    public float shakeTimer;
    public float shakeAmount;
    public Vector3 originalPos;

    protected override void OnCreate() => originalPos = Transform.Position;

    public void StartShake(float shakePwr, float shakeDur)
    {
        shakeTimer = shakeDur;
        shakeAmount = shakePwr;
        StartRoutine(PutBackAfter(shakeDur));
    }

    protected override void OnUpdate()
    {
        if (shakeTimer >= 0)
        {
            Jiggle.Nudge(Transform, shakeAmount);
            shakeTimer -= Clock.DeltaTime;
        }
    }

    // Ends the shaking with the reset, so a frame left on the timer cannot nudge it off again.
    private IEnumerator PutBackAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Transform.Position = originalPos;
        shakeTimer = -1f;
    }
}
