using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Choose;

/// <summary>
/// An answer to the counting question: the right one starts the count and puts the answers away;
/// a wrong one says so and ends the attempt, back on the hub 2 s later with nothing written.
/// </summary>
public sealed class TestA31Item : TintedChoice
{
    public AudioClip? ClipWrong;

    public override void OnPointerClick(PointerEvent e)
    {
        if (LevelDecision.IsDecided)
        {
            return;
        }
        if (IsAnswer)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, TestA31Boxes.StartCountNotification);
            Owner.GetComponentInParent<Canvas>()?.Owner.SetActive(false);
            return;
        }
        SoundManager.instance?.PlayChannel2(ClipWrong);
        StartRoutine(BackToTheHub());
    }

    private static IEnumerator BackToTheHub()
    {
        yield return Wait.Seconds(2f);
        if (!LevelDecision.IsDecided)
        {
            ShellNavigation.LoadScene(IQScenes.LevelSelect);
        }
    }
}
