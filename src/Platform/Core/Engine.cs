using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Core;

/// <summary>
/// The scene graph and frame loop. One engine runs per process; hosts call <see cref="Reset"/>
/// when they start so no state leaks from an earlier run.
/// </summary>
public sealed partial class Engine
{
    private const int MaxFixedStepsPerFrame = 5;

    private static Engine? current;

    private readonly List<SceneObject> objects = [];
    private readonly List<Component> updates = [];
    private readonly List<Component> fixedUpdates = [];
    private readonly List<Component> lateUpdates = [];
    private readonly List<Component> pendingCreate = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly List<(SceneObject Target, float At)> delayedDestroys = [];
    private readonly List<IFrameSystem> systems = [];
    private readonly Dictionary<Type, IFrameSystem> systemsByType = [];
    private readonly List<IDrawSource> drawSources = [];
    private int buildDepth;
    private bool needsCompaction;
    private float fixedAccumulator;
    private string? pendingScene;

    private Engine()
    {
    }

    public static Engine Current => current ??= new Engine();

    /// <summary>Fresh engine, clock and systems; everything of the previous run is dropped.</summary>
    public static Engine Reset()
    {
        current = new Engine();
        Clock.Reset();
        ResetHooks?.Invoke();
        return current;
    }

    /// <summary>Class-wide state elsewhere (input, caches) registers here to be cleared by <see cref="Reset"/>.</summary>
    public static event Action? ResetHooks;

    public RoutineRunner Routines { get; } = new();

    public string ActiveSceneName { get; private set; } = "";

    public string? PendingSceneName => pendingScene;

    public bool QuitRequested { get; private set; }

    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Raised after a scene has been built (name).</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Raised when a component has been destroyed (alone or with its object), so registries can forget it.</summary>
    public event Action<Component>? ComponentDestroyed;

    /// <summary>Raised before the application quits, so stored data can be made safe.</summary>
    public event Action? Quitting;

    public void RequestQuit()
    {
        if (QuitRequested)
        {
            return;
        }
        QuitRequested = true;
        Quitting?.Invoke();
    }

    public T GetSystem<T>() where T : class, IFrameSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var found))
        {
            return (T)found;
        }
        var system = new T();
        systemsByType[typeof(T)] = system;
        systems.Add(system);
        return system;
    }

    public T? FindSystem<T>() where T : class, IFrameSystem =>
        systemsByType.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Runs one frame of <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].BeforeUpdate();
        }
        RunPendingStarts();
        RunFixedSteps();
        RunSteps(updates, static c => c.OnUpdate());
        Routines.Tick();
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].AfterUpdate();
        }
        RunSteps(lateUpdates, static c => c.OnLateUpdate());
        EndOfFrame();
    }

    private void RunFixedSteps()
    {
        fixedAccumulator += Clock.DeltaTime;
        var steps = 0;
        while (fixedAccumulator >= Clock.FixedDeltaTime - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= Clock.FixedDeltaTime;
            steps++;
            RunSteps(fixedUpdates, static c => c.OnFixedUpdate());
            for (var i = 0; i < systems.Count; i++)
            {
                systems[i].FixedStep(Clock.FixedDeltaTime);
            }
        }
        if (steps == MaxFixedStepsPerFrame)
        {
            fixedAccumulator = 0;
        }
    }

    private static void RunSteps(List<Component> list, Action<Component> step)
    {
        // Index loop: steps may add components; those wait for their start anyway.
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsStarted || !c.Enabled || c.IsDestroyed || !c.Owner.ActiveInHierarchy)
            {
                continue;
            }
            try
            {
                step(c);
            }
            catch (Exception e)
            {
                Log.Write($"'{c.Owner.Name}' {c.GetType().Name} step failed", e);
            }
        }
    }

    private void RunPendingStarts()
    {
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            c.StartQueued = false;
            if (c.IsDestroyed || c.IsStarted || !c.IsActiveAndEnabled)
            {
                continue;
            }
            c.IsStarted = true;
            Safe(c, static x => x.OnStart(), "start");
        }
        pendingStart.Clear();
    }

    private void EndOfFrame()
    {
        RunDelayedDestroys();
        FlushDestroys();
        if (pendingScene is not null)
        {
            var name = pendingScene;
            pendingScene = null;
            LoadNow(name);
            // Objects the new scene destroyed while building (duplicates of survivors) never run a frame.
            FlushDestroys();
        }
        if (needsCompaction)
        {
            Compact();
        }
    }

    private void RunDelayedDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = delayedDestroys[i];
            if (target.IsDestroyed)
            {
                delayedDestroys.RemoveAt(i);
            }
            else if (Clock.Time >= at)
            {
                delayedDestroys.RemoveAt(i);
                RequestDestroy(target, 0);
            }
        }
    }

    private static void Safe(Component c, Action<Component> call, string step)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Write($"'{c.Owner.Name}' {c.GetType().Name} {step} failed", e);
        }
    }
}
