using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Arcade.Archery;

/// <summary>One archery level: when it comes on it tells the manager its arrows, fruit and star threshold.</summary>
public sealed class HarvestingFruitLevel : Component
{
    public int _arrow = 10;
    public int _fruit = 1;
    public int _star = 7;

    protected override void OnEnable() => HarvestingFruitManager.Instance?.SetArrow(_arrow, _fruit, _star);
}
