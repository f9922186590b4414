namespace SweetStreet.Game.Shell.Promotion;

/// <summary>The more-games configuration: its entries in display order.</summary>
public sealed class SpreadUIData
{
    public List<SpreadUINode> SpreadUIList { get; set; } = [];
}
