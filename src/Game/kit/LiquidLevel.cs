using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Game.Kit;

/// <summary>
/// A liquid drawn through its container: the vertical offset 1 shows it empty, 0 full, the way
/// a scrolled liquid texture would; the horizontal offset sways the surface.
/// </summary>
public sealed class LiquidLevel : Component
{
    private const float SwayDegrees = 4f;

    private SpriteRenderer? body;

    public Vector2 Offset { get; private set; }

    /// <summary>How full the container looks, 0 to 1.</summary>
    public float Level => Math.Clamp(1f - Offset.Y, 0f, 1f);

    /// <summary>The liquid of the order (its sprite), as a texture swap would.</summary>
    public void SetTexture(string? spriteName)
    {
        if (Renderer() is { } renderer && !string.IsNullOrEmpty(spriteName))
        {
            renderer.SpriteName = spriteName;
        }
    }

    public void SetOffset(Vector2 offset)
    {
        Offset = offset;
        if (Renderer() is { } renderer)
        {
            renderer.Fill = FillMethod.Vertical;
            renderer.FillAmount = Level;
        }
        Transform.LocalRotation = MathF.Sin(offset.X * MathF.Tau) * SwayDegrees;
    }

    private SpriteRenderer? Renderer() => body ??= GetComponent<SpriteRenderer>();
}
