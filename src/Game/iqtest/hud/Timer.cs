/*
 * Counts Number down once per second from creation, writing it to the label when there is one, and
 * then posts NextMethod as a notification.
 */
using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>A puzzle's memorise countdown: shows <see cref="Number"/> down to 0 a second apart, then posts <see cref="NextMethod"/>.</summary>
public sealed class Timer : Component
{
    public UiText? UI_Text;
    public int Number;
    public string NextMethod = "";

    protected override void OnCreate() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        // Zero is shown for a second too: starting at 3 writes 3, 2, 1, 0 and posts after four
        // seconds. A negative start posts without waiting.
        while (Number >= 0)
        {
            if (UI_Text is not null)
            {
                UI_Text.Text = Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            Number--;
            yield return Wait.Seconds(1f);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, NextMethod);
    }
}
