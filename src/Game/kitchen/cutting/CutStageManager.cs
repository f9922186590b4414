using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>
/// A cutting stage: the tasks of the set the salad type chooses, one after another (the food or
/// shrimp, then its tool), each cleared when it reports done; after the last, the next scene.
/// Index 0 of a set is never used; an empty entry creates nothing.
/// </summary>
public abstract class CutStageManager : Component
{
    public const string CreateNext = "PizzaCutManager_CreateNext";

    private const float BetweenTasks = 1f;

    public string[] Flavor1GOS = [];
    public string[] Flavor1Knife = [];
    public string[] Flavor2GOS = [];
    public string[] Flavor2Knife = [];
    public AudioClip? ClipFinish;
    public string ParticleFinish = "";

    public int step = 1;

    private bool finished;

    /// <summary>The scene after the last task.</summary>
    protected abstract string NextScene { get; }

    /// <summary>Seconds between the finish and the next scene.</summary>
    protected abstract float FinishWait { get; }

    protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, CreateNext);

    protected override void OnStart() => PizzaCutManager_CreateNext();

    public void PizzaCutManager_CreateNext() => StartRoutine(Pass());

    /// <summary>The task objects of the chosen set: 0 the first, 1 the second, anything else none.</summary>
    public (string[] Tasks, string[] Tools) ChosenSet() => GameData2.SaladType switch
    {
        0 => (Flavor1GOS, Flavor1Knife),
        1 => (Flavor2GOS, Flavor2Knife),
        _ => ([], []),
    };

    // The chosen set's own length ends the stage, and a type without a set finishes at once.
    private IEnumerator Pass()
    {
        var (tasks, tools) = ChosenSet();
        if (step >= tasks.Length)
        {
            return Finish();
        }
        // Counted now, not when the sequence first runs, so two reports in one frame make two tasks.
        return NextTask(tasks, tools, step++);
    }

    private IEnumerator Finish()
    {
        if (finished)
        {
            yield break;
        }
        finished = true;
        SoundManager.instance?.PlaySingle(ClipFinish);
        SceneTouch.SpawnEffect(ParticleFinish, Transform.Position);
        yield return Wait.Seconds(FinishWait);
        ShellNavigation.LoadScene(NextScene);
    }

    private static IEnumerator NextTask(string[] tasks, string[] tools, int task)
    {
        foreach (var done in SceneObject.FindAllWithTag(SceneTouch.IngredientTag))
        {
            SceneObject.Destroy(done);
        }
        yield return Wait.Seconds(BetweenTasks);
        Create(tasks, task);
        Create(tools, task);
    }

    // Created objects keep the template's own name.
    private static void Create(string[] entries, int index)
    {
        if (index < entries.Length && entries[index].Length > 0)
        {
            Templates.TryInstantiate(entries[index]);
        }
    }
}
