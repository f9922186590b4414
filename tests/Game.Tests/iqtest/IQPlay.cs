using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Catalogue;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>How the IQ tests play the ladder: from the hub into level 1 and through its four differences.</summary>
internal static class IQPlay
{
    public static readonly string[] Differences = ["Apple", "ToyCar", "Flower", "Bell"];

    /// <summary>Taps the current level on the hub and waits through the question until the puzzle is up.</summary>
    public static void StartCurrentLevel(GameHost game, int level)
    {
        game.RunSeconds(1f);
        game.Click($"Level{level}Play");
        game.WaitScene("Test_A_ReadQuestion", 3f);
        game.WaitScene("Test_A_6_1", 12f);
        // The spots show 2 s in; the ready message keeps the HUD busy a little longer.
        game.RunSeconds(2.5f);
    }

    /// <summary>A finger tap on a spot of a picture.</summary>
    public static void TapSpot(GameHost game, string name)
    {
        game.TapAt(name);
        game.RunFrames(2);
    }

    /// <summary>The catalogue's stars of a level, as saved in "Xml.xml".</summary>
    public static int SavedStars(int level)
    {
        GameData2.ListIQ = null;
        HelperXML2.LoadXMLData();
        return GameData2.ListIQ![level - 1].Star;
    }

    public static bool IsActive(GameHost game, string name) => game.Find(name) is { ActiveInHierarchy: true };

    public static T Component<T>(GameHost game, string name) where T : Platform.Core.Component =>
        game.Object(name).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{name}\" has no {typeof(T).Name}");

    public static float Remaining(GameHost game) =>
        SceneObject.FindComponent<Game.IQTest.Hud.PuzzleGameplayPanel>()?.m_RemainingTimeSeconds ?? -1f;
}
