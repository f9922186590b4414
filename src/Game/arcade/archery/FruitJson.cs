namespace SweetStreet.Game.Arcade.Archery;

/// <summary>The archery level file in memory: one record per level, in level order.</summary>
public sealed class FruitJson
{
    public List<FruitJsonData> HarvestingFruitjson = [];
}
