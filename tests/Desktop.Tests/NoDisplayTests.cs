/*
 * Checks that display names nothing answers on are recognised, and that the game then exits with
 * the usage error code and a hint instead of opening a window.
 */
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop.Tests;

/// <summary>Without a display the window cannot open: the game says so and how to run without one.</summary>
public sealed class NoDisplayTests : IDisposable
{
    private readonly DataFolderCase folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Covers a missing name, a malformed one, and well-formed local, unix and TCP names without a
    /// listener.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("no display")]
    [InlineData(":4242")]
    [InlineData("unix:4242.0")]
    [InlineData("127.0.0.1:4242")]
    public void A_display_nothing_listens_on_is_no_display(string? display) => Assert.False(Display.Answers(display));

    [WindowFact]
    public void The_display_the_tests_run_on_answers() => Assert.True(Display.Answers(Environment.GetEnvironmentVariable("DISPLAY")));

    [Theory]
    [InlineData(null)]
    [InlineData(":4242")]
    public void Without_a_display_the_game_points_at_headless_and_exits_2(string? display)
    {
        // A null value leaves the variable out of the child's environment, so the game cannot
        // inherit a working X or Wayland display from the test run.
        var (exit, _, errors) = GameProcess.Run(
            ["--data-dir", folder.DataDir, "--frames", "5"],
            environment: new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(HostOptions.UsageErrorExitCode, exit);
        Assert.Contains("No display was found", errors, StringComparison.Ordinal);
        Assert.Contains("--headless", errors, StringComparison.Ordinal);
    }
}
