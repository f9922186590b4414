/*
 * Shows the next button when SteakTapStage posts EnableNext, and on a press hides it, posts the
 * heart update and loads the given scene after a pause.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Kitchen.Steak;

/// <summary>The next button of a tap stage: hidden until the meat has had 30 % of its work, pressed once.</summary>
public sealed class UI_Next_Steak : Component
{
    public const float LeaveSeconds = 1.5f;

    public AudioClip? ClipNext;

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, SteakTapStage.EnableNext);

    /// <summary>
    /// AddObserver is given no handler, just a text equal to this method's name; rename the two
    /// together.
    /// </summary>
    public void UI_Next_EnableBtn() => SetImage(true);

    /// <summary>Bound to the button with the scene that follows.</summary>
    public void GoToNextScene(string nextSceneName)
    {
        SoundManager.PlayEffectClip(ClipNext);
        // Hidden before the wait starts, so the button cannot be pressed again during the 1.5
        // seconds.
        SetImage(false);
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart);
        StartRoutine(Leave(nextSceneName));
    }

    private static IEnumerator Leave(string scene)
    {
        yield return Wait.Seconds(LeaveSeconds);
        ShellNavigation.LoadScene(scene);
    }

    private void SetImage(bool on)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Owner.GetComponent<UiImage>() is not null)
            {
                child.Owner.SetActive(on);
                // Stops at the first child with a UiImage; later children keep their state, and
                // with no such child nothing happens.
                return;
            }
        }
    }
}
