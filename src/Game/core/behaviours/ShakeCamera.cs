using System.Collections;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Shakes its object for a while, then puts it back where it was made.</summary>
public sealed class ShakeCamera : Shaker
{
    public void StartShake(float shakePwr, float shakeDur)
    {
        Begin(shakePwr, shakeDur);
        StartRoutine(PutBackAfter(shakeDur));
    }

    protected override void OnUpdate() => NudgeWhileTimed();

    // Ends the shaking with the reset, so a frame left on the timer cannot nudge it off again.
    private IEnumerator PutBackAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Transform.Position = originalPos;
        shakeTimer = -1f;
    }
}
