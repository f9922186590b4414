using System.Numerics;
using Raylib_cs;

namespace SweetStreet.Desktop;

/// <summary>
/// The texture raylib's batch draws with, bound here so every change is counted: each one ends a
/// draw call. Plain shapes sample a white texel of the bound texture when it has one (sprite
/// pages and glyph atlases do), so a shape between two draws on one texture changes nothing.
/// </summary>
internal static class TextureBinds
{
    private static uint current;
    private static Vector2? currentWhite;

    /// <summary>Changes of texture since the frame started (the first bind counts).</summary>
    public static int Changes { get; private set; }

    public static void StartFrame()
    {
        Changes = 0;
        Flushed();
    }

    /// <summary>The batch was drawn: it starts again on raylib's default texture.</summary>
    public static void Flushed()
    {
        current = 0;
        currentWhite = null;
    }

    /// <summary>Binds <paramref name="texture"/>; <paramref name="white"/> is a white texel in it, if any.</summary>
    public static void Bind(uint texture, Vector2? white)
    {
        if (texture != current)
        {
            Changes++;
            current = texture;
            currentWhite = white;
        }
        Rlgl.SetTexture(texture);
    }

    /// <summary>Binds a texture with a white texel for a plain shape and returns the texel's coordinates.</summary>
    public static Vector2 BindWhite()
    {
        if (currentWhite is { } white)
        {
            Rlgl.SetTexture(current);
            return white;
        }
        // raylib's own white texture is one texel: any coordinate is white.
        Bind(Rlgl.GetTextureIdDefault(), new Vector2(0.5f));
        return currentWhite!.Value;
    }
}
