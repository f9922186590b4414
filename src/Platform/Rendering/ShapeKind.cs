/*
 * Selects the geometry ShapeRenderer draws, Rectangle (zero) by default.
 */
namespace SweetStreet.Platform.Rendering;

public enum ShapeKind
{
    Rectangle,
    RoundedRectangle,
    Circle,
    /// <summary>
    /// Draws nothing with fewer than three points.
    /// </summary>
    Polygon,
}
