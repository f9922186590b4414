using System.Globalization;
using SweetStreet.Game.IQTest.Catalogue;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>How the tap and matching tests climb the ladder: a player saved at a level, from the hub into its puzzle.</summary>
internal static class TapPlay
{
    /// <summary>A game on the hub with <paramref name="level"/> the saved current level.</summary>
    public static GameHost AtLevel(int level, int coins = 5, Action? before = null) => new(
        "IQTest Level Select",
        settings: new Dictionary<string, string> { ["IQIndex"] = level.ToString(CultureInfo.InvariantCulture) },
        coins: coins,
        before: before);

    /// <summary>Taps the current level on the hub and waits through its question until <paramref name="scene"/> is up.</summary>
    public static void StartLevel(GameHost game, int level, string scene, float settle = 2.5f)
    {
        game.RunSeconds(1f);
        game.Click($"Level{level}Play");
        game.WaitScene("Test_A_ReadQuestion", 3f);
        game.WaitScene(scene, 14f);
        game.RunSeconds(settle);
    }

    /// <summary>Puts <paramref name="scene"/> in place of level 1's in the catalogue, so the hub starts it.</summary>
    public static void CatalogueWithLevelOne(string scene) =>
        File.WriteAllText(DataFolder.File(HelperXML2.FileName), BuiltInCatalogue.Text.Replace("<SceneNames>Test_A_6_1</SceneNames>", $"<SceneNames>{scene}</SceneNames>", StringComparison.Ordinal));


    public static string? Level(GameHost game) => game.Setting("IQIndex");
}
