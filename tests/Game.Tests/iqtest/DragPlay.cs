using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>How the drag-puzzle tests play: a level opened from the hub, and pieces dragged by a finger.</summary>
internal static class DragPlay
{
    /// <summary>Saved keys of a player whose current level is <paramref name="level"/> (and who has had the hub's one trip home).</summary>
    public static Dictionary<string, string> AtLevel(int level) => new()
    {
        [SavedKeys.IQIndex] = level.ToString(System.Globalization.CultureInfo.InvariantCulture),
        [SavedKeys.EverBack] = SavedKeys.Yes,
    };

    /// <summary>Taps the current level on the hub and waits through the question until its puzzle is up.</summary>
    public static void OpenFromHub(GameHost game, int level, string scene)
    {
        game.RunSeconds(1f);
        game.Click($"Level{level}Play");
        game.WaitScene("Test_A_ReadQuestion", 3f);
        game.WaitScene(scene, 14f);
    }

    /// <summary>Presses on a piece, moves it to a point, keeps the finger still a moment, lets go and lets it settle.</summary>
    public static void DragPiece(GameHost game, string piece, Vector2 to, float settleSeconds = 0.5f)
    {
        game.DragTo(game.At(piece), to, steps: 10, holdFrames: 3);
        game.RunSeconds(settleSeconds);
    }

    /// <summary>Drags one piece onto another object.</summary>
    public static void DragPiece(GameHost game, string piece, string onto, float settleSeconds = 0.5f) =>
        DragPiece(game, piece, game.At(onto), settleSeconds);
}
