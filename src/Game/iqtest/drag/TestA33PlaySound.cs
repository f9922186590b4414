using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Drag;

/// <summary>
/// A demonstration balance: shown, it says what it weighs and settles level from a tip; at the end
/// of that the first one calls <see cref="FinishStep1"/> and the second <see cref="FinishStep2"/>.
/// </summary>
public sealed class TestA33PlaySound : Component
{
    public AudioClip? ClipVoice;

    /// <summary>1 for the first balance, 2 for the second.</summary>
    public int Step = 1;

    protected override void OnStart()
    {
        PuzzleSounds.Voice(ClipVoice);
        StartRoutine(Demonstrate());
    }

    public void FinishStep1() => NotificationCenter.DefaultCenter.PostNotification(this, TestA33GameManager.FinishStep1Notification);

    public void FinishStep2() => NotificationCenter.DefaultCenter.PostNotification(this, TestA33GameManager.FinishStep2Notification);

    private IEnumerator Demonstrate()
    {
        var tilt = GetComponent<BalanceTilt>();
        tilt?.Place(BalanceTilt.Left);
        yield return Wait.Seconds(0.8f);
        tilt?.SetTrigger(BalanceTilt.Middle);
        yield return Wait.Seconds(MathF.Max(2f, (ClipVoice?.Length ?? 0f) + 0.5f - 0.8f));
        if (Step == 1)
        {
            FinishStep1();
        }
        else
        {
            FinishStep2();
        }
    }
}
