/*
 * Turns script steps into pointer input, waits, checks and stored settings, with time measured in
 * frames. Iterator steps do nothing until enumerated, while the plain methods locate objects,
 * check or save as soon as they are called. A step must therefore be called only when its turn
 * comes, after the earlier ones have been played out. Pointer steps share one driver, whose state
 * FrameLoop feeds in before each engine step, so a yield after a change lets the game see it.
 */
using System.Collections;
using System.Numerics;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// What a test or a script can do to the game, as frame sequences: every item a sequence yields
/// is one frame for the host to run. Points are world units of the main camera, turned into
/// screen points when the step runs. Failures throw <see cref="AutomationException"/>.
/// </summary>
internal sealed class Automation(PointerDriver pointer, Action<string> saveScreenshot)
{
    public const int FramesPerSecond = 60;
    /// <summary>
    /// GameRunner steps the engine by this amount during scripts, which keeps frame counts and game
    /// time in agreement.
    /// </summary>
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float DefaultWaitTimeout = 10f;
    public const float DefaultDragSeconds = 0.5f;

    /// <summary>
    /// Shared result of steps that finish on the call and need no frame.
    /// </summary>
    private static readonly object[] NoFrames = [];

    /// <summary>
    /// Rounds to the nearest frame: 0.5 s gives 30, while 0.008 s (0.48 of a frame) gives 0.
    /// </summary>
    public static int FramesFor(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    public static IEnumerable Wait(float seconds)
    {
        // Zero or negative seconds yield no frame at all.
        for (var i = FramesFor(seconds); i > 0; i--)
        {
            yield return null;
        }
    }

    public static IEnumerable WaitScene(string pattern, float timeout) =>
        WaitFor(
            () => NamePattern.Matches(pattern, Engine.Current.ActiveSceneName),
            timeout,
            () => $"scene \"{pattern}\" did not load within {timeout:0.##} s (the scene is \"{Engine.Current.ActiveSceneName}\")");

    public static IEnumerable WaitObject(string pattern, float timeout) =>
        WaitFor(
            () => SceneSearch.Find(pattern) is not null,
            timeout,
            () => $"no active object \"{pattern}\" appeared within {timeout:0.##} s in scene \"{Engine.Current.ActiveSceneName}\"");

    /// <summary>
    /// The conversion sits inside the lambda, so it uses the camera as it is when the step is
    /// enumerated.
    /// </summary>
    public IEnumerable Press(Vector2 world) => OneFrame(() => pointer.Press(PointerDriver.WorldToScreen(world)));

    public IEnumerable Move(Vector2 world) => OneFrame(() => pointer.Move(PointerDriver.WorldToScreen(world)));

    public IEnumerable Release(Vector2 world) => OneFrame(() => pointer.Release(PointerDriver.WorldToScreen(world)));

    public IEnumerable Back() => OneFrame(pointer.PressBack);

    public IEnumerable Tap(Vector2 world) => TapScreen(PointerDriver.WorldToScreen(world));

    public IEnumerable Swipe(Vector2 fromWorld, Vector2 toWorld, float seconds) =>
        Glide(PointerDriver.WorldToScreen(fromWorld), PointerDriver.WorldToScreen(toWorld), seconds);

    /// <summary>
    /// The object is located on the call, so a missing one throws before any press.
    /// </summary>
    public IEnumerable Click(string pattern) => TapScreen(Locate(pattern));

    /// <summary>
    /// Both ends are fixed before the press; a target that moves during the drag is not followed.
    /// </summary>
    public IEnumerable Drag(string pattern, string targetPattern, float seconds) =>
        Glide(Locate(pattern), Locate(targetPattern), seconds);

    public IEnumerable Hold(string pattern, float seconds)
    {
        var at = Locate(pattern);
        // Equal ends keep the pointer still, but Glide still sends a move each frame.
        return Glide(at, at, seconds);
    }

    public IEnumerable Screenshot(string path)
    {
        try
        {
            saveScreenshot(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Only the caught kinds become a script failure; other exceptions pass through
            // unchanged.
            throw new AutomationException($"the screenshot \"{path}\" could not be saved ({e.Message})");
        }
        return NoFrames;
    }

    /// <summary>
    /// Checks once, on the call; WaitScene is the one that gives a scene time to load.
    /// </summary>
    public static IEnumerable ExpectScene(string pattern)
    {
        var scene = Engine.Current.ActiveSceneName;
        return NamePattern.Matches(pattern, scene)
            ? NoFrames
            : throw new AutomationException($"the scene is \"{scene}\", not \"{pattern}\"");
    }

    public static IEnumerable ExpectObject(string pattern) =>
        SceneSearch.Find(pattern) is not null
            ? NoFrames
            : throw new AutomationException($"no active object \"{pattern}\" in scene \"{Engine.Current.ActiveSceneName}\"");

    /// <summary>Stores a setting as a returning player would have it (coins saved, a shop opened).</summary>
    public static IEnumerable Setting(string key, string value)
    {
        StoredSettings.SetString(key, value);
        return NoFrames;
    }

    public static IEnumerable ExpectSetting(string key, string expected)
    {
        // Tested first so that a setting never stored is reported differently from one with
        // another value.
        if (!StoredSettings.HasKey(key))
        {
            throw new AutomationException($"setting \"{key}\" is not stored (expected \"{expected}\")");
        }
        var actual = StoredSettings.GetString(key);
        // The comparison is exact, including case, unlike the name checks, which go through
        // NamePattern.
        return actual == expected
            ? NoFrames
            : throw new AutomationException($"setting \"{key}\" is \"{actual}\", not \"{expected}\"");
    }

    private static Vector2 Locate(string pattern) =>
        SceneSearch.TryGetPointerPoint(pattern, out var screen)
            ? screen
            : throw new AutomationException(
                $"nothing to point at named \"{pattern}\" in scene \"{Engine.Current.ActiveSceneName}\"");

    /// <summary>
    /// The failure text is a delegate so that it names the scene active at the timeout, not at the
    /// start.
    /// </summary>
    private static IEnumerable WaitFor(Func<bool> condition, float timeout, Func<string> failure)
    {
        var limit = FramesFor(timeout);
        // The condition is tested before the limit, so success on the last allowed frame counts. A
        // timeout of 10 s allows 600 frames and 601 tests; a timeout of 0 tests once and throws
        // without yielding.
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= limit)
            {
                throw new AutomationException(failure());
            }
            yield return null;
        }
    }

    private static IEnumerable OneFrame(Action change)
    {
        change();
        yield return null;
    }

    private IEnumerable TapScreen(Vector2 screen)
    {
        pointer.Press(screen);
        // Without this frame the press and release would reach the driver before the engine had
        // stepped with the pointer down.
        yield return null;
        pointer.Release(screen);
        yield return null;
    }

    // Down at one point, along a straight line one step a frame, up at the other (a hold when both are the same).
    private IEnumerable Glide(Vector2 from, Vector2 to, float seconds)
    {
        pointer.Press(from);
        yield return null;
        // A glide of 0.5 s makes 30 moves and takes 32 frames with the press and release. At zero
        // seconds the loop is skipped, so the division by steps is never reached.
        var steps = FramesFor(seconds);
        for (var i = 1; i <= steps; i++)
        {
            // The cast avoids integer division, and the last step has a fraction of exactly 1, so
            // the pointer arrives at the end point before it is released.
            pointer.Move(Vector2.Lerp(from, to, i / (float)steps));
            yield return null;
        }
        pointer.Release(to);
        yield return null;
    }
}
