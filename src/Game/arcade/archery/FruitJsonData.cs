namespace SweetStreet.Game.Arcade.Archery;

/// <summary>One level's best result in the level file: 0 never won; 2 to 5 won with 0 to 3 stars.</summary>
public sealed class FruitJsonData
{
    public int Level;
    public int Star;
}
