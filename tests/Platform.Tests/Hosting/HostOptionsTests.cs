/*
 * Checks how HostOptions.Parse turns a command line into options, which message it throws for a
 * bad one, and that the help text covers the options. Good lines are compared with a whole
 * expected object, so an option that was set by mistake fails the test as well as one that was
 * missed.
 */
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Platform.Tests.Hosting;

public sealed class HostOptionsTests
{
    /// <summary>
    /// Pairs of arguments and the options they must give. A value may follow its option or be
    /// joined with "=", "-7" counts as a value although it starts with a dash, and of a repeated
    /// option the last one wins, so 5 and then 9 gives 9.
    /// </summary>
    public static TheoryData<string[], HostOptions> GoodCommandLines => new()
    {
        { [], new HostOptions() },
        { ["--scene", "Home"], new HostOptions { Scene = "Home" } },
        { ["--scene=Home", "--mute"], new HostOptions { Scene = "Home", Mute = true } },
        { ["--data-dir", "/tmp/d", "--fullscreen"], new HostOptions { DataDir = "/tmp/d", Fullscreen = true } },
        { ["--window", "800x600"], new HostOptions { Window = new WindowSize(800, 600) } },
        { ["--headless", "--frames", "30"], new HostOptions { Headless = true, Frames = 30 } },
        { ["--screenshot", "a.png", "--script", "s.txt", "--trace", "t.jsonl"], new HostOptions { Screenshot = "a.png", Script = "s.txt", Trace = "t.jsonl" } },
        { ["--list-scenes", "--art-report"], new HostOptions { ListScenes = true, ArtReport = true } },
        { ["--seed", "-7"], new HostOptions { Seed = -7 } },
        { ["-h"], new HostOptions { Help = true } },
        { ["--frames", "5", "--frames", "9"], new HostOptions { Frames = 9 } },
    };

    [Theory]
    [MemberData(nameof(GoodCommandLines))]
    public void Good_command_lines_give_their_options(string[] args, HostOptions expected) =>
        Assert.Equal(expected, HostOptions.Parse(args));

    [Fact]
    public void Window_defaults_to_1280_by_720() => Assert.Equal(new WindowSize(1280, 720), HostOptions.Parse([]).Window);

    /// <summary>
    /// The messages are fragments that the error must contain. An option in the place of a value
    /// counts as a missing value, so "--scene --mute" complains about --scene, and "--scene=" is
    /// treated the same way. A window side of 0 or below gets the same message as a missing side.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "Unknown option \"--bogus\"")]
    [InlineData(new[] { "Home" }, "Unexpected argument \"Home\"")]
    [InlineData(new[] { "--scene" }, "--scene needs NAME")]
    [InlineData(new[] { "--scene", "--mute" }, "--scene needs NAME")]
    [InlineData(new[] { "--scene=" }, "--scene needs NAME")]
    [InlineData(new[] { "--mute=yes" }, "--mute takes no value")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a number above 0")]
    [InlineData(new[] { "--frames", "ten" }, "--frames needs a whole number, not \"ten\"")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed needs a whole number")]
    [InlineData(new[] { "--window", "1280" }, "--window needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "0x720" }, "--window needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--window", "-5x720" }, "--window needs WIDTHxHEIGHT")]
    public void Bad_command_lines_say_what_is_wrong(string[] args, string message)
    {
        var error = Assert.Throws<HostOptionsException>(() => HostOptions.Parse(args));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two spaces before and the one after tie the match to the option's own name: "--scene" is
    /// not satisfied by "--list-scenes". An option added to the parser needs a row here to be
    /// covered.
    /// </summary>
    [Theory]
    [InlineData("--scene"), InlineData("--list-scenes"), InlineData("--data-dir"), InlineData("--fullscreen")]
    [InlineData("--window"), InlineData("--mute"), InlineData("--headless"), InlineData("--frames")]
    [InlineData("--screenshot"), InlineData("--script"), InlineData("--trace"), InlineData("--art-report")]
    [InlineData("--seed"), InlineData("--help"), InlineData("--version"), InlineData("--export-icons")]
    public void Help_lists_every_option(string option) =>
        Assert.Contains($"  {option} ", HostOptions.HelpText, StringComparison.Ordinal);
}
