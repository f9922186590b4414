using SweetStreet.Game.Core;

namespace SweetStreet.Game.Kitchen.Salad;

/// <summary>The three salads of the kitchen and the clean start of each order.</summary>
public static class SaladOrder
{
    public const int Seafood = 0;
    public const int Beef = 1;
    public const int Fruit = 2;

    public const string LoadingToMeatSalad = "LoadingToMeatSalad";
    public const string LoadingToFruitSalad = "LoadingToFruitSalad";

    /// <summary>The loading scene of a salad type: the two meat salads share the cutting board.</summary>
    public static string LoadingSceneOf(int saladType) => saladType == Fruit ? LoadingToFruitSalad : LoadingToMeatSalad;

    /// <summary>
    /// A new order: scores 0, the first stage and the first slicing step, so a second salad in the
    /// same run picks its fruit and fills its hearts like the first.
    /// </summary>
    public static void Begin(int saladType)
    {
        ResetGameData.Reset();
        GameData2.SaladSliceStep = 1;
        GameData2.SaladType = saladType;
    }
}
