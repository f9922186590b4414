using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Catalogue;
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

    /// <summary>
    /// Writes a catalogue whose level 5 is <paramref name="scene"/> (a puzzle outside the built-in
    /// list), so a test reaches it from the hub as a player of that catalogue would.
    /// </summary>
    public static void ListAsLevelFive(string scene) =>
        File.WriteAllText(HelperXML2.FilePath, BuiltInCatalogue.Text.Replace("<SceneNames>Test_A_2_3</SceneNames>", $"<SceneNames>{scene}</SceneNames>", StringComparison.Ordinal));

    /// <summary>A host on the hub at level 5, whose catalogue lists <paramref name="scene"/> there, with the puzzle opened.</summary>
    public static GameHost OpenListed(string scene)
    {
        var game = new GameHost("IQTest Level Select", settings: AtLevel(5), coins: 0, before: () => ListAsLevelFive(scene));
        OpenFromHub(game, 5, scene);
        return game;
    }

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
