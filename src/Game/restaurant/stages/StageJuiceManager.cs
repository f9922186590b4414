using SweetStreet.Game.Core;

namespace SweetStreet.Game.Restaurant.Stages;

/// <summary>The juice kitchen's sequencer: four stages from the juice table.</summary>
public sealed class StageJuiceManager : StageManager
{
    protected override string DrinkScene => "LoadingToJuiceRestaurant";

    protected override void InitStageList(int orderID, int stage) => GameData2.InitJuiceStageList(orderID, stage);
}
