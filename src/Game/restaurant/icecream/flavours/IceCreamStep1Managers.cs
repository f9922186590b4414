using System.Collections;
using SweetStreet.Game.Core;
using SweetStreet.Game.Restaurant.Stages;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Restaurant.IceCream.Flavours;

/// <summary>
/// Stage 1 of an ice-cream order: prepares the three chosen flavours one after another (sliced,
/// or picked for the berries) and scores the stage as the average of the three.
/// </summary>
public sealed class IceCreamStep1Managers : Component
{
    public const string CreateName = "IceCreamStep1Manager_Create";

    private const int Flavours = 3;
    private const float EndWait = 2f;
    private const string SliceSubStage = "CountDownLitter|SliceManager2";

    /// <summary>The sub-stage templates of each fruit ID ("|"-separated); entry 0 is empty.</summary>
    public readonly List<string> Step1OrderObjectName = [];

    private readonly SubStages subStages = new();
    private int step = 1;
    private IceCreamFlavourStrip? strip;

    protected override void OnCreate()
    {
        BuildTable();
        strip = Owner.AddComponent<IceCreamFlavourStrip>();
        NotificationCenter.DefaultCenter.AddObserver(this, CreateName);
        IceCreamStep1Manager_Create();
    }

    public void IceCreamStep1Manager_Create()
    {
        Log.Write("调用了IceCreamStep1Manager_Create");
        subStages.ClearLeftovers(Name);
        strip?.Show(step);
        if (step > Flavours)
        {
            StartRoutine(Average());
            return;
        }
        var fruit = FlavourOf(step);
        var entry = fruit >= 0 && fruit < Step1OrderObjectName.Count ? Step1OrderObjectName[fruit] : "";
        SubStages.Create(entry);
        step++;
    }

    /// <summary>The fruit ID of flavour 1, 2 or 3 (0 for any other step).</summary>
    public static int FlavourOf(int flavourStep) => flavourStep switch
    {
        1 => GameData2.IceCreamFlavor1,
        2 => GameData2.IceCreamFlavor2,
        3 => GameData2.IceCreamFlavor3,
        _ => 0,
    };

    private void BuildTable()
    {
        Step1OrderObjectName.Add("");
        foreach (var fruit in FruitKinds.All)
        {
            Step1OrderObjectName.Add(fruit.OrderID switch
            {
                7 => "BlueberryPick2",
                8 => "StraberryPick2",
                _ => SliceSubStage,
            });
        }
    }

    // The sub-stages added their scores up; the stage keeps the truncated average.
    private IEnumerator Average()
    {
        GameData2.Stage1Score /= Flavours;
        NotificationCenter.DefaultCenter.PostNotification(this, UI_Heart.UpdateHeart);
        yield return Wait.Seconds(EndWait);
        NotificationCenter.DefaultCenter.PostNotification(this, StageManager.LoadNextStage);
    }
}
