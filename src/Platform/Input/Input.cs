using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Input;

/// <summary>
/// The primary pointer (mouse button 0 or a touch) and the back key, as of this frame.
/// Backends and the headless host feed it once before each frame step.
/// </summary>
public static class Input
{
    static Input() => Engine.ResetHooks += Reset;

    /// <summary>Went down this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>Is down now.</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>Went up this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>Pointer in canvas units (1920×1080, origin at the centre, y up).</summary>
    public static Vector2 PointerScreen { get; private set; }

    /// <summary>Pointer in world units of the main camera.</summary>
    public static Vector2 PointerWorld => Camera.Main?.ScreenToWorld(PointerScreen) ?? PointerScreen / 108f;

    /// <summary>Escape, or the window's close button.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Sets this frame's input. A press and release inside one frame report both.</summary>
    public static void Feed(bool held, Vector2 screen, bool wentDown, bool wentUp, bool back)
    {
        PointerHeld = held;
        PointerDown = wentDown;
        PointerUp = wentUp;
        PointerScreen = screen;
        BackPressed = back;
    }

    /// <summary>Feeds a pointer that is held or not, deriving the edges from the previous frame.</summary>
    public static void FeedHeld(bool held, Vector2 screen, bool back = false) =>
        Feed(held, screen, held && !PointerHeld, !held && PointerHeld, back);

    private static void Reset() => Feed(false, Vector2.Zero, false, false, false);
}
