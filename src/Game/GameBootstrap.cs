namespace SweetStreet.Game;

/// <summary>Registers the game's scenes, templates and art with the platform.</summary>
public static class GameBootstrap
{
    /// <summary>The scene the game opens in.</summary>
    public const string FirstScene = "Logo";

    public static void Install()
    {
    }
}
