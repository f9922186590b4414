using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Tweening;

/// <summary>Fades and tints of a sprite; each tween targets the renderer.</summary>
public static class SpriteRendererTweens
{
    /// <summary>Tweens the tint's alpha only, so a colour tween can run beside it.</summary>
    public static ValueTween<float> FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tween.To(() => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), alpha, duration).WithTarget(renderer);

    public static ValueTween<Color> ColorTo(this SpriteRenderer renderer, Color end, float duration) =>
        Tween.To(() => renderer.Color, c => renderer.Color = c, end, duration).WithTarget(renderer);
}
