using System.Diagnostics;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Runs the game with a backend: sets up a fresh engine, the data folder with its log file and
/// stored settings, the random seed and the first scene, then loops (input, script, engine step, draw, present) until
/// the game quits, the frame limit is reached or the script ends. Returns the exit code:
/// 0 fine, 1 a script failed, 2 the command line, script, trace or screenshot cannot be used (or
/// there is no display), 3 another copy of the game is open on the same data folder.
/// </summary>
public sealed class GameRunner(
    HostOptions options,
    IHostBackend backend,
    string defaultScene,
    TextWriter? output = null,
    TextWriter? errors = null)
{
    public const string LogFileName = "log.txt";
    public const int AlreadyOpenExitCode = 3;

    private readonly TextWriter output = output ?? Console.Out;
    private readonly TextWriter errors = errors ?? Console.Error;

    /// <summary>
    /// Runs on the fresh engine, with the data folder and stored settings open, before the first
    /// scene loads: the game installs itself and resets its class-wide state here.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>The data folder's files, when the caller opened them (before making a window); else the run opens them.</summary>
    public PlayerFiles? Files { get; init; }

    /// <summary>How long a script file may take to send anything.</summary>
    public TimeSpan ScriptWait { get; init; } = ScriptFile.DefaultWait;

    /// <summary>The whole program: reads the command line, makes the backend, runs.</summary>
    /// <param name="exportIcons">Writes the icon files into a folder and returns the exit code (a desktop tool).</param>
    public static int RunCommandLine(
        IReadOnlyList<string> args,
        string defaultScene,
        Func<HostOptions, IHostBackend> createBackend,
        Action? prepare = null,
        Func<string, int>? exportIcons = null)
    {
        ArgumentNullException.ThrowIfNull(createBackend);
        StartupPhases.Mark("runtime");
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (HostOptionsException e)
        {
            Console.Error.WriteLine($"{e.Message} (--help lists the options)");
            return HostOptions.UsageErrorExitCode;
        }
        StartupPhases.Mark("options");
        if (options.Help)
        {
            Console.Out.Write(HostOptions.HelpText);
            return 0;
        }
        if (options.Version)
        {
            Console.Out.WriteLine(AppVersion.Text);
            return 0;
        }
        if (options.ExportIcons is not null)
        {
            if (exportIcons is null)
            {
                Console.Error.WriteLine("This program cannot draw icons (--export-icons needs the desktop game).");
                return HostOptions.UsageErrorExitCode;
            }
            prepare?.Invoke();
            return exportIcons(options.ExportIcons);
        }
        // The data folder is claimed before a window opens: a second copy leaves without one.
        using var files = OpenFiles(options);
        if (files.AlreadyOpen)
        {
            Console.Error.WriteLine(AlreadyOpenMessage());
            return AlreadyOpenExitCode;
        }
        // The settings open while the window does: SQLite's start-up is most of it.
        var settings = Task.Run(files.OpenSettings);
        IHostBackend backend;
        try
        {
            backend = createBackend(options);
        }
        catch (HostStartException e)
        {
            settings.GetAwaiter().GetResult();
            Console.Error.WriteLine(e.Message);
            return HostOptions.UsageErrorExitCode;
        }
        using (backend)
        {
            settings.GetAwaiter().GetResult();
            return new GameRunner(options, backend, defaultScene) { Prepare = prepare, Files = files }.Run();
        }
    }

    public int Run()
    {
        if (options.Help)
        {
            output.Write(HostOptions.HelpText);
            return 0;
        }
        if (!TryReadScript(out var script))
        {
            return HostOptions.UsageErrorExitCode;
        }
        Engine.Reset();
        var (previousAudio, previousMute) = (AudioSystem.Backend, AudioSystem.Muted);
        AudioSystem.UseBackend(backend.Audio);
        AudioSystem.Muted = options.Mute;
        var ownFiles = Files is null ? OpenFiles(options) : null;
        var files = Files ?? ownFiles!;
        try
        {
            if (files.AlreadyOpen)
            {
                errors.WriteLine(AlreadyOpenMessage());
                return AlreadyOpenExitCode;
            }
            files.OpenSettings();
            StartupPhases.Mark("settings");
            return RunTraced(script);
        }
        finally
        {
            ownFiles?.Dispose();
            // The backend is disposed after the run; leave the process its earlier audio.
            AudioSystem.UseBackend(previousAudio);
            AudioSystem.Muted = previousMute;
        }
    }

    private static PlayerFiles OpenFiles(HostOptions options)
    {
        UseDataDir(options);
        return PlayerFiles.Open();
    }

    private static void UseDataDir(HostOptions options)
    {
        if (options.DataDir is not null)
        {
            DataFolder.Path = DataFolder.Resolve(options.DataDir);
        }
    }

    private static string AlreadyOpenMessage() =>
        $"The game is already open on the data folder \"{DataFolder.Path}\"; close that copy first (or use another --data-dir).";

    private int RunTraced(IReadOnlyList<ScriptCommand>? script)
    {
        if (!TryStartTrace(out var trace))
        {
            return HostOptions.UsageErrorExitCode;
        }
        using (trace)
        {
            SeedRandomness();
            Prepare?.Invoke();
            StartupPhases.Mark("game state");
            var exit = RunMode(script, trace);
            if (trace?.Failure is { } failure)
            {
                errors.WriteLine($"The trace \"{options.Trace}\" could not be written ({failure}); the run stopped.");
                return HostOptions.UsageErrorExitCode;
            }
            return exit;
        }
    }

    private bool TryStartTrace(out TraceWriter? trace)
    {
        trace = null;
        if (options.Trace is null)
        {
            return true;
        }
        try
        {
            trace = new TraceWriter(options.Trace);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            errors.WriteLine($"The trace \"{options.Trace}\" cannot be written ({e.Message}).");
            return false;
        }
    }

    private int RunMode(IReadOnlyList<ScriptCommand>? script, TraceWriter? trace)
    {
        if (options.ListScenes)
        {
            foreach (var name in SceneManager.SceneNames)
            {
                output.WriteLine(name);
            }
            return 0;
        }
        if (options.ArtReport)
        {
            ArtReport.Write(output);
            return 0;
        }
        var scene = options.Scene ?? defaultScene;
        if (!SceneManager.Exists(scene))
        {
            errors.WriteLine($"There is no scene \"{scene}\" (--list-scenes lists them).");
            return HostOptions.UsageErrorExitCode;
        }
        SceneManager.LoadScene(scene);
        if (script is not null)
        {
            return RunScript(script, trace);
        }
        return Loop(null, null, trace) ? 0 : HostOptions.UsageErrorExitCode;
    }

    private int RunScript(IReadOnlyList<ScriptCommand> script, TraceWriter? trace)
    {
        var pointer = new PointerDriver();
        var runner = new ScriptRunner(script, new Automation(pointer, backend.SaveScreenshot));
        var screenshotSaved = Loop(pointer, runner, trace);
        if (runner.Failure is not null)
        {
            errors.WriteLine($"Script {options.Script} {runner.Failure}");
        }
        return runner.ExitCode != 0 || screenshotSaved ? runner.ExitCode : HostOptions.UsageErrorExitCode;
    }

    /// <summary>Plays the frames and saves the --screenshot; false when the screenshot could not be saved.</summary>
    private bool Loop(PointerDriver? pointer, ScriptRunner? script, TraceWriter? trace)
    {
        var loop = new FrameLoop(backend, pointer);
        var stopReason = RunFrames(loop, script, trace);
        if (stopReason is not null)
        {
            script?.Stopped(stopReason);
        }
        Engine.Current.RequestQuit();
        return options.Screenshot is null || TrySaveScreenshot(options.Screenshot);
    }

    private bool TrySaveScreenshot(string path)
    {
        try
        {
            backend.SaveScreenshot(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            errors.WriteLine($"The screenshot \"{path}\" could not be saved ({e.Message}).");
            return false;
        }
    }

    /// <summary>Runs frames until something stops the run; returns why, or null when the script ended.</summary>
    private string? RunFrames(FrameLoop loop, ScriptRunner? script, TraceWriter? trace)
    {
        while (true)
        {
            if (Engine.Current.QuitRequested)
            {
                return "the game quit";
            }
            if (trace?.Failure is not null)
            {
                return "the trace could not be written";
            }
            if (options.Frames is { } limit && loop.FramesRun >= limit)
            {
                return $"the run stopped after {limit} frames";
            }
            // The script starts on the first scene, which is built at the end of the first frame.
            if (script is not null && loop.FramesRun > 0 && script.Advance() != ScriptStatus.NeedsFrame)
            {
                return null;
            }
            // Scripts count frames, so they run at a fixed 60 per second even in a window.
            loop.RunFrame(script is null ? backend.FrameSeconds : Automation.FrameSeconds);
            if (loop.FramesRun == 1)
            {
                LogFirstFrame();
            }
        }
    }

    private bool TryReadScript(out IReadOnlyList<ScriptCommand>? script)
    {
        script = null;
        if (options.Script is null)
        {
            return true;
        }
        try
        {
            script = ScriptParser.Parse(ScriptFile.Read(options.Script, ScriptWait));
            return true;
        }
        catch (Exception e) when (e is ScriptParseException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Script {options.Script}: {e.Message}");
            return false;
        }
    }

    private void SeedRandomness()
    {
        var seed = options.Seed ?? Random.Shared.Next();
        GameRandom.Seed(seed);
        Log.Write($"Random seed {seed} (--seed {seed} repeats this run).");
    }

    private static void LogFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        var since = DateTime.Now - process.StartTime;
        Log.Write($"First frame drawn after {since.TotalMilliseconds:0} ms.");
        StartupPhases.Report();
    }
}
