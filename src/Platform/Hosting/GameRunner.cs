using System.Diagnostics;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Runs the game with a backend: sets up a fresh engine, the data folder with its log file and
/// stored settings, the random seed and the first scene, then loops (input, script, engine step, draw, present) until
/// the game quits, the frame limit is reached or the script ends. Returns the exit code:
/// 0 fine, 1 a script failed, 2 the command line or script cannot be used.
/// </summary>
public sealed class GameRunner(
    HostOptions options,
    IHostBackend backend,
    string defaultScene,
    TextWriter? output = null,
    TextWriter? errors = null)
{
    public const string LogFileName = "log.txt";

    private readonly TextWriter output = output ?? Console.Out;
    private readonly TextWriter errors = errors ?? Console.Error;

    /// <summary>
    /// Runs on the fresh engine, with the data folder and stored settings open, before the first
    /// scene loads: the game installs itself and resets its class-wide state here.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>The whole program: reads the command line, makes the backend, runs.</summary>
    public static int RunCommandLine(
        IReadOnlyList<string> args,
        string defaultScene,
        Func<HostOptions, IHostBackend> createBackend,
        Action? prepare = null)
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
        using var backend = createBackend(options);
        return new GameRunner(options, backend, defaultScene) { Prepare = prepare }.Run();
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
        if (options.DataDir is not null)
        {
            DataFolder.Path = DataFolder.Resolve(options.DataDir);
        }
        Log.OpenFile(DataFolder.File(LogFileName));
        using var settings = new SqliteSettingsStore(DataFolder.Path);
        StoredSettings.Store = settings;
        StartupPhases.Mark("settings");
        using var trace = options.Trace is null ? null : new TraceWriter(options.Trace);
        try
        {
            SeedRandomness();
            Prepare?.Invoke();
            StartupPhases.Mark("game state");
            return RunMode(script);
        }
        finally
        {
            Log.CloseFile();
            StoredSettings.Store = new MemorySettingsStore();
            // The backend is disposed after the run; leave the process its earlier audio.
            AudioSystem.UseBackend(previousAudio);
            AudioSystem.Muted = previousMute;
        }
    }

    private int RunMode(IReadOnlyList<ScriptCommand>? script)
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
            return RunScript(script);
        }
        Loop(null, null);
        return 0;
    }

    private int RunScript(IReadOnlyList<ScriptCommand> script)
    {
        var pointer = new PointerDriver();
        var runner = new ScriptRunner(script, new Automation(pointer, backend.SaveScreenshot));
        Loop(pointer, runner);
        if (runner.Failure is not null)
        {
            errors.WriteLine($"Script {options.Script} {runner.Failure}");
        }
        return runner.ExitCode;
    }

    private void Loop(PointerDriver? pointer, ScriptRunner? script)
    {
        var loop = new FrameLoop(backend, pointer);
        var stopReason = RunFrames(loop, script);
        if (stopReason is not null)
        {
            script?.Stopped(stopReason);
        }
        if (options.Screenshot is not null)
        {
            backend.SaveScreenshot(options.Screenshot);
        }
        Engine.Current.RequestQuit();
    }

    /// <summary>Runs frames until something stops the run; returns why, or null when the script ended.</summary>
    private string? RunFrames(FrameLoop loop, ScriptRunner? script)
    {
        while (true)
        {
            if (Engine.Current.QuitRequested)
            {
                return "the game quit";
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
            script = ScriptParser.Parse(File.ReadAllText(options.Script));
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
