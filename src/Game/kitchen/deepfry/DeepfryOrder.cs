using SweetStreet.Game.Core;

namespace SweetStreet.Game.Kitchen.Deepfry;

/// <summary>The two meats of the deep-fry kitchen, its scenes in order, and the clean start of an order.</summary>
public static class DeepfryOrder
{
    public const int Pork = 1;
    public const int Beef = 2;
    public const int Restaurant = 4;

    public const string Loading = "LoadingToFruitDeepfry";
    public const string Pounding = "SteakHit";
    public const string Dusting = "SteakPowder";
    public const string Frying = "DeepfryPan";
    public const string Decoration = "SteakDecoration";
    public const string RestaurantScene = "RestaurantDeepfry";

    /// <summary>
    /// A new order of <paramref name="meat"/>: scores 0, the first stage (so the tap stages fill heart
    /// 1) and no decorations yet. The reset sets the order to 1, so the meat is stored after it.
    /// </summary>
    public static void Begin(int meat)
    {
        ResetGameData.Reset();
        GameData2.Step1Choice = GameData2.Step2Choice = 0;
        GameData2.CurrentOrderID = meat;
    }

    /// <summary>The pork or the beef one of a pair, by the order's meat; null for any other order.</summary>
    public static T? Pick<T>(T pork, T beef) => GameData2.CurrentOrderID switch
    {
        Pork => pork,
        Beef => beef,
        _ => default,
    };
}
