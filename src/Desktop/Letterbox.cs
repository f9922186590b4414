using System.Numerics;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Desktop;

/// <summary>
/// The largest 16:9 view centred in a window; bars fill the rest. Canvas units are the
/// 1920×1080 reference with the origin at the view's centre and y up.
/// </summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    private const float Aspect = Camera.CanvasWidth / Camera.CanvasHeight;

    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        var width = MathF.Min(windowWidth, windowHeight * Aspect);
        var height = width / Aspect;
        return new Letterbox((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height);
    }

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    /// <summary>Canvas units to window pixels.</summary>
    public PixelFrame Canvas => new(Center, Vector2.Zero, Height / Camera.CanvasHeight);

    /// <summary>World units seen by a camera at <paramref name="cameraPosition"/> to window pixels.</summary>
    public PixelFrame World(Vector2 cameraPosition, float orthographicSize) =>
        new(Center, cameraPosition, Height / (2f * orthographicSize));

    public Vector2 ToCanvas(Vector2 windowPixels) => Canvas.FromPixels(windowPixels);

    public Vector2 ToWindow(Vector2 canvas) => Canvas.ToPixels(canvas);
}
