/*
 * Opens the first dodge level, plays it through DodgePlay and prints the last thirty log lines
 * with the panels' states; it asserts nothing itself, so only an exception fails it.
 */
using SweetStreet.Game.Arcade.Dodge;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.ArcadeDodge;

[Collection(GameCollection.Name)]
public sealed class DodgeSmokeTests
{
    [Fact]
    public void Level_one_runs()
    {
        using var game = DodgePlay.Start();
        DodgePlay.OpenLevel(game, 0);
        DodgePlay.DodgeBalls(game);
        game.RunSeconds(3);
        foreach (var l in game.LogLines.TakeLast(30)) Console.WriteLine(l);
        Console.WriteLine("index=" + game.Setting("DodgeGameindex") + " next=" + DodgePlay.Ui._nextUI!.ActiveSelf + " again=" + DodgePlay.Ui._againUI!.ActiveSelf);
    }
}
