namespace SweetStreet.Game.Restaurant;

/// <summary>The tag of every disposable object of a market or kitchen stage.</summary>
public static class StageTag
{
    public const string Name = "Ingrediant";
}
