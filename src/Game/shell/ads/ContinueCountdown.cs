/*
 * Builds one tween sequence that counts down on a text and calls done at the end. The whole run
 * takes 3.2 seconds: three numbers of 1 second and two returns of 0.1.
 */
using System.Globalization;
using System.Numerics;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Shell.Ads;

/// <summary>The 3-2-1 after a watched video: each number fades out while it grows, then the game goes on.</summary>
public sealed class ContinueCountdown
{
    public const float NumberSeconds = 1f;
    public const float ReturnSeconds = 0.1f;
    public const float GrowTo = 2f;

    private TweenSequence? sequence;

    public void Run(UiText text, Action done)
    {
        // Stops an earlier run first, so two sequences never drive the same text.
        sequence?.Kill();
        var transform = text.Transform;
        text.Owner.SetActive(true);
        text.Color = text.Color.WithAlpha(1f);
        transform.LocalScale = Vector3.One;
        sequence = Tween.Sequence();
        for (var n = 3; n >= 1; n--)
        {
            // A fresh local for each pass: the callbacks run after the loop, and capturing n
            // itself would make them all read its final value, 0.
            var shown = n.ToString(CultureInfo.InvariantCulture);
            sequence.AppendCallback(() => text.Text = shown);
            // The number before ended transparent and at double size, so 2 and 1 first return to
            // full alpha and scale 1.
            if (n < 3)
            {
                sequence.Append(FadeTo(text, 1f, ReturnSeconds)).Join(transform.ScaleTo(1f, ReturnSeconds));
            }
            sequence.Append(FadeTo(text, 0f, NumberSeconds)).Join(transform.ScaleTo(GrowTo, NumberSeconds));
        }
        sequence.AppendCallback(() =>
        {
            text.Owner.SetActive(false);
            done();
        });
        // Real time lets the countdown play even while the time scale is 0.
        sequence.InRealTime().WithTarget(text.Owner);
    }

    private static ValueTween<Color> FadeTo(UiText text, float alpha, float seconds) =>
        Tween.To(() => text.Color, c => text.Color = c, text.Color.WithAlpha(alpha), seconds);
}
