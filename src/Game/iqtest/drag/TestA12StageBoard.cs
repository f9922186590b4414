using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>The board of goods: on "Stage2" it slides in, and once it stands it tells the goods to remember their places.</summary>
public sealed class TestA12StageBoard : Component
{
    public const string Stage2Trigger = "Stage2";
    public const string RememberNotification = "TestA12Item_RememberPos";

    public Vector3 InPlace;
    public float SlideSeconds = 1.5f;

    public void SetTrigger(string trigger)
    {
        if (trigger == Stage2Trigger)
        {
            StartRoutine(SlideIn());
        }
    }

    /// <summary>The end of the slide: every good takes its home.</summary>
    public void RemberPos() => NotificationCenter.DefaultCenter.PostNotification(this, RememberNotification);

    private IEnumerator SlideIn()
    {
        Transform.MoveTo(InPlace, SlideSeconds).WithEase(Ease.OutBack);
        yield return Wait.Seconds(SlideSeconds);
        Transform.Position = InPlace;
        RemberPos();
    }
}
