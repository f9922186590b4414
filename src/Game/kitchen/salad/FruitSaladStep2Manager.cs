using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.IceCream.Flavours;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Game.Shell;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>
/// The fruit salad's preparation: three slicing passes and one strawberry picking, one after
/// another; then the hearts show the two scores and the cabbage comes.
/// </summary>
public sealed class FruitSaladStep2Manager : Component
{
    public const string CreateName = "FruitSaladStep2Manager_Create";
    public const string NextScene = "SaladCabbage";

    private const int LastStep = 3;
    private const int ScoreDivisor = 4;
    private const float EndWait = 1f;
    private const string SlicePass = "CountDownLitter|SliceManagerSalad";

    public readonly List<string> Step2OrderObjectName = [];

    private readonly SubStages subStages = new();
    private int step;
    private bool finished;

    /// <summary>The index of the next entry.</summary>
    public int Step => step;

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, CreateName);
        NotificationCenter.DefaultCenter.AddObserver(this, IceCreamStep1Managers.CreateName);
    }

    protected override void OnStart()
    {
        Step2OrderObjectName.Clear();
        Step2OrderObjectName.AddRange([SlicePass, SlicePass, SlicePass, "StraberryPick2"]);
        FruitSaladStep2Manager_Create();
    }

    public void FruitSaladStep2Manager_Create()
    {
        Log.Write("调用了FruitSaladStep2Manager_Create");
        subStages.ClearLeftovers(Name);
        if (step > LastStep)
        {
            Finish();
            return;
        }
        SubStages.Create(Step2OrderObjectName[step]);
        step++;
    }

    public void IceCreamStep1Manager_Create() => FruitSaladStep2Manager_Create();

    // Only the slicing passes add to the slicing score; the berries scored heart 1 on their own.
    private void Finish()
    {
        if (finished)
        {
            return;
        }
        finished = true;
        GameData2.Stage2Score /= ScoreDivisor;
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart, 1);
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart, 2);
        StartRoutine(LeaveAfterWait());
    }

    private static IEnumerator LeaveAfterWait()
    {
        yield return Wait.Seconds(EndWait);
        ShellNavigation.LoadScene(NextScene);
    }
}
