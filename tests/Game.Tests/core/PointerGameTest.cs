using System.Numerics;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Tests.Core;

/// <summary>
/// Drives the pointer frame by frame, as a player's finger would: at world points for scene
/// objects, at canvas points (1920×1080, origin at the centre) for UI.
/// </summary>
public abstract class PointerGameTest : GameTest
{
    protected static readonly Vector2 NowhereOnScreen = new(-950f, -530f);

    protected PointerGameTest() => PointerInput.Feed(false, NowhereOnScreen, false, false, false);

    /// <summary>One frame with the pointer held at <paramref name="world"/> (the first such frame presses).</summary>
    protected void Hold(Vector2 world) => HoldScreen(ToScreen(world));

    /// <summary>One frame with the pointer up at <paramref name="world"/> (the first such frame releases).</summary>
    protected void Release(Vector2 world) => ReleaseScreen(ToScreen(world));

    protected void Tap(Vector2 world)
    {
        Hold(world);
        Release(world);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> and lets go there.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Hold(from);
        for (var i = 1; i <= steps; i++)
        {
            Hold(Vector2.Lerp(from, to, i / (float)steps));
        }
        Release(to);
    }

    protected void HoldScreen(Vector2 screen)
    {
        PointerInput.FeedHeld(true, screen);
        Frames(1);
    }

    protected void ReleaseScreen(Vector2 screen)
    {
        PointerInput.FeedHeld(false, screen);
        Frames(1);
    }

    protected void TapScreen(Vector2 screen)
    {
        HoldScreen(screen);
        ReleaseScreen(screen);
    }

    protected static Vector2 ToScreen(Vector2 world) => Camera.Main?.WorldToScreen(world) ?? world * (Camera.CanvasHeight / 10f);
}
