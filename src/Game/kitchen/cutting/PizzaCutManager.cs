namespace SweetStreet.Game.Kitchen.Cutting;

/// <summary>The pizza toppings' cutting board, the twin of the barbecue one.</summary>
public sealed class PizzaCutManager : CutStageManager
{
    protected override string NextScene => "KitchenAddPizza";

    protected override float FinishWait => 3.5f;
}
