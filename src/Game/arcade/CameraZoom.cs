using SweetStreet.Platform.Rendering;
using SweetStreet.Platform.Tweening;

namespace SweetStreet.Game.Arcade;

/// <summary>The arcade games' camera zooms: basketball's basket celebrations and the dodge game's ready-go.</summary>
public static class CameraZoom
{
    /// <summary>Tweens how much of the world the camera shows; the caller gives it a target or puts it in a sequence.</summary>
    public static ValueTween<float> ZoomTo(this Camera camera, float size, float seconds) =>
        Tween.To(() => camera.OrthographicSize, s => camera.OrthographicSize = s, size, seconds);
}
