using SweetStreet.Game.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game;

/// <summary>Registers the game's scenes, templates and art with the platform.</summary>
public static class GameBootstrap
{
    /// <summary>The scene the game opens in.</summary>
    public const string FirstScene = "Logo";

    private static bool artInstalled;

    /// <summary>Safe to call more than once (every test host does).</summary>
    public static void Install()
    {
        if (!artInstalled)
        {
            artInstalled = true;
            SpriteLibrary.RegisterGenerator(UiKitArt.Generate);
        }
    }
}
