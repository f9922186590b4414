using System.Numerics;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Game.Tests.Kit;

/// <summary>
/// A player's finger on the headless host, built on its press, move and release verbs. Points are
/// world units of the main camera; every move is one frame.
/// </summary>
public static class Gestures
{
    /// <summary>Where the active object named so stands; a test failure when there is none.</summary>
    public static Vector2 At(this HeadlessHost host, string name) =>
        (host.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\"")).Transform.Position2;

    /// <summary>Moves a held finger to a point in even steps, one frame each.</summary>
    public static void Stroke(this HeadlessHost host, Vector2 from, Vector2 to, int steps)
    {
        for (var k = 1; k <= steps; k++)
        {
            var p = Vector2.Lerp(from, to, k / (float)steps);
            host.Move(p.X, p.Y);
        }
    }

    /// <summary>
    /// Presses at one point, moves to another in even steps, keeps the finger still there for
    /// <paramref name="holdFrames"/>, lets go and runs <paramref name="settleFrames"/> more.
    /// </summary>
    public static void DragTo(this HeadlessHost host, Vector2 from, Vector2 to, int steps = 8, int holdFrames = 0, int settleFrames = 0)
    {
        host.Press(from.X, from.Y);
        host.Stroke(from, to, steps);
        host.RunFrames(holdFrames);
        host.Release(to.X, to.Y);
        host.RunFrames(settleFrames);
    }

    /// <summary>Presses on an object, moves in even steps to a point and lets go there.</summary>
    public static void DragTo(this HeadlessHost host, string name, Vector2 to, int steps = 8) =>
        host.DragTo(host.At(name), to, steps);

    /// <summary>Presses on an object and glides to a point over some seconds of game time, then lets go.</summary>
    public static void SwipeTo(this HeadlessHost host, string name, Vector2 to, float seconds = 0.5f)
    {
        var from = host.At(name);
        host.Swipe(from.X, from.Y, to.X, to.Y, seconds);
    }

    /// <summary>Holds the finger down on an object for some seconds, then lets go.</summary>
    public static void HoldOn(this HeadlessHost host, string name, float seconds)
    {
        var at = host.At(name);
        host.Press(at.X, at.Y);
        host.RunSeconds(seconds);
        host.Release(at.X, at.Y);
    }

    /// <summary>Taps where an object stands (a world tap, not a UI click).</summary>
    public static void TapAt(this HeadlessHost host, string name)
    {
        var at = host.At(name);
        host.Tap(at.X, at.Y);
    }

    /// <summary>Back and forth across an object, fast enough to cut it.</summary>
    public static void Slash(this HeadlessHost host, string name, float reach = 3f, int strokes = 6)
    {
        var at = host.At(name);
        host.Press(at.X - reach, at.Y);
        for (var k = 0; k < strokes; k++)
        {
            host.Move(at.X + (k % 2 == 0 ? reach : -reach), at.Y);
        }
        host.Release(at.X, at.Y);
    }
}
