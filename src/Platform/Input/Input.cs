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
    // The pointer as the last frame left it; a frame may be fed more than once (backend, then a test's pointer).
    private static int fedFrame = int.MinValue;
    private static bool previousHeld;
    private static Vector2 previousScreen;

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
    public static Vector2 PointerWorld => ToWorld(PointerScreen);

    /// <summary>
    /// The pointer was down on the frame before as well as on this one, so it has a previous
    /// position and <see cref="PointerMovedScreen"/> is a real movement (never on a press frame).
    /// </summary>
    public static bool HadPreviousPointer { get; private set; }

    /// <summary>How far the held pointer moved since the last frame, in canvas units (zero without a previous position).</summary>
    public static Vector2 PointerMovedScreen { get; private set; }

    /// <summary>How far the held pointer moved since the last frame, in world units of the main camera.</summary>
    public static Vector2 PointerMovedWorld =>
        HadPreviousPointer ? PointerWorld - ToWorld(PointerScreen - PointerMovedScreen) : Vector2.Zero;

    /// <summary>Escape, or the window's close button.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Sets this frame's input. A press and release inside one frame report both.</summary>
    public static void Feed(bool held, Vector2 screen, bool wentDown, bool wentUp, bool back)
    {
        if (fedFrame != Clock.FrameCount)
        {
            fedFrame = Clock.FrameCount;
            (previousHeld, previousScreen) = (PointerHeld, PointerScreen);
        }
        HadPreviousPointer = previousHeld && held && !wentDown;
        PointerMovedScreen = HadPreviousPointer ? screen - previousScreen : Vector2.Zero;
        PointerHeld = held;
        PointerDown = wentDown;
        PointerUp = wentUp;
        PointerScreen = screen;
        BackPressed = back;
    }

    /// <summary>Feeds a pointer that is held or not, deriving the edges from the previous frame.</summary>
    public static void FeedHeld(bool held, Vector2 screen, bool back = false) =>
        Feed(held, screen, held && !PointerHeld, !held && PointerHeld, back);

    private static Vector2 ToWorld(Vector2 screen) => Camera.Main?.ScreenToWorld(screen) ?? screen / 108f;

    private static void Reset()
    {
        Feed(false, Vector2.Zero, false, false, false);
        (fedFrame, previousHeld, previousScreen) = (int.MinValue, false, Vector2.Zero);
    }
}
