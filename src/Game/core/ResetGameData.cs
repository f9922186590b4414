using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core;

/// <summary>Clears the per-order state on its first frame, and removes the objects tagged "Alien".</summary>
public sealed class ResetGameData : Component
{
    public const string AlienTag = "Alien";

    protected override void OnStart()
    {
        Reset();
        foreach (var alien in SceneObject.FindAllWithTag(AlienTag))
        {
            SceneObject.Destroy(alien);
        }
    }

    /// <summary>Per-order fields back to a new order's values; the recipe lists reload on next use.</summary>
    public static void Reset()
    {
        Log.Write("我特么执行了");
        GameData2.Coins = GameData2.CurrentOrderID = GameData2.CurrentStageIndex = GameData2.IceCreamSliceStep = 1;
        GameData2.IceCreamFlavor1 = GameData2.IceCreamFlavor2 = GameData2.IceCreamFlavor3 = 1;
        GameData2.Score = GameData2.Stage1Score = GameData2.Stage2Score = GameData2.Stage3Score = 0;
        GameData2.JuiceDecoration1Number = GameData2.JuiceDecoration2Number = 0;
        GameData2.IceCreamDecoration1Number = GameData2.IceCreamDecoration2Number = 1;
        GameData2.IceCreamDecoration3Number = GameData2.IceCreamFruitFlavorStep = 1;
        GameData2.CookingInfoList = null;
        GameData2.CookingObjectList = null;
    }
}
