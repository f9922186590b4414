/*
 * Drives the sprite's alpha from a sine of the time since OnStart, and does nothing without a
 * sprite.
 */
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Core.Behaviours;

/// <summary>Fades its sprite in and out.</summary>
public sealed class Blink : Component
{
    public float speed = 5f;

    private SpriteRenderer? sprite;
    private float startTime;

    protected override void OnStart()
    {
        sprite = GetComponent<SpriteRenderer>();
        startTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (sprite is not null)
        {
            // The absolute value makes a fade repeat every pi / speed seconds, about 0.63 at speed
            // 5.
            sprite.Color = Color.White.WithAlpha(MathF.Abs(MathF.Sin((Clock.Time - startTime) * speed)));
        }
    }
}
