/*
 * Runs the game in a real window with options it cannot fulfil, and checks the exit code and the
 * text on the error output. Two tests ask for a screenshot at a path that cannot be written, by
 * option and by script; the third asks for a window larger than the screen.
 */
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop.Tests;

/// <summary>Developer options in the window that cannot be honoured end with a message and a failing exit, or are clamped.</summary>
[Collection(NativeCollection.Name)]
public sealed class WindowOptionTests : IDisposable
{
    private readonly DataFolderCase folder = new();

    public void Dispose() => folder.Dispose();

    private string Unwritable
    {
        get
        {
            // The path runs through a plain file as if it were a folder, so saving fails even for
            // root.
            var blocker = Path.Combine(folder.Root, "blocker");
            File.WriteAllText(blocker, "");
            return Path.Combine(blocker, "shot.png");
        }
    }

    [WindowFact]
    public void A_screenshot_that_cannot_be_written_fails_the_run()
    {
        var path = Unwritable;
        var (exit, output, errors) = GameProcess.Run(["--mute", "--data-dir", folder.DataDir, "--frames", "3", "--screenshot", path]);

        Assert.Equal(HostOptions.UsageErrorExitCode, exit);
        Assert.StartsWith($"The screenshot \"{path}\" could not be saved", errors, StringComparison.Ordinal);
        // Lines of a .NET stack trace begin this way; the player should see a message and no
        // trace.
        Assert.DoesNotContain("   at ", output + errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_script_screenshot_that_cannot_be_written_fails_the_script_at_its_line()
    {
        var path = Unwritable;
        var script = Path.Combine(folder.Root, "shot.txt");
        File.WriteAllText(script, $"wait 0.1\nscreenshot {path}\n");

        var (exit, _, errors) = GameProcess.Run(["--mute", "--data-dir", folder.DataDir, "--script", script]);

        Assert.Equal(1, exit);
        Assert.Contains($"line 2 \"screenshot {path}\": the screenshot \"{path}\" could not be saved", errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_window_larger_than_the_screen_opens_at_the_screens_size()
    {
        var (exit, _, errors) = GameProcess.Run(["--mute", "--data-dir", folder.DataDir, "--frames", "3", "--window", "9000x7000"]);

        // Too large a window is only reported, and the run still succeeds.
        Assert.Equal(0, exit);
        Assert.Contains("The window 9000x7000 is larger than the screen", errors, StringComparison.Ordinal);
    }
}
