namespace SweetStreet.Game.Core.BaseData;

/// <summary>One order of a restaurant: its fruit and the stage plans of its kitchen.</summary>
public sealed class CookingInfo
{
    public int OrderID { get; set; }

    public string OrderName { get; set; } = "";

    public string Step1 { get; set; } = "";

    public string Step2 { get; set; } = "";

    public string Step3 { get; set; } = "";

    public string Step4 { get; set; } = "";

    public string Step5 { get; set; } = "";

    public string Material { get; set; } = "";

    public bool IsLock { get; set; }

    public int Stars { get; set; }

    public string FinalSprite { get; set; } = "";
}
