using System.Numerics;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Rendering;

/// <summary>
/// Orthographic camera on a 16:9 view. Screen points are canvas units: 1920×1080, origin at the
/// centre of the view, y up, so a screen point maps to the world by scale alone.
/// </summary>
public sealed class Camera : Component
{
    public const float CanvasWidth = 1920f;
    public const float CanvasHeight = 1080f;

    private static Camera? main;

    // A new run must not keep pointing at the last run's camera.
    static Camera() => Engine.ResetHooks += static () => main = null;

    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.FromHex("#FFF3D6");

    /// <summary>The first enabled camera of the scene.</summary>
    public static Camera? Main
    {
        get
        {
            if (main is { IsDestroyed: false, IsActiveAndEnabled: true })
            {
                return main;
            }
            main = SceneObject.FindComponent<Camera>();
            return main;
        }
    }

    public float UnitsPerCanvasUnit => OrthographicSize * 2f / CanvasHeight;

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var p = Transform.Position;
        return new Vector2(p.X + (screen.X * UnitsPerCanvasUnit), p.Y + (screen.Y * UnitsPerCanvasUnit));
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var p = Transform.Position;
        return new Vector2((world.X - p.X) / UnitsPerCanvasUnit, (world.Y - p.Y) / UnitsPerCanvasUnit);
    }

    /// <summary>Half the view size in world units (x about 8.9 for size 5).</summary>
    public Vector2 HalfExtents => new(OrthographicSize * CanvasWidth / CanvasHeight, OrthographicSize);

    protected internal override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
