using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Learning.Memory;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Learning;

/// <summary>A child's finger on the memory boards: reaching them from Home, and turning cards.</summary>
internal static class MemoryPlay
{
    /// <summary>Seconds from the second card of a pair to the board's verdict and past the cards' turns.</summary>
    public const float Verdict = FramesBoard.LockSeconds + 0.05f;

    /// <summary>Home, the memory card, and the first board dealt.</summary>
    public static GameHost FromHome(int seed = 5) => LearningPlay.FromHome("BtnFruitName", ShellScenes.FruitName, seed);

    public static FramesBoard Board() =>
        SceneObject.FindComponents<FramesBoard>().Single(b => !b.Owner.IsDestroyRequested);

    public static List<FruitFrame> Cards(FramesBoard board) =>
        [.. board.CardList.Where(c => !c.IsDestroyRequested && !c.IsDestroyed).Select(c => c.GetComponent<FruitFrame>()!)];

    /// <summary>A tap on the card, where it lies on the table.</summary>
    public static void Turn(this GameHost game, FruitFrame card)
    {
        var at = card.Transform.Position2;
        game.Tap(at.X, at.Y);
    }

    /// <summary>The two cards carrying each fruit, fruit by fruit.</summary>
    public static List<(FruitFrame First, FruitFrame Second)> Pairs(FramesBoard board) =>
        [.. Cards(board).GroupBy(c => c.FruitNumber).Select(g => (g.First(), g.Last()))];

    /// <summary>Turns both cards of a pair and waits until they have flown and the board counted them.</summary>
    public static void Match(this GameHost game, (FruitFrame First, FruitFrame Second) pair)
    {
        game.Turn(pair.First);
        game.Turn(pair.Second);
        game.RunSeconds(2 * Verdict);
    }

    /// <summary>Finds every pair of the board on the table.</summary>
    public static void Clear(this GameHost game, FramesBoard board)
    {
        foreach (var pair in Pairs(board))
        {
            game.Match(pair);
        }
        game.RunFrames(2);
    }

    public static string? SingleChannelClip() => SoundManager.instance?.efxSource?.Clip?.Name;
}
