namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Shakes its object while the timer runs, then puts it back and stops.</summary>
public sealed class CameraShake : Shaker
{
    public bool shakable;

    public void ShakeCamera(float shakePwr, float shakeDur)
    {
        Begin(shakePwr, shakeDur);
        shakable = true;
    }

    protected override void OnUpdate()
    {
        if (shakable && !NudgeWhileTimed())
        {
            Transform.Position = originalPos;
            shakable = false;
        }
    }
}
