using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.Learning;

/// <summary>Reaching a learning game the way a child does: Home, then its card.</summary>
internal static class LearningPlay
{
    /// <summary>Home with the sound players, a click on <paramref name="card"/>, and the game's scene open.</summary>
    public static GameHost FromHome(string card, string scene, int seed)
    {
        var game = new GameHost(ShellScenes.Home, seed: seed, soundPlayers: true);
        game.Click(card);
        game.RunFrames(3);
        Assert.Equal(scene, game.Scene);
        return game;
    }
}
