using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade.Dodge;

/// <summary>A shot's streak from the ninja to what it hit: it fades and is gone a moment later.</summary>
public sealed class DodgeGameLine : Component
{
    public const float FadeSeconds = 0.5f;

    public float time = 0.1f;

    public void Draw(Vector2 from, Vector2 to)
    {
        var line = GetComponent<LineRenderer>();
        if (line is null)
        {
            return;
        }
        line.SetPositions(new Vector3(from, 0f), new Vector3(to, 0f));
        Tween.To(() => line.Color, c => line.Color = c, line.Color.WithAlpha(0f), FadeSeconds).WithTarget(Owner);
        SceneObject.Destroy(Owner, time);
    }
}
