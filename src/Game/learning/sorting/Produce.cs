namespace SweetStreet.Game.Learning.Sorting;

/// <summary>One thing that falls in the sorting game: its spoken name, its picture and its kind.</summary>
public sealed record Produce(string Name, string Sprite, string Type)
{
    /// <summary>The template it is made from ("AppleFruit"): never an underscore, which the basket posts use.</summary>
    public string Template => Name + Type;
}
