using System.Numerics;
using SweetStreet.Platform.Rendering;
using PointerInput = SweetStreet.Platform.Input.Input;

namespace SweetStreet.Game.Tests.Core;

/// <summary>Drives the pointer frame by frame at world points, as a player's finger would.</summary>
public abstract class PointerGameTest : GameTest
{
    private static readonly Vector2 Away = new(-20f, -20f);

    protected PointerGameTest() => PointerInput.Feed(false, ToScreen(Away), false, false, false);

    /// <summary>One frame with the pointer held at <paramref name="world"/> (the first such frame presses).</summary>
    protected void Hold(Vector2 world)
    {
        PointerInput.FeedHeld(true, ToScreen(world));
        Frames(1);
    }

    /// <summary>One frame with the pointer up at <paramref name="world"/> (the first such frame releases).</summary>
    protected void Release(Vector2 world)
    {
        PointerInput.FeedHeld(false, ToScreen(world));
        Frames(1);
    }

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

    protected static Vector2 ToScreen(Vector2 world) => Camera.Main?.WorldToScreen(world) ?? world * (Camera.CanvasHeight / 10f);
}
