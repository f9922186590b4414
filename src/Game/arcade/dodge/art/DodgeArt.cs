namespace SweetStreet.Game.Arcade.Dodge.Art;

/// <summary>The dodge game's pictures by name ("Dodge…").</summary>
public static class DodgeArt
{
    public static string? Generate(string name) => null;
}
