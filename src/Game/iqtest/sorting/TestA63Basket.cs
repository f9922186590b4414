using SweetStreet.Platform.Core;

namespace SweetStreet.Game.IQTest.Sorting;

/// <summary>A basket of one kind (tagged "Finish"): items of its kind dragged over it drop in at its drop point.</summary>
public sealed class TestA63Basket : Component
{
    public string BasketType = "";
    public Transform? DropPoint;
}
