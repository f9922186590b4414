/*
 * Runs the game runner headless on the small TinyScenes set and judges it from outside: by exit
 * code, captured output and the files it leaves in the data folder. RunScript saves a script and
 * passes it to Run, which adds the standing options and a new backend. The tests expect exit code
 * 0 for success, 1 for a script that fails and 2 for input that cannot be used. Each test has its
 * own temporary folder, so stored settings pass between runs of one test but not between tests.
 */
using System.Text.Json;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Platform.Tests.Hosting;

public sealed class GameRunnerTests : EngineTest, IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "sweet-street-runner-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public GameRunnerTests()
    {
        // The base constructor has just emptied the scene registry, so the scenes must be
        // registered again for each test.
        TinyScenes.Register();
        Directory.CreateDirectory(folder);
    }

    public void Dispose()
    {
        output.Dispose();
        errors.Dispose();
        // The folder holds the script, log, settings and traces. On Windows a file still held open
        // would make this fail, so a run must have closed its files by the time it returns.
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_script_that_plays_through_and_whose_expectations_hold_exits_0()
    {
        var exit = RunScript("""
            expect-scene Tiny
            click Stop*
            expect-setting StopButton.taps 1
            drag Crate Basket 0.2
            click *Play*
            wait-scene Other 1
            expect-object Label
            """);
        Assert.Equal(0, exit);
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void Stored_settings_live_in_the_data_folder_from_one_run_to_the_next()
    {
        Assert.Equal(0, RunScript("click Stop*"));
        // This script clicks nothing, so the 1 can only come from what the first run stored.
        Assert.Equal(0, RunScript("expect-setting StopButton.taps 1"));
        Assert.True(File.Exists(Path.Combine(folder, "settings.db")));
    }

    [Fact]
    public void A_script_can_store_a_setting_a_returning_player_would_have()
    {
        Assert.Equal(0, RunScript("setting Coins 9\nexpect-setting Coins 9"));
        Assert.Equal(0, RunScript("expect-setting Coins 9"));
    }

    [Fact]
    public void A_failing_expectation_exits_1_naming_its_line_text_and_reason()
    {
        var exit = RunScript("""
            # tap once, then expect a scene we never went to
            click Stop*
            expect-scene Other
            wait 10
            """);
        Assert.Equal(1, exit);
        Assert.Contains("line 3 \"expect-scene Other\": the scene is \"Tiny\", not \"Other\"", errors.ToString(), StringComparison.Ordinal);
        // The remaining "wait 10" would take 600 frames, so a low count shows that it was not run.
        Assert.True(Clock.FrameCount < 10, "the script stops at the failing line");
    }

    /// <summary>
    /// The last case never clicks, so the setting is missing altogether, and the message says so
    /// rather than reporting a wrong value.
    /// </summary>
    [Theory]
    [InlineData("wait-scene Home 0.25", "line 1 \"wait-scene Home 0.25\": scene \"Home\" did not load within 0.25 s")]
    [InlineData("click Nowhere", "line 1 \"click Nowhere\": nothing to point at named \"Nowhere\"")]
    [InlineData("wait 0.1\nexpect-setting StopButton.taps 1", "line 2 \"expect-setting StopButton.taps 1\": setting \"StopButton.taps\" is not stored")]
    public void Steps_that_cannot_be_done_fail_the_script(string script, string message)
    {
        Assert.Equal(1, RunScript(script));
        Assert.Contains(message, errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_frame_limit_that_cuts_the_script_short_fails_it()
    {
        Assert.Equal(1, RunScript("wait 1\nclick Stop*", "--frames", "10"));
        Assert.Contains("line 1 \"wait 1\": the run stopped after 10 frames before this line was done", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Quit_ends_the_script_there()
    {
        // The last line would fail if it ran, so exit code 0 proves that quit skipped it.
        Assert.Equal(0, RunScript("click Stop*\nquit\nexpect-scene Nowhere"));
    }

    [Fact]
    public void A_script_that_cannot_be_read_exits_2_naming_the_line()
    {
        // The empty second line is counted too, so the bad line is the third. The result is 2 and
        // not 1 because the script cannot be read, as with the missing file below.
        Assert.Equal(2, RunScript("wait 1\n\nclick"));
        Assert.Contains("line 3 \"click\": write it as: click NAME", errors.ToString(), StringComparison.Ordinal);
        Assert.Equal(2, Run("--script", Path.Combine(folder, "absent.txt")));
    }

    [Fact]
    public void Without_a_script_the_run_stops_at_the_frame_limit_and_logs_to_the_data_folder()
    {
        Assert.Equal(0, Run("--frames", "12", "--seed", "5"));
        Assert.Equal(12, Clock.FrameCount);
        Assert.Equal(TinyScenes.Tiny, Engine.Current.ActiveSceneName);
        var log = File.ReadAllText(Path.Combine(folder, GameRunner.LogFileName));
        Assert.StartsWith($"{AppVersion.Text} starting.", log, StringComparison.Ordinal);
        Assert.Contains("Random seed 5", log, StringComparison.Ordinal);
        Assert.Contains("First frame drawn after", log, StringComparison.Ordinal);
        // Run always asks for a screenshot; a headless run only logs that it was not saved and
        // still exits with 0.
        Assert.Contains("not saved: a headless run draws nothing", log, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(new[] { "--mute" }, "y")]
    [InlineData(new string[0], "n")]
    public void Mute_holds_for_the_run_only(string[] args, string mutedInRun)
    {
        // Registered by the test itself, because the probe reports through the "muted" setting
        // that the script reads. The short wait gives it frames to do so.
        SceneManager.Register("Probe", static () => new SceneObject("Probe").AddComponent<MuteProbe>());
        Assert.Equal(0, RunScript($"wait 0.1\nexpect-setting muted {mutedInRun}", ["--scene", "Probe", .. args]));
        // Muted is static, so without being put back after the run it would silence whatever runs
        // next in this process.
        Assert.False(AudioSystem.Muted);
    }

    [Fact]
    public void The_same_seed_gives_the_same_randomness()
    {
        Run("--frames", "1", "--seed", "42");
        // Drawn after the run has ended, so the match needs the same seed and also the same number
        // of draws during the run.
        var first = GameRandom.Shared.Next();
        Run("--frames", "1", "--seed", "42");
        Assert.Equal(first, GameRandom.Shared.Next());
    }

    [Theory]
    [InlineData(new[] { "--bogus" }, 2)]
    [InlineData(new[] { "--help" }, 0)]
    [InlineData(new[] { "--version" }, 0)]
    [InlineData(new[] { "--export-icons", "icons" }, 2)]
    public void The_command_line_is_checked_before_any_backend_is_made(string[] args, int exitCode)
    {
        // Counts calls to the factory: each of these command lines must be settled, with an error
        // or an answer, before a backend is needed.
        var backendsMade = 0;
        Assert.Equal(exitCode, GameRunner.RunCommandLine(args, TinyScenes.Tiny, _ =>
        {
            backendsMade++;
            return new HeadlessBackend();
        }));
        Assert.Equal(0, backendsMade);
    }

    [Fact]
    public void Unknown_first_scene_exits_2()
    {
        Assert.Equal(2, Run("--scene", "Nowhere"));
        Assert.Contains("There is no scene \"Nowhere\"", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void List_scenes_prints_every_registered_scene()
    {
        Assert.Equal(0, Run("--list-scenes"));
        // Only the TinyScenes are registered, and they are listed in name order. Line endings are
        // evened out because a StringWriter uses the platform's own.
        Assert.Equal($"{TinyScenes.Other}\n{TinyScenes.Tiny}\n", output.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Art_report_lists_the_sprites_the_scenes_ask_for_and_marks_missing_ones()
    {
        Assert.Equal(0, Run("--art-report"));
        var report = output.ToString().ReplaceLineEndings("\n");
        // The total is left open, but [1-9] demands at least one missing sprite, so a report of
        // zero fails.
        Assert.Matches(@"^sprites: \d+ asked for, [1-9]\d* missing\n", report);
        Assert.Contains($"\n  MISSING {TinyScenes.MissingSprite}\n", report, StringComparison.Ordinal);
        Assert.Matches(@"\nsound clips: \d+ asked for, [1-9]\d* missing\n", report);
        Assert.Contains($"\n  MISSING {TinyScenes.MissingSound}\n", report, StringComparison.Ordinal);
    }

    [Fact]
    public void Trace_writes_scene_loads_settings_notifications_and_log_lines_as_json_lines()
    {
        var trace = Path.Combine(folder, "trace.jsonl");
        Assert.Equal(0, RunScript("click Play*\nwait-scene Other", "--trace", trace));
        // Each line is parsed on its own, so a single line that is not complete JSON fails the
        // test.
        var lines = File.ReadAllLines(trace).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.All(lines, l => Assert.True(l.TryGetProperty("frame", out _) && l.TryGetProperty("time", out _)));
        var scenes = lines.Where(l => Kind(l) == "scene").Select(l => (Text(l, "name"), l.GetProperty("frame").GetInt32()));
        // The tap and the scene load it causes fall in the same frame, 3, as the check on the
        // tap's frame below confirms.
        Assert.Equal([(TinyScenes.Tiny, 1), (TinyScenes.Other, 3)], scenes);
        Assert.Contains(lines, l => Kind(l) == "setting" && Text(l, "key") == "PlayButton.taps" && Text(l, "value") == "1");
        Assert.Contains(lines, l => Kind(l) == "notification" && Text(l, "name") == "Tapped" && Text(l, "data") == "PlayButton");
        Assert.Contains(lines, l => Kind(l) == "log" && Text(l, "text")!.StartsWith("Random seed", StringComparison.Ordinal));
        var tap = lines.First(l => Kind(l) == "setting");
        Assert.Equal(3, tap.GetProperty("frame").GetInt32());
        // Time follows the frames at 60 a second, so frame 3 is at 0.05 s.
        Assert.Equal(3 / 60.0, tap.GetProperty("time").GetDouble(), 3);
    }

    private static string? Kind(JsonElement line) => Text(line, "kind");

    /// <summary>
    /// GetProperty throws when the name is absent, so callers test the kind first and let
    /// &amp;&amp; skip lines that lack the property.
    /// </summary>
    private static string? Text(JsonElement line, string name) => line.GetProperty(name).GetString();

    /// <summary>
    /// Overwrites the same script file on each call, so a test can run several scripts one after
    /// another in one data folder.
    /// </summary>
    private int RunScript(string script, params string[] more)
    {
        var path = Path.Combine(folder, "script.txt");
        File.WriteAllText(path, script);
        return Run(["--script", path, .. more]);
    }

    private int Run(params string[] args)
    {
        // The data folder is the same for each run of a test, which is what lets settings last
        // from one to the next. The test's own arguments come after the standing ones.
        var options = HostOptions.Parse(["--headless", "--data-dir", folder, "--screenshot", "shot.png", .. args]);
        using var backend = new HeadlessBackend();
        return new GameRunner(options, backend, TinyScenes.Tiny, output, errors).Run();
    }
}
