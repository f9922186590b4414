/*
 * Starts a GameRunner on unusable data folders, scripts and traces and checks the exit code, the
 * error text and the log. Run builds a headless runner that writes to the shared output and errors
 * writers, while the LogCapture collects log lines from the moment the test object is made.
 * Helpers build the awkward paths inside a temporary folder that Dispose removes. Several cases
 * use Unix devices or a named pipe, so they need a system that has them.
 */
using System.Diagnostics;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Tests.Hosting;

/// <summary>Runs that start on data folders, scripts and traces nobody would choose: each plays or says why and exits.</summary>
public sealed class HostileStartTests : EngineTest, IDisposable
{
    private readonly TempFolder folder = new("hostile");
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();
    private readonly LogCapture log = new();

    public HostileStartTests() => TinyScenes.Register();

    /// <summary>
    /// Closing the capture matters beyond this class: it detaches from the static Log and turns
    /// console echo back on, which would otherwise stay off for later tests.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        output.Dispose();
        errors.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("a file in the folder's place", false)]
    [InlineData("a file as its parent", false)]
    [InlineData("a name too long for the file system", false)]
    [InlineData("a folder in log.txt's place", true)]
    public void A_data_folder_that_cannot_be_written_still_plays_and_the_log_says_why(string kind, bool canSave)
    {
        var dataDir = UnusableDataDir(kind);
        // Starts as null so that a run which never calls Prepare fails the comparison below,
        // whichever value is expected.
        var sawSaving = (bool?)null;
        var exit = Run(["--data-dir", dataDir, "--frames", "3"], () => sawSaving = StoredSettings.CanSave);

        Assert.Equal(0, exit);
        Assert.Equal("", errors.ToString());
        Assert.Equal(canSave, sawSaving);
        // Exactly one line may give the reason. With a folder in the log file's place the data
        // folder itself still works, so saving goes on and only the log file is given up.
        var why = Assert.Single(log.Lines, l => l.Contains("cannot be written", StringComparison.Ordinal));
        Assert.Contains(canSave ? "logging to the console only" : "progress can't be saved", why, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', why);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        using (var first = InstanceLock.Take(folder.Path))
        {
            // Makes sure the lock was really won here; otherwise the refusal below could come from
            // some other holder.
            Assert.False(first.HeldElsewhere);
            Assert.Equal(GameRunner.AlreadyOpenExitCode, Run(["--data-dir", folder.Path, "--frames", "1"]));
            Assert.Contains("already open", errors.ToString(), StringComparison.Ordinal);
        }
        // The using block has released the lock by now. The errors writer still holds the earlier
        // refusal, so the exit code is what counts here.
        Assert.Equal(0, Run(["--data-dir", folder.Path, "--frames", "1"]));
    }

    /// <summary>
    /// /dev/zero never ends, so reading has to stop at a size limit. Opening a pipe without a
    /// writer blocks, so that case ends through the short wait passed to Run.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "too large for a script")]
    [InlineData("a pipe nothing writes to", "a pipe nothing writes to?")]
    [InlineData("a folder", "")]
    public void A_script_that_cannot_be_read_ends_the_run_with_a_message(string script, string reason)
    {
        var path = script switch
        {
            "a pipe nothing writes to" => Fifo(),
            "a folder" => folder.Path,
            _ => script,
        };
        var exit = Run(["--data-dir", folder.Path, "--script", path], wait: TimeSpan.FromMilliseconds(300));
        if (script == "a pipe nothing writes to")
        {
            // Lets the reader that waits on it go.
            File.WriteAllText(path, "");
        }

        Assert.Equal(HostOptions.UsageErrorExitCode, exit);
        Assert.StartsWith($"Script {path}: ", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains(reason, errors.ToString(), StringComparison.Ordinal);
        // Stack trace lines in .NET begin with "   at ", so this shows that the user gets a
        // message and not a dump of the exception.
        Assert.DoesNotContain("   at ", errors.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The two rows fail at different moments: a folder cannot be opened as a file, while /dev/full
    /// opens normally and refuses the data written to it. The wording differs accordingly.
    /// </summary>
    [Theory]
    [InlineData("a folder", "cannot be written")]
    [InlineData("/dev/full", "could not be written")]
    public void A_trace_that_cannot_be_written_ends_the_run_with_a_message(string trace, string says)
    {
        var path = trace == "a folder" ? folder.Path : trace;
        var exit = Run(["--data-dir", folder.Path, "--trace", path, "--frames", "30"]);

        Assert.Equal(HostOptions.UsageErrorExitCode, exit);
        Assert.StartsWith($"The trace \"{path}\" {says}", errors.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", errors.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// 99999999999 does not fit in a 32-bit integer, so the second row also shows that an
    /// overflowing number ends in HostOptionsException and not in another exception type.
    /// </summary>
    [Theory]
    [InlineData("16385x720")]
    [InlineData("1280x99999999999")]
    public void A_window_beyond_any_screen_is_refused_on_the_command_line(string size) =>
        Assert.Throws<HostOptionsException>(() => HostOptions.Parse(["--window", size]));

    /// <summary>
    /// Returns a path that fails in the way the kind describes. A 300-character name is over the
    /// 255 that common file systems allow. The default case makes a usable folder in which a
    /// directory occupies the log file's name.
    /// </summary>
    private string UnusableDataDir(string kind)
    {
        var blocker = folder.File("blocker");
        switch (kind)
        {
            case "a file in the folder's place":
                File.WriteAllText(blocker, "");
                return blocker;
            case "a file as its parent":
                File.WriteAllText(blocker, "");
                return Path.Combine(blocker, "data");
            case "a name too long for the file system":
                return folder.File(new string('d', 300));
            default:
                var dataDir = folder.File("data");
                Directory.CreateDirectory(Path.Combine(dataDir, GameRunner.LogFileName));
                return dataDir;
        }
    }

    private string Fifo()
    {
        var path = folder.File("pipe");
        using var mkfifo = Process.Start("mkfifo", [path]);
        // The pipe has to exist before its path is handed to the runner, or the script would be
        // reported as missing instead.
        mkfifo.WaitForExit();
        return path;
    }

    /// <summary>
    /// Parses the arguments with --headless in front and plays from "Tiny" on a fresh backend. The
    /// wait limits how long a script may take to be read; leaving it out keeps the default.
    /// </summary>
    private int Run(string[] args, Action? prepare = null, TimeSpan? wait = null)
    {
        var options = HostOptions.Parse(["--headless", .. args]);
        using var backend = new HeadlessBackend();
        return new GameRunner(options, backend, TinyScenes.Tiny, output, errors)
        {
            Prepare = prepare,
            ScriptWait = wait ?? ScriptFile.DefaultWait,
        }.Run();
    }
}
