using System.Collections;
using System.Globalization;
using System.Numerics;
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.Behaviours;
using SweetStreet.Game.IQTest.Drag;
using SweetStreet.Game.IQTest.Hud;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Physics;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.IQTest.Sorting;

/// <summary>
/// The sorting run: three stages of falling items (more kinds, more items, faster), each ended by
/// its count of outcomes, sorted or missed, then the win. Every miss costs a heart; the last heart
/// gone ends the attempt. Whichever end comes first decides: after a loss nothing wins, after a win
/// (or a spent answer) nothing is lost, and emission stops.
/// </summary>
public sealed class TestA63ObjectEmmiter : Component
{
    public const string AddNotification = "TestA63ObjectEmmiter_Add";
    public const string WrongNotification = "TestA63ObjectEmmiter_Wrong";

    /// <summary>A stage's baskets (and pool, in this order), outcomes to finish, speed and pause.</summary>
    public static readonly (string[] Kinds, int Count, float Speed, float Interval)[] Stages =
    [
        (["Toys", "Clothes"], 6, 2.5f, 1.5f),
        (["Toys", "Clothes", "Animals", "Fruits"], 8, 2.8f, 1.5f),
        (["Toys", "Clothes", "Animals", "Fruits", "Tools", "Vegetables"], 8, 3.0f, 1.5f),
    ];

    public string[] GoFruits = [];
    public string[] GoVegetables = [];
    public string[] GoToys = [];
    public string[] GoTools = [];
    public string[] GoClothes = [];
    public string[] GoAnimals = [];
    public SceneObject? BakestFruits;
    public SceneObject? BakestVegetables;
    public SceneObject? BakestToys;
    public SceneObject? BakestTools;
    public SceneObject? BakestClothes;
    public SceneObject? BakestAnimals;
    public UiText? TextHeart;
    public int TotalHeart = 10;
    public AudioClip? ClipLoseVoice;
    public AudioClip? ClipBreak;
    public int HeartLeft;
    public int CurrentStage;
    public int CountThisStage = 6;
    public int IndexThisStage = 6;
    public float IntervalThisStage = 1.6f;
    public float SpeedThisStage = 1.7f;
    public int HitCount;
    public bool stopCreate;

    /// <summary>Where each template's copies start, above the screen.</summary>
    public Dictionary<string, Vector3> TemplatePlaces = [];

    /// <summary>The centre of the row the shown baskets stand in, and the gap between them.</summary>
    public Vector2 BasketRow = new(-0.8f, -2.5f);
    public float BasketGap = 2.4f;

    private readonly List<string> pool = [];
    private readonly List<SceneObject> leftovers = [];
    private int made;
    private bool ended;

    protected override void OnCreate()
    {
        HeartLeft = TotalHeart;
        WriteHearts();
        NotificationCenter.DefaultCenter.AddObserver(this, AddNotification);
        NotificationCenter.DefaultCenter.AddObserver(this, WrongNotification);
        StageStep();
    }

    /// <summary>The run is over: lost, won or answered; nothing more counts.</summary>
    public bool Ended => ended || LevelDecision.IsDecided;

    public void TestA63ObjectEmmiter_Add()
    {
        if (Ended)
        {
            return;
        }
        HitCount++;
        if (HitCount >= CountThisStage)
        {
            StageStep();
        }
    }

    public void TestA63ObjectEmmiter_Wrong()
    {
        if (Ended)
        {
            return;
        }
        HeartLeft--;
        WriteHearts();
        if (HeartLeft <= 0)
        {
            Lose();
        }
    }

    private void StageStep()
    {
        CurrentStage++;
        HitCount = 0;
        Log.Write("HitCount:" + HitCount.ToString(CultureInfo.InvariantCulture));
        if (CurrentStage <= Stages.Length)
        {
            Log.Write("CurrentStage == " + CurrentStage.ToString(CultureInfo.InvariantCulture));
            StartRoutine(BeginStage(Stages[CurrentStage - 1]));
            return;
        }
        ended = true;
        stopCreate = true;
        foreach (var item in SceneObject.FindAllWithTag(SceneTouch.IngredientTag, leftovers))
        {
            SceneObject.Destroy(item);
        }
        if (!LevelDecision.IsDecided)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, PuzzleHud.WinNotification);
        }
    }

    private IEnumerator BeginStage((string[] Kinds, int Count, float Speed, float Interval) stage)
    {
        yield return Wait.Seconds(2f);
        if (Ended)
        {
            yield break;
        }
        ShowBaskets(stage.Kinds);
        pool.Clear();
        foreach (var kind in stage.Kinds)
        {
            pool.AddRange(Templates(kind));
        }
        CountThisStage = stage.Count;
        IndexThisStage = stage.Count;
        SpeedThisStage = stage.Speed;
        IntervalThisStage = stage.Interval;
        StartRoutine(Emit(pool.ToArray()));
    }

    private IEnumerator Emit(string[] stagePool)
    {
        for (var i = IndexThisStage; i >= 0; i--)
        {
            if (stopCreate || Ended || stagePool.Length == 0)
            {
                yield break;
            }
            var template = stagePool[GameRandom.Shared.Next(stagePool.Length)];
            var place = TemplatePlaces.TryGetValue(template, out var at) ? at : new Vector3(0, 6f, 2f);
            var item = Platform.Core.Templates.Instantiate(template, place);
            // Names come from a counter: two items made in one instant must never share one.
            made++;
            item.Name = template + made.ToString(CultureInfo.InvariantCulture);
            item.GetComponent<PhysicsBody>()?.Velocity = new Vector2(0, -SpeedThisStage);
            yield return Wait.Seconds(IntervalThisStage);
        }
    }

    private void ShowBaskets(string[] kinds)
    {
        var first = BasketRow.X - ((kinds.Length - 1) * BasketGap / 2f);
        foreach (var (kind, basket) in Baskets())
        {
            var index = Array.IndexOf(kinds, kind);
            basket?.SetActive(index >= 0);
            if (basket is not null && index >= 0)
            {
                basket.Transform.Position = new Vector3(first + (index * BasketGap), BasketRow.Y, basket.Transform.Position.Z);
            }
        }
    }

    private (string Kind, SceneObject? Basket)[] Baskets() =>
    [
        ("Toys", BakestToys), ("Clothes", BakestClothes), ("Animals", BakestAnimals),
        ("Fruits", BakestFruits), ("Tools", BakestTools), ("Vegetables", BakestVegetables),
    ];

    private string[] Templates(string kind) => kind switch
    {
        "Toys" => GoToys,
        "Clothes" => GoClothes,
        "Animals" => GoAnimals,
        "Fruits" => GoFruits,
        "Tools" => GoTools,
        _ => GoVegetables,
    };

    private void Lose()
    {
        ended = true;
        stopCreate = true;
        // The loss decides the visit: no answer or win can pay for it afterwards.
        if (!LevelDecision.TryDecide())
        {
            return;
        }
        PuzzleSounds.Effect(ClipBreak);
        PuzzleSounds.Voice(ClipLoseVoice);
        StartRoutine(BackToLevels());
    }

    private static IEnumerator BackToLevels()
    {
        yield return Wait.Seconds(2f);
        ShellNavigation.LoadScene(IQScenes.LevelSelect);
    }

    private void WriteHearts() => TextHeart?.Text = HeartLeft.ToString(CultureInfo.InvariantCulture);
}
