/*
 * Sends the owner's children flying out to evenly spaced points on a circle, spinning and fading
 * as they go, then destroys the owner.
 */
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Tweening;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>Stars bursting out of a newly opened board button; gone after a second.</summary>
public sealed class DodgeUnlockBurst : Component
{
    public const float Seconds = 1f;
    public float reach = 220f;

    protected override void OnStart()
    {
        var stars = Transform.ChildCount;
        for (var i = 0; i < stars; i++)
        {
            var star = Transform.GetChild(i);
            // Equal shares of a full turn: eight children sit 45 degrees apart, and with none the
            // loop never gets here.
            var angle = i * MathF.Tau / stars;
            star.LocalMoveTo(new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0), Seconds).WithEase(Ease.OutCubic);
            star.LocalRotateTo(180f, Seconds);
            if (star.Owner.GetComponent<UiImage>() is { } image)
            {
                Tween.To(() => image.Color, c => image.Color = c, image.Color.WithAlpha(0f), Seconds).WithEase(Ease.InQuad).WithTarget(star);
            }
        }
        // The delay equals the tween length, so shortening it cuts the motion off.
        SceneObject.Destroy(Owner, Seconds);
    }
}
