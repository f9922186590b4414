using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Game.Restaurant.Slicing;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Machine;

/// <summary>
/// Stage 2 of an ice-cream order: brings the three fruit cups and then the milk to the machine
/// one after another, and scores the stage by how long it took until the last scoop.
/// </summary>
public sealed class IceCreamPourManager : Component
{
    public const string ScoreName = "IceCreamPourManager_Score";

    private const float SwapWait = 1.5f;

    /// <summary>Fruit cup templates by fruit ID; entry 0 is never read.</summary>
    public string[] Fruits = [];
    public string Milk = "";
    public float BestTime = 24f;
    public float WorseTime = 35f;
    public string AddScore2 = "";

    private SceneObject? fruitCup;
    private bool stopped;
    private float timePassed;

    /// <summary>Seconds since the stage began, until it is scored.</summary>
    public float TimePassed => timePassed;

    protected override void OnCreate()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, CupIceCreamFruit.CreateNew);
        center.AddObserver(this, ScoreName);
        IceCreamPourManager_CreateNew();
    }

    protected override void OnUpdate()
    {
        if (!stopped)
        {
            timePassed += Clock.DeltaTime;
        }
    }

    public void IceCreamPourManager_CreateNew() => StartRoutine(NextContainer());

    public void IceCreamPourManager_Score()
    {
        stopped = true;
        var score = ScoreForTime(timePassed, BestTime, WorseTime);
        GameData2.Stage2Score = score;
        Log.Write("时间" + timePassed);
        if (Templates.TryInstantiate(AddScore2) is { } label)
        {
            label.GetComponent<AddScore3>()?.SetScore(score);
        }
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart);
    }

    /// <summary>Points for finishing the machine in <paramref name="seconds"/>: faster is better.</summary>
    public static int ScoreForTime(float seconds, float bestTime, float worseTime)
    {
        var range = worseTime - bestTime;
        return seconds < bestTime ? 5
            : seconds < bestTime + (0.33f * range) ? 4
            : seconds < bestTime + (0.66f * range) ? 3
            : seconds < worseTime ? 2
            : 1;
    }

    private IEnumerator NextContainer()
    {
        if (fruitCup is not null)
        {
            yield return Wait.Seconds(SwapWait);
            SceneObject.Destroy(fruitCup);
            fruitCup = null;
        }
        var step = GameData2.IceCreamFruitFlavorStep;
        if (step <= 3)
        {
            fruitCup = CreateNamed(Fruits, IceCreamStep1Managers.FlavourOf(step));
        }
        else
        {
            Templates.TryInstantiate(Milk);
        }
    }

    private static SceneObject? CreateNamed(string[] templates, int id) =>
        id >= 0 && id < templates.Length ? Templates.TryInstantiate(templates[id]) : null;
}
