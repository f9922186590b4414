using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>
/// Rocks the watch button to draw a child's eye: turn left while growing, point at it, shrink
/// back, turn right with the pointer hidden, and again for as long as the offer is up.
/// </summary>
public sealed class ContinueWobble
{
    public const float StepSeconds = 0.3f;
    public const float TurnDegrees = 20f;
    public const float GrowTo = 1.2f;

    private TweenSequence? sequence;

    public void Start(Transform button, SceneObject? pointer)
    {
        Stop();
        pointer?.SetActive(false);
        sequence = Tween.Sequence()
            .Append(button.LocalRotateTo(-TurnDegrees, StepSeconds))
            .Join(button.ScaleTo(GrowTo, StepSeconds))
            .AppendCallback(() => pointer?.SetActive(true))
            .Append(button.ScaleTo(1f, StepSeconds))
            .AppendCallback(() => pointer?.SetActive(false))
            .Append(button.LocalRotateTo(TurnDegrees, StepSeconds))
            .WithLoops(-1)
            .InRealTime()
            .WithTarget(button);
    }

    public void Stop()
    {
        sequence?.Kill();
        sequence = null;
    }
}
