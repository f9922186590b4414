using SweetStreet.Game.Core;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>The ice-cream kitchen's sequencer: three stages from the ice-cream table.</summary>
public sealed class StageIceCreamManager : StageManager
{
    protected override string DrinkScene => "LoadingToIceCreamRestaurant";

    protected override void InitStageList(int orderID, int stage) => GameData2.InitIceCreamStageList(orderID, stage);
}
