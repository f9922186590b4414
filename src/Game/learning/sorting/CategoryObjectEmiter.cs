using System.Collections;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Audio;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Learning.Sorting;

/// <summary>
/// Runs the sorting levels: a voice and a count-in, then one produce item per interval until the
/// level's correct drops are reached; then a celebration, the screen cleared, and the next level,
/// five in a cycle.
/// </summary>
public sealed class CategoryObjectEmiter : Component
{
    public const string CorrectName = "CategoryObjectEmiter_Correct";
    public const string CreateOneByOneName = "CategoryObjectEmiter_CreateOneByOne";
    public const float CountInSeconds = 0.8f;
    public const float CelebrationSeconds = 1f;
    public const int Levels = 5;

    public string[] CategoryObjects = [];
    public float[] Intervals = [];
    public int[] Counts = [];
    public string? ParticleCelebrate;
    public AudioClip?[] ClipsLetsLearnMore = [];
    public string? CountDown;

    /// <summary>Items come in at a random point this far either side of the emitter.</summary>
    public float SpreadX;

    public int count;
    public int Step;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CorrectName);
        NotificationCenter.DefaultCenter.AddObserver(this, CreateOneByOneName);
    }

    protected override void OnStart() => CategoryObjectEmiter_CreateOneByOne();

    public void CategoryObjectEmiter_Correct() => count++;

    public void CategoryObjectEmiter_CreateOneByOne() => StartRoutine(Level());

    /// <summary>A name no other item has: the template's name and the clock's ticks.</summary>
    public static string ItemName(string template) => template + DateTime.Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private IEnumerator Level()
    {
        // Drops made during the last level's celebration belong to no level.
        count = 0;
        SoundManager.instance?.PlayLongEffect(ClipChoice.AnyOf(ClipsLetsLearnMore));
        if (!string.IsNullOrEmpty(CountDown))
        {
            Templates.TryInstantiate(CountDown, Transform.Position);
        }
        yield return Wait.Seconds(CountInSeconds);
        while (count < Entry(Counts, 1))
        {
            yield return Wait.Seconds(Entry(Intervals, 1f));
            CreateOne();
        }
        Step = Step < Levels - 1 ? Step + 1 : 0;
        if (!string.IsNullOrEmpty(ParticleCelebrate))
        {
            Templates.TryInstantiate(ParticleCelebrate, Transform.Position);
        }
        yield return Wait.Seconds(CelebrationSeconds);
        foreach (var item in SceneObject.FindAllWithTag(SceneTouch.IngredientTag))
        {
            SceneObject.Destroy(item);
        }
        CategoryObjectEmiter_CreateOneByOne();
    }

    private void CreateOne()
    {
        if (CategoryObjects.Length == 0)
        {
            return;
        }
        var template = CategoryObjects[GameRandom.Shared.Next(0, CategoryObjects.Length)];
        var at = Transform.Position + new Vector3(float.Lerp(-SpreadX, SpreadX, GameRandom.Shared.NextSingle()), 0f, 0f);
        if (Templates.TryInstantiate(template, at) is { } item)
        {
            item.Name = ItemName(template);
        }
    }

    private T Entry<T>(T[] values, T fallback) => Step < values.Length ? values[Step] : fallback;
}
