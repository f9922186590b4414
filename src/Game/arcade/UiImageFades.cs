using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade;

/// <summary>The arcade screens' fade of a UI picture, as the platform fades a sprite.</summary>
public static class UiImageFades
{
    /// <summary>Tweens the picture's alpha only; the tween targets the image, so killing its tweens stops it.</summary>
    public static ValueTween<float> FadeTo(this UiImage image, float alpha, float seconds) =>
        Tween.To(() => image.Color.A, a => image.Color = image.Color.WithAlpha(a), alpha, seconds).WithTarget(image);
}
