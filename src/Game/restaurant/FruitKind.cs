namespace SweetStreet.Game.Restaurant;

/// <summary>One fruit of the shops: its order row, its order name and the colour of its juice.</summary>
/// <param name="OrderID">The recipe row of the fruit's order (1 to 9).</param>
/// <param name="Name">The order name, also the name of the fruit's market group and art family.</param>
/// <param name="JuiceColor">The juice colour as "#RRGGBB".</param>
/// <param name="IsBerry">Berries are picked, not sliced, and are served as one flavour class.</param>
public sealed record FruitKind(int OrderID, string Name, string JuiceColor, bool IsBerry)
{
    /// <summary>The flavour class of already-served tints: 1 for berries, 2 for the others.</summary>
    public int FruitType => IsBerry ? 1 : 2;
}
