using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Hud;

/// <summary>
/// Whether this visit's level is decided (won, answered or timed out). The HUD decides once;
/// puzzles ask before they take input, post a win or change the scene, so nothing can pay twice
/// or win after the clock ran out.
/// </summary>
public static class LevelDecision
{
    static LevelDecision() => Engine.ResetHooks += Reset;

    public static bool IsDecided { get; private set; }

    /// <summary>Decides the level; false when it already was, and the caller then does nothing.</summary>
    public static bool TryDecide()
    {
        if (IsDecided)
        {
            return false;
        }
        IsDecided = true;
        return true;
    }

    /// <summary>A new visit: the HUD of a puzzle scene starts undecided.</summary>
    public static void Reset() => IsDecided = false;
}
