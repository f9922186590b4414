namespace SweetStreet.Game.Core.BaseData;

/// <summary>One seed row of a recipe table, column for column.</summary>
public sealed record RecipeSeedRow(
    int ID,
    string OrderName,
    string Step1 = "",
    string Step2 = "",
    string Step3 = "",
    string Step4 = "",
    string Step5 = "",
    string Step6 = "",
    string Material = "",
    int IsLock = 0,
    int Stars = 0,
    string FinalSprite = "");
