/*
 * Runs the real game as separate processes on one data folder. The first copy is left running
 * while a second is started and must be turned away with its own exit code and message. The first
 * is then killed, and a third must start and end normally. The order matters: each step relies on
 * the first copy surely holding, or surely having lost, the folder.
 */
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop.Tests;

/// <summary>One copy of the game per data folder, and a copy that was killed never blocks the next.</summary>
public sealed class TwoCopiesTests : IDisposable
{
    private readonly DataFolderCase folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_copy_says_the_game_is_open_and_a_killed_copy_leaves_no_lock_behind()
    {
        using (var first = GameProcess.Start(["--headless", "--data-dir", folder.DataDir]))
        {
            WaitForFirstFrame(first, folder.File("log.txt"));

            // The frame limit makes this copy end by itself even if it were wrongly let in.
            var (exit, output, errors) = GameProcess.Run(["--headless", "--data-dir", folder.DataDir, "--frames", "5"]);

            Assert.Equal(GameRunner.AlreadyOpenExitCode, exit);
            Assert.StartsWith("The game is already open on the data folder", errors, StringComparison.Ordinal);
            Assert.Equal("", output);
            first.Kill();
            // Kill does not wait, and the folder stays claimed until the process is gone.
            first.WaitForExit();
        }

        var next = GameProcess.Run(["--headless", "--data-dir", folder.DataDir, "--frames", "5"]);

        Assert.Equal(0, next.Exit);
        // The lock file may stay behind; its mere presence must not keep a copy out.
        Assert.True(File.Exists(folder.File(Platform.Storage.InstanceLock.FileName)));
    }

    // The first frame comes after the data folder was claimed; the log file says when.
    private static void WaitForFirstFrame(System.Diagnostics.Process game, string log)
    {
        var until = DateTime.UtcNow.AddSeconds(60);
        // Gives up early if the game has already ended, instead of waiting out the full minute.
        while (DateTime.UtcNow < until && !game.HasExited)
        {
            if (File.Exists(log) && ReadShared(log).Contains("First frame drawn", StringComparison.Ordinal))
            {
                return;
            }
            Thread.Sleep(50);
        }
        throw new InvalidOperationException("the first copy drew no frame");
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so sharing must allow a writer or the open
        // could fail.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
