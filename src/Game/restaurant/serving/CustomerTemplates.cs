namespace SweetStreet.Game.Restaurant.Serving;

/// <summary>
/// Template names of the customers by animal index: seated at the restaurant table (tag
/// "Charactor", with <see cref="CharactorDrink"/> and a mouth point) and walking out.
/// </summary>
public static class CustomerTemplates
{
    public const int Animals = 5;

    public static string Seated(int index) => "CharactorSit" + index;

    public static string WalkingOut(int index) => "CharactorWalkOut" + index;

    /// <summary>Walking-out names indexed by animal (entry 0 is the first animal too).</summary>
    public static string[] AllWalkingOut() => [.. Enumerable.Range(0, Animals + 1).Select(WalkingOut)];
}
